/*
 * Maps each unit id to its cues and motor through a table built once, when the type is first used.
 * Describe holds the choices for base units, BaseOf leads a paint variant to its base, and Of is
 * the lookup that SoundManager calls. A null cue means silence for that action.
 */
using static game.UID;

namespace Bridgehead.Game.Battle.Sound;

/// <summary>A clip at a volume. One that plays <c>OnView</c> uses the view's own source, so the view can cut it off.</summary>
internal sealed record Cue(string Clip, float Volume, bool OnView = false);

/// <summary>
/// Picks which shared engine loop SoundManager runs while the unit moves; None runs neither.
/// </summary>
internal enum Motor
{
    None,
    Truck,
    Tank,
}

/// <summary>What a kind of unit sounds like when it fires, moves and dies. A paint variant sounds like its base.</summary>
internal sealed record UnitSounds(Cue? Fire = null, Cue? Move = null, Cue? Die = null, Motor Motor = Motor.None)
{
    /// <summary>
    /// Go by the values when choosing one: the quarter and half steps are 0.4 and 0.5 beside a full
    /// 0.6.
    /// </summary>
    private const float VOL_GUN_QUARTER = 0.4f;
    private const float VOL_GUN_HALF = 0.5f;
    private const float VOL_GUN = 0.6f;
    private const float VOL_CANNON = 1;

    private static readonly Cue Burst = new("FireExplosion2", VOL_GUN);
    private static readonly Cue TankGun = new("TankShoot", VOL_GUN);
    private static readonly Cue Rocket = new("Rocket", VOL_CANNON);
    /// <summary>
    /// Without OnView it would play from a pool, where the view has no hold on it.
    /// </summary>
    private static readonly Cue Whistle = new("MortarFall", VOL_GUN, OnView: true);
    private static readonly Cue Blast = new("ExplosionBig", VOL_CANNON);
    /// <summary>
    /// Has to stay below the cues above: static fields are set in the order they are written, and
    /// Describe would otherwise store nulls in their place.
    /// </summary>
    private static readonly UnitSounds[] ById = [.. Enumerable.Range(0, (int)Size).Select(id => Describe(BaseOf((UID)id)))];

    /// <summary>
    /// Ids outside the range fall back to the entry of None, so no id can overrun the table.
    /// </summary>
    public static UnitSounds Of(UID uid) => ById[uid is > None and < Size ? (int)uid : (int)None];

    /// <summary>
    /// Cuts the name at "_D0" or "_D1", so U_Sherman_D01 would give U_Sherman. What is left must be
    /// a member of UID, or Parse throws and the whole type fails to load. A number without a name
    /// passes through unchanged.
    /// </summary>
    private static UID BaseOf(UID uid) => Enum.Parse<UID>(uid.ToString().Split("_D0")[0].Split("_D1")[0]);

    private static Cue Propeller(UID uid) => new(uid is G_Fighter or G_FighterBomb or G_FighterParachute ? "Stuka" : "FighterMove", VOL_CANNON);

    /// <summary>
    /// Sets no Move cue, because a vehicle's movement is heard through its motor's loop.
    /// </summary>
    private static UnitSounds Vehicle(Cue fire, Motor motor) => new(fire, Die: Burst, Motor: motor);

    /// <summary>
    /// Expects a base id. A lone first argument is the Fire cue; the rest are named. The "with" on
    /// Blast makes a quieter copy, 0.6 instead of 1, and leaves the shared cue alone. A unit not
    /// listed gets no sounds and no motor, so a new one is silent until it is added here.
    /// </summary>
    private static UnitSounds Describe(UID uid) => uid switch
    {
        U_Rifle or G_Rifle or S_Rifle or S_Svt40 => new(new Cue("Rifle", VOL_GUN)),
        U_SMG or U_Bar or G_SMG or G_StG44 or S_SMG => new(new Cue("Thompson", VOL_GUN_QUARTER)),
        U_MG or S_MG or U_Nest_MG or S_Nest_MG => new(new Cue("M1919", VOL_GUN_HALF)),
        G_MG or G_Nest_MG => new(new Cue("MG42", VOL_GUN_HALF)),
        U_Sniper or G_Sniper or S_Sniper => new(new Cue("Sniper", VOL_GUN)),
        U_AT or G_AT or S_Ptrs => new(Rocket),
        U_Mortar => new(new Cue("MortarFire", VOL_CANNON)),
        U_Jeep or U_HalfTrack => Vehicle(new Cue("HeavyMachineGun", VOL_GUN_HALF), Motor.Truck),
        G_Hanomag => Vehicle(new Cue("MG42", VOL_GUN_HALF), Motor.Truck),
        S_Ba64 => Vehicle(new Cue("M1919", VOL_CANNON), Motor.Truck),
        G_Sdkfz222 or S_Bm13 => Vehicle(Rocket, Motor.Truck),
        U_Calliope => Vehicle(Rocket, Motor.Tank),
        U_GreyHound or G_Puma => Vehicle(TankGun, Motor.Truck),
        G_Pak40 or U_GMC or G_Sig33 or S_Zis3 => Vehicle(TankGun, Motor.None),
        U_Wolverine or U_Sherman or U_FireFly or U_Pershing or U_Priest
            or G_StugIII or G_PanzerIV or G_Panther or G_Tiger or G_StrumTiger or G_Wespe
            or S_Bt7 or S_T34 or S_Kv1 or S_Su76 or S_T34_85 or S_Su100 or S_Kv2 or S_Isu152 => Vehicle(TankGun, Motor.Tank),
        CannonProjectile or RocketProjectile or U_GrenadeShell or G_GrenadeShell or S_GrenadeShell => new(Die: Burst),
        CannonBallistic or CannonBallisticHalf => new(Move: Whistle, Die: Blast with { Volume = VOL_GUN }),
        MortarShell => new(Move: Whistle, Die: new Cue("ExplosionMedium", VOL_GUN)),
        HQ => new(Die: Blast),
        U_Fighter or G_Fighter or S_Fighter => new(new Cue("MG42", VOL_CANNON), Propeller(uid)),
        U_FighterBomb or G_FighterBomb or S_FighterBomb => new(Whistle, Propeller(uid), Blast),
        U_FighterParachute or G_FighterParachute or S_FighterParachute => new(Move: Propeller(uid)),
        _ => new(),
    };
}
