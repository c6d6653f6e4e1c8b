namespace Bridgehead.Protocol.Web;

/// <summary>The answer to signing in.</summary>
public sealed class SessionToken
{
    public string? uid;
    public string? session_token;
}
