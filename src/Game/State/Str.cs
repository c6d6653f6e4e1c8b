/*
 * Names the shared assets for code that asks Res for them. Each value does double duty: it is the
 * key in one of the tables in Res and also the last part of the resource path, so it must match
 * the asset's own name. A new constant is found only once it is also listed in Res under the right
 * folder. Values must differ within a table, because a repeat stops Res from initialising.
 */
namespace Bridgehead.Game.State;

/// <summary>The names under which <see cref="Res"/> knows the shared effects, markers, ragdolls and flags.</summary>
public static class Str
{
    public const string GunHit = "GunHit";
    /// <summary>
    /// The value, space included, is the asset's name; where constant and value differ, as here,
    /// only the value reaches the lookup.
    /// </summary>
    public const string GunDebris = "WFXMR_BImpact Dirt";
    public const string GunShot = "PistolMuzzleFire";
    public const string GunShotMulti = "SMGAutoMuzzleFire";
    public const string CannonHit = "MyExplosion_08";
    public const string CannonDebris = "MyExplosion_04_2";
    public const string CannonShot = "CannonMuzzleFire";
    public const string CannonHeavyShot = "CannonHeavyFire";
    public const string HowitzerDebris = "MyExplosion_06_1";
    public const string BombDebris = "MyExplosion_06_2";
    public const string RocketShot = "RocketMuzzleFire";
    public const string VehicleExplosion = "MyExplosion_08_Big";
    /// <summary>
    /// Differs from VehicleExplosion's value only by the final 2, and the two are separate entries
    /// in Res.
    /// </summary>
    public const string BigExplosion = "MyExplosion_08_Big2";
    public const string VehicleFire = "VehicleFire";
    public const string BombCrater = "BombCrater";
    public const string GrenadeDebris = "MyExplosion_02";
    public const string SelectionMark01 = "SelectionMark01";
    public const string SelectionMark02 = "SelectionMark02";
    public const string DestMark = "DestMark";
    public const string SelectionRect = "SelectionRect";
    public const string PathView = "PathView";
    public const string USFlagImage = "USA_FLAG";
    public const string GermanFlagImage = "GER_FLAG";
    public const string SovietFlagImage = "SOV_FLAG";
    public const string BrownSmoke = "BrownSmoke";
    public const string G_RagdollA = "G_RagdollA";
    public const string G_RagdollB = "G_RagdollB";
    public const string U_RagdollA = "U_RagdollA";
    public const string U_RagdollB = "U_RagdollB";
    public const string S_RagdollA = "S_RagdollA";
    public const string S_RagdollB = "S_RagdollB";
    public const string G_RagdollA_D01 = "G_RagdollA_D01";
    public const string G_RagdollB_D01 = "G_RagdollB_D01";
    public const string S_RagdollA_D01 = "S_RagdollA_D01";
    public const string S_RagdollB_D01 = "S_RagdollB_D01";
    /// <summary>
    /// This and the other _DOWN and _UP names are registered as sprites, so only GetSprite finds
    /// them; GetPrefab would log an error.
    /// </summary>
    public const string USA_DOWN = "USA_DOWN";
    public const string USA_UP = "USA_UP";
    public const string GER_DOWN = "GER_DOWN";
    public const string GER_UP = "GER_UP";
    public const string SOV_DOWN = "SOV_DOWN";
    public const string SOV_UP = "SOV_UP";
    public const string NONE_DOWN = "NONE_DOWN";
    public const string NONE_UP = "NONE_UP";
    public const string LevelBar = "LevelBar";
    public const string CaptureProgress = "CaptureProgress";
}
