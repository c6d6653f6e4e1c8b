namespace Bridgehead.Protocol.Web;

/// <summary>A list of user-made battles.</summary>
public sealed class Matches
{
    public Arena[] list = [];
}
