using game;

namespace Bridgehead.Simulation.Tests.Battles;

/// <summary>One thing that a view or a receiver heard about a unit.</summary>
internal sealed record Notice(int Step, int Id, UID Kind, string What, string Detail);
