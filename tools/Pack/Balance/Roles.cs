/*
 * Decides in one place which demands a record must meet. A UID is sorted into a Role, and whether
 * it moves, fights or fires something follows from that role alone, so BalanceRules need not know
 * single units. A new UID that matches no arm counts as DirectFire.
 */
using game;
using static game.UID;

namespace Bridgehead.Pack.Balance;

/// <summary>Sorts records into their <see cref="Role"/>.</summary>
internal static class Roles
{
    /// <summary>
    /// A variant takes the role of the unit it is derived from, so only originals need an arm
    /// below.
    /// </summary>
    public static Role GetRole(this Props unit) => (unit._uidDecalOrg == None ? unit._uid : unit._uidDecalOrg).GetRole();

    /// <summary>
    /// The range of shells relies on the numeric order of the enum, and named UIDs are matched
    /// before the broader Check methods are asked.
    /// </summary>
    public static Role GetRole(this UID uid) => uid switch
    {
        U_Rifle or U_SMG or U_Bar or G_Rifle or G_SMG or G_StG44 or S_Rifle or S_SMG or S_Svt40 => Role.Grenadier,
        U_Grenade or G_Grenade or S_Grenade or U_Mortar or U_Calliope or U_Priest or U_GMC => Role.IndirectFire,
        G_StrumTiger or G_Wespe or G_Sig33 or S_Su76 or S_Bm13 or S_Isu152 or S_Kv2 => Role.IndirectFire,
        GunProjectile or CannonProjectile or RocketProjectile => Role.Projectile,
        >= CannonBallistic and <= MortarShell => Role.Shell,
        None or Obstacle or SpawnPoint => Role.Marker,
        HQ => Role.Headquarters,
        Mine => Role.Mine,
        Cannon => Role.CapturableCannon,
        MachineGun => Role.CapturableMachineGun,
        _ when uid.CheckNestUnit() => Role.Nest,
        _ when uid.CheckSkill() => Role.Aircraft,
        _ when uid.CheckObstacle() => Role.Scenery,
        _ => Role.DirectFire,
    };

    public static bool Moves(this Role role) => role is Role.Grenadier or Role.DirectFire or Role.IndirectFire;

    /// <summary>
    /// Capturable weapons have ammunition but do not count as fighting, so their weight does not
    /// raise the one demanded of scenery.
    /// </summary>
    public static bool Fights(this Role role) => role.Moves() || role is Role.Nest or Role.Headquarters;

    /// <summary>The role of what it fires, or null when it fires nothing.</summary>
    public static Role? Ammunition(this Role role) => role switch
    {
        Role.Grenadier or Role.DirectFire or Role.Nest or Role.CapturableMachineGun => Role.Projectile,
        Role.IndirectFire or Role.CapturableCannon => Role.Shell,
        _ => null,
    };
}
