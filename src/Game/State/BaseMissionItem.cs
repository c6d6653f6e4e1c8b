using System.Globalization;

namespace Bridgehead.Game.State;

/// <summary>One daily mission and today's progress in it, stored as a text such as "2:False".</summary>
public abstract class BaseMissionItem
{
    public const int WinCount = 3;
    public const int WinGem = GemTable.MISSION_GEM;

    protected BaseMissionItem(string title)
    {
        Title = title;
        Load();
    }

    /// <summary>A text key.</summary>
    public string Title { get; }

    public int MaxCount { get; } = WinCount;

    public int CurrentCount { get; set; }

    public int RewardGem { get; } = WinGem;

    public bool IsAlreadyPaid { get; set; }

    public bool IsClaimable => CurrentCount >= MaxCount && !IsAlreadyPaid;

    /// <summary>The mission's place in the profile.</summary>
    protected abstract string Record { get; set; }

    public void Save() => Record = FormattableString.Invariant($"{CurrentCount}:{IsAlreadyPaid}");

    public void Load()
    {
        if (Record == GameData.NoMissionRecord)
        {
            Save();
        }

        var parts = Record.Split(':');
        CurrentCount = int.Parse(parts[0], CultureInfo.InvariantCulture);
        IsAlreadyPaid = bool.Parse(parts[1]);
    }

    public void Reset()
    {
        IsAlreadyPaid = false;
        CurrentCount = 0;
        Save();
    }
}
