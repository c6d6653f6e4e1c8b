namespace Bridgehead.Game.Battle.Effects;

/// <summary>Gives the effects' templates the behaviour that takes them back to the pool, and the crater and the dust theirs.</summary>
public static class EffectTemplates
{
    private const string Folder = "Prefabs/Effects/";

    private static readonly string[] Effects =
    [
        Str.GunHit, Str.GunDebris, Str.GunShot, Str.GunShotMulti, Str.CannonHit, Str.CannonDebris, Str.CannonShot, Str.CannonHeavyShot,
        Str.HowitzerDebris, Str.BombDebris, Str.RocketShot, Str.VehicleExplosion, Str.BigExplosion, Str.VehicleFire, Str.GrenadeDebris,
    ];

    public static void Register()
    {
        foreach (var name in Effects)
        {
            Extend(Folder + name, () => new AutoRelease());
        }

        Extend(Folder + Str.BrownSmoke, () => new BrownSmoke());
        Extend($"Prefabs/{Str.BombCrater}", () => new BombCraterController());
    }

    /// <summary>Registers the template again, built as before and with one more component on its root.</summary>
    private static void Extend(string path, Func<Component> behaviour)
    {
        if (Resources.Find<Template>(path) is not { } drawn)
        {
            return;
        }

        Resources.RegisterTemplate(path, () => drawn.Build().With(behaviour()));
    }
}
