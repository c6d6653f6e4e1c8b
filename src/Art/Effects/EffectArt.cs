/*
 * Registers the battle's effects and ground marks as templates under resource paths, which is how
 * they are asked for by name. An effect pairs a name with a recipe, a function that returns
 * emitters, and Effect wraps the two into a template holding one particle system. The marks come
 * from Markers as finished scene objects and are registered directly.
 */
namespace Bridgehead.Art.Effects;

/// <summary>The templates of the battle's effects and marks. An effect is one object with one <see cref="ParticleSystem"/>, which plays when shown.</summary>
public static class EffectArt
{
    public const string Folder = "Prefabs/Effects/";

    public static void Register()
    {
        Effect("GunHit", Explosions.BulletHit);
        Effect("WFXMR_BImpact Dirt", Explosions.BulletMiss);
        Effect("MyExplosion_08", Explosions.ShellHit);
        Effect("MyExplosion_04_2", Explosions.ShellMiss);
        Effect("MyExplosion_02", Explosions.Grenade);
        Effect("MyExplosion_06_1", Explosions.Howitzer);
        Effect("MyExplosion_06_2", Explosions.Bomb);
        Effect("MyExplosion_08_Big", Explosions.Vehicle);
        Effect("MyExplosion_08_Big2", Explosions.Headquarters);
        Effect("VehicleFire", Explosions.BurningWreck);
        Effect("PistolMuzzleFire", Muzzles.Rifle);
        Effect("SMGAutoMuzzleFire", () => Muzzles.Automatic(0.45f));
        Effect("CannonMuzzleFire", () => Muzzles.Cannon(0.8f));
        Effect("CannonHeavyFire", () => Muzzles.Cannon(1.2f));
        Effect("RocketMuzzleFire", Muzzles.Rocket);
        // This dust has an endless Duration, so it waits to be played instead of starting when
        // shown.
        Effect("BrownSmoke", VehicleDust, playOnShow: false);

        Resources.RegisterTemplate("Prefabs/BombCrater", Markers.Crater);
        Resources.RegisterTemplate("Prefabs/SelectionMark01", () => Markers.Selection(1.1f));
        Resources.RegisterTemplate("Prefabs/SelectionMark02", () => Markers.Selection(3.4f));
        Resources.RegisterTemplate("Prefabs/DestMark", Markers.Destination);
        Resources.RegisterTemplate("Prefabs/RtsMark/SelectionRect", Markers.PathEnd);
        Resources.RegisterTemplate("Prefabs/RtsMark/PathView", Markers.Path);
    }

    /// <summary>
    /// Turns the one-off Wisp into a steady stream: Rate feeds it without end, and a Spread of 70
    /// to 90 degrees sends it sideways, low over the ground.
    /// </summary>
    private static Emitter[] VehicleDust() =>
    [
        Smoke.Wisp(Smoke.Dust, 1.6f, 0.5f) with
        {
            Rate = 6,
            Duration = float.PositiveInfinity,
            Life = (0.9f, 1.3f),
            Offset = new Vector3(0, 0.35f, 0),
            Radius = (0.3f, 0.8f),
            Spread = (70, 90),
            Speed = (0.3f, 1),
        },
    ];

    /// <summary>
    /// The Lazy runs the recipe once, when the template is first built, and later builds under that
    /// name use the same emitter array. The name serves as both object name and end of the path, so
    /// "GunHit" is found at "Prefabs/Effects/GunHit".
    /// </summary>
    private static void Effect(string name, Func<Emitter[]> recipe, bool playOnShow = true)
    {
        var emitters = new Lazy<Emitter[]>(recipe);
        Resources.RegisterTemplate(Folder + name, () => new SceneObject(name).With(new ParticleSystem(emitters.Value) { PlayOnShow = playOnShow }));
    }
}
