namespace Bridgehead.Protocol.Web;

/// <summary>A user-made battle, without its placement.</summary>
public sealed class Arena
{
    public const int MaxPerPlayer = 4;
    public const int DifficultyCount = 3;

    public int id;
    public int hash;

    /// <summary>The owner's name.</summary>
    public string? name;
    public string? title;
    public int nation;
    public int gameMode;
    public int mapType;
    public int difficulty;

    /// <summary>Attacks that the attacker won.</summary>
    public int win;

    /// <summary>Attacks that the defence won.</summary>
    public int loss;

    /// <summary>Gold earned and not yet collected.</summary>
    public int rewardCount;
    public int thumbsUp;
    public int thumbsDown;
    public string? createdAt;
    public string? modifiedAt;

    /// <summary>The format version of the placement bytes.</summary>
    public int version;
}
