namespace Bridgehead.Pack.Balance;

/// <summary>What the battle does with a kind of unit, as far as the demands on its record differ.</summary>
internal enum Role
{
    Marker,
    Grenadier,
    DirectFire,
    IndirectFire,
    Nest,
    Headquarters,
    Projectile,
    Shell,
    Aircraft,
    Scenery,
    Mine,
    CapturableCannon,
    CapturableMachineGun,
}
