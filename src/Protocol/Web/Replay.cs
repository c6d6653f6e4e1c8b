namespace Bridgehead.Protocol.Web;

/// <summary>One recorded attack on a user-made battle, without its bytes.</summary>
public sealed class Replay
{
    public int id;
    public int arenaid;

    /// <summary>The format version of the battle-record bytes.</summary>
    public int version;

    /// <summary>The attacker's name.</summary>
    public string? name;

    /// <summary>Not 0 when the attacker won.</summary>
    public int win;
    public string? createdAt;
}
