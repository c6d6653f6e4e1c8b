using pvp;

namespace Bridgehead.Game.Services.Match;

/// <summary>One frame received from the match server.</summary>
public sealed record MyMessage(COMMAND command, byte[] payload);
