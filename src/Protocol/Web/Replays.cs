namespace Bridgehead.Protocol.Web;

/// <summary>The recorded attacks on one battle.</summary>
public sealed class Replays
{
    public Replay[] list = [];
}
