namespace Bridgehead.Game.Services.Match;

/// <summary>A unit or air strike asked for during a battle, at the simulation step <paramref name="frame"/>.</summary>
public sealed record NewUnit(int frame, UID uid, SIDE side, d2.Vector pos);
