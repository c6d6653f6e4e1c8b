using Bridgehead.Protocol.Web;

namespace Bridgehead.Server.Content;

/// <summary>A battle of our own that a new database begins with, so that the browser is never empty.</summary>
public sealed record StarterBattle(Arena Arena, byte[] Placement);
