namespace Bridgehead.Protocol.Web;

/// <summary>One switch of the backend's configuration.</summary>
public sealed class GameConfig
{
    public int id;
    public string? configkey;
    public string? configvalue;
}
