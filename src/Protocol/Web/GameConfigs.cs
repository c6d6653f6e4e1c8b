namespace Bridgehead.Protocol.Web;

/// <summary>The backend's configuration and clock.</summary>
public sealed class GameConfigs
{
    public GameConfig[] list = [];

    /// <summary>The server's time in milliseconds since 1970 (UTC). The spelling is that of the wire.</summary>
    public long? sever_t;
}
