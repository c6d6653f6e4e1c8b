namespace Bridgehead.Art.Units.Infantry;

/// <summary>The names of the clips that every soldier's animator has.</summary>
public static class SoldierStates
{
    public const string Idle = "combat_idle";
    public const string Run = "guard_run";
    public const string Shoot = "combat_shoot";
    public const string Throw = "combat_throw";

    public static readonly IReadOnlyList<string> Deaths = ["death1", "death2", "death3"];
}
