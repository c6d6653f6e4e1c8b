namespace Bridgehead.Art.Units;

/// <summary>How a model is jointed, and so which parts its <see cref="UnitRig"/> has and which view suits it.</summary>
public enum UnitForm
{
    Soldier,
    Mortar,
    Nest,
    Vehicle,
    TurretVehicle,
    FieldGun,
    Cannon,
    MachineGun,
    Headquarters,
    Mine,
    Obstacle,
    Fighter,
    Bomber,
    Transport,
    Bullet,
    CannonShot,
    Rocket,
    Grenade,
    MortarShell,
    HowitzerShell,
}
