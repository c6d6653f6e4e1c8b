namespace Bridgehead.Protocol.Tables;

/// <summary>The kinds of reward in the medal-road table, each with the meaning of its value.</summary>
public static class RewardCode
{
    /// <summary>An amount of gems.</summary>
    public const string Gems = "G";

    /// <summary>An amount of fuel.</summary>
    public const string Fuel = "F";

    /// <summary>Minutes of unlimited fuel.</summary>
    public const string UnlimitedFuel = "UF";

    /// <summary>A unit id.</summary>
    public const string Unit = "U";

    /// <summary>A grade number.</summary>
    public const string Grade = "M";

    /// <summary>Shown only, never granted: 1 wooden, 2 silver, 3 gold.</summary>
    public const string Chest = "CB";
}
