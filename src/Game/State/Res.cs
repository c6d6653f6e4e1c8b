/*
 * Turns unit ids, names and grades into templates and sprites found through Resources. Names go
 * through two tables, one for templates and one for sprites, which map each Str constant to its
 * folder plus the name itself. Unit ids and grades build their path directly. Only unit templates
 * are remembered here; the other lookups ask Resources on each call.
 */
namespace Bridgehead.Game.State;

/// <summary>Templates and sprites by unit id and by name. Each is built when first asked for; a missing one is null.</summary>
public static class Res
{
    private static readonly Dictionary<string, string> _etcPrefabs = PathsByName(
        ("Prefabs/Effects/", [
            Str.GunHit, Str.GunDebris, Str.GunShot, Str.GunShotMulti, Str.CannonHit, Str.CannonDebris, Str.CannonShot, Str.CannonHeavyShot,
            Str.HowitzerDebris, Str.BombDebris, Str.RocketShot, Str.VehicleExplosion, Str.BigExplosion, Str.VehicleFire, Str.GrenadeDebris,
            Str.BrownSmoke]),
        ("Prefabs/", [
            Str.G_RagdollA, Str.G_RagdollB, Str.U_RagdollA, Str.U_RagdollB, Str.S_RagdollA, Str.S_RagdollB,
            Str.G_RagdollA_D01, Str.G_RagdollB_D01, Str.S_RagdollA_D01, Str.S_RagdollB_D01,
            Str.BombCrater, Str.SelectionMark01, Str.SelectionMark02, Str.DestMark, Str.LevelBar]),
        ("Prefabs/RtsMark/", [Str.PathView, Str.SelectionRect]),
        ("Prefabs/UI/", [Str.CaptureProgress]));

    private static readonly Dictionary<string, string> _etcSprites = PathsByName(
        ("Textures/", [
            Str.USA_DOWN, Str.USA_UP, Str.GER_DOWN, Str.GER_UP, Str.SOV_DOWN, Str.SOV_UP, Str.NONE_DOWN, Str.NONE_UP,
            Str.USFlagImage, Str.GermanFlagImage, Str.SovietFlagImage]));

    /// <summary>
    /// Indexed by the numeric unit id, so UID.Size must stay above every id that passes
    /// CheckTemplate.
    /// </summary>
    private static readonly Template?[] _unitPrefabs = new Template?[(int)UID.Size];

    /// <summary>The resource path under which a unit's template is registered.</summary>
    public static string PrefabPath(UID uid) => uid.CheckObstacle() ? $"Prefabs/Obstacles/{uid}" : $"Prefabs/{uid}";

    /// <summary>
    /// A miss leaves the slot null, so the next call searches again.
    /// </summary>
    public static Template? GetPrefab(UID uid) => uid.CheckTemplate() ? _unitPrefabs[(int)uid] ??= Resources.Find<Template>(PrefabPath(uid)) : null;

    /// <summary>A unit's card picture.</summary>
    public static Sprite? GetSprite(UID uid) => uid.Check() ? Resources.Find<Sprite>($"Textures/Units/{uid}") : null;

    public static Template? GetPrefab(string name) => Find<Template>(_etcPrefabs, nameof(_etcPrefabs), name);

    public static Sprite? GetSprite(string name) => Find<Sprite>(_etcSprites, nameof(_etcSprites), name);

    public static Sprite? GetFlag(NATION nation) => GetSprite(nation switch
    {
        NATION.USA => Str.USFlagImage,
        NATION.GER => Str.GermanFlagImage,
        NATION.SOV => Str.SovietFlagImage,
        _ => "",
    });

    /// <summary>
    /// Grade 2 is Squad, so the small badge comes from "Textures/SandboxGrade/Squad_mini"; renaming
    /// a member of the enum changes the path.
    /// </summary>
    public static Sprite? GetGradeSprite(int grade, bool big) =>
        Resources.Find<Sprite>($"Textures/SandboxGrade/{(SANDBOX_GRADE)grade}{(big ? "" : "_mini")}");

    private static T? Find<T>(Dictionary<string, string> paths, string table, string name)
        where T : class
    {
        // An unregistered name is logged and gives null; a registered one goes to Resources
        // without a log here.
        if (paths.TryGetValue(name, out var path))
        {
            return Resources.Find<T>(path);
        }

        Log.Error($">>>>> error {table}.TryGetValue {name}");
        return null;
    }

    /// <summary>
    /// PathView under "Prefabs/RtsMark/" becomes PathView → "Prefabs/RtsMark/PathView". A name
    /// listed twice in one table, even under different folders, throws while the class initialises.
    /// </summary>
    private static Dictionary<string, string> PathsByName(params (string Folder, string[] Names)[] groups) =>
        groups.SelectMany(group => group.Names, (group, name) => (name, group.Folder + name)).ToDictionary();
}
