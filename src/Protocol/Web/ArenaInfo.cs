namespace Bridgehead.Protocol.Web;

/// <summary>The answer to saving a battle: how to name it from now on.</summary>
public sealed class ArenaInfo
{
    public int id;
    public int hash;
}
