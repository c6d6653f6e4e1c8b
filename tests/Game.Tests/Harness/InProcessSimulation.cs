namespace Bridgehead.Game.Tests.Harness;

/// <summary>
/// Tests that build the simulation's static grid and tile map inside the test process, rather than in a journey of
/// their own. They share that state, so they take their turns.
/// </summary>
[CollectionDefinition(Name)]
public sealed class InProcessSimulation
{
    public const string Name = "The simulation in the test process";
}
