namespace Bridgehead.Game.Services.Match;

/// <summary>The match connection has been closed, by either end.</summary>
public sealed class SocketClosedException() : IOException("socket closed");
