/*
 * Turns a unit id into an object of the matching class, taken from the pool of that class. Acquire
 * picks the class and Take fetches the object. The result is not yet in the battle:
 * GameLogic.CreateUnit passes it on to InitUnit, which gives it an id, a side, a record and a
 * position.
 */
using d2;
using static game.UID;

namespace game;

/// <summary>Knows which class plays each kind of unit.</summary>
internal static class UnitFactory
{
    /// <summary>
    /// The named ids are tried before the obstacle test, so an obstacle needs no entry of its own,
    /// while an id that is neither named nor an obstacle throws. Variants must be listed too:
    /// U_Sherman_D06 does not follow from U_Sherman. CreateUnit calls this before it asks for a
    /// view or a unit number, so a throw here uses up neither.
    /// </summary>
    public static BaseUnit Acquire(UID uid) => uid switch
    {
        GunProjectile or CannonProjectile or RocketProjectile => Take<ProjectileUnit>(),
        CannonBallistic or U_GrenadeShell or G_GrenadeShell or S_GrenadeShell or MortarShell => Take<BallisticUnit>(),
        CannonBallisticHalf => Take<BallisticHalfUnit>(),

        U_Rifle or U_SMG or U_Bar
            or G_Rifle or G_SMG or G_StG44 or G_Rifle_D01 or G_SMG_D01 or G_StG44_D01
            or S_Rifle or S_SMG or S_Svt40 or S_Rifle_D01 or S_SMG_D01 or S_Svt40_D01 => Take<SoldierGrenadeUnit>(),

        U_MG or U_Sniper or U_AT or U_Jeep
            or G_MG or G_Sniper or G_AT or G_StugIII or G_Pak40 or G_MG_D01 or G_Sniper_D01 or G_AT_D01 or G_StugIII_D01
            or S_MG or S_Sniper or S_Ptrs or S_Zis3 or S_Su100 or S_MG_D01 or S_Sniper_D01 or S_Ptrs_D01 => Take<ProjectileSpawnerUnit>(),

        U_GreyHound or U_Wolverine or U_Sherman or U_FireFly or U_Pershing or U_Wolverine_D01
            or U_Sherman_D06 or U_Sherman_D07 or U_Sherman_D08 or U_Sherman_D09 or U_Sherman_D10 or U_Sherman_D11 or U_Sherman_D12
            or G_Sdkfz222 or G_Puma or G_PanzerIV or G_Panther or G_Tiger or G_Sdkfz222_D01 or G_PanzerIV_D01
            or G_Panther_D01 or G_Panther_D02 or G_Panther_D03 or G_Tiger_D01 or G_Tiger_D02 or G_Tiger_D03
            or S_Ba64 or S_Bt7 or S_T34 or S_Kv1 or S_T34_85
            or S_T34_D01 or S_T34_D02 or S_T34_D03 or S_T34_D04 or S_T34_85_D01 => Take<TurretProjectileSpawnerUnit>(),

        U_HalfTrack or U_HalfTrack_D01 or G_Hanomag or G_Hanomag_D01 => Take<HalfTrackUnit>(),
        U_Grenade or G_Grenade or U_Mortar => Take<BallisticSpawnerUnit>(),

        U_Calliope or U_Priest or U_GMC or U_Priest_D01
            or G_StrumTiger or G_Wespe or G_Sig33
            or S_Su76 or S_Bm13 or S_Isu152 => Take<MultiBallisticSpawnerUnit>(),

        S_Kv2 => Take<TurretBallisticSpawnerUnit>(),
        U_Nest_MG or G_Nest_MG or S_Nest_MG => Take<ProjectileSpawnerNestUnit>(),
        U_Fighter or G_Fighter or S_Fighter => Take<FighterUnit>(),
        U_FighterBomb or G_FighterBomb or S_FighterBomb => Take<FighterBombUnit>(),
        U_FighterParachute or G_FighterParachute or S_FighterParachute => Take<FighterParachuteUnit>(),
        HQ => Take<HQUnit>(),
        Cannon => Take<CannonUnit>(),
        MachineGun => Take<MachineGunUnit>(),
        Mine => Take<MineUnit>(),
        _ when uid.CheckObstacle() => Take<ObstacleUnit>(),
        _ => throw new ArgumentException($"{uid} cannot take part in a battle.", nameof(uid)),
    };

    /// <summary>
    /// Each T has its own pool, so T must be the concrete class and not a base. The new()
    /// constraint means that a class added above needs a public parameterless constructor.
    /// </summary>
    private static T Take<T>()
        where T : BaseUnit, new() => Pool<T>.Instance.Acquire();
}
