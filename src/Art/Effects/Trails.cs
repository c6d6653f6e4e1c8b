namespace Bridgehead.Art.Effects;

/// <summary>Effects that ride on something that flies, as children for its view to add.</summary>
public static class Trails
{
    private static readonly Emitter Exhaust = Smoke.Wisp(Color.White, 0.62f, 0.6f) with { Rate = 42, Duration = float.PositiveInfinity, Life = (0.45f, 0.65f) };
    private static readonly Emitter[] WingGun = [.. Muzzles.Automatic(0.7f, 2.2f).Skip(1).Select(flash => flash with { LocalSpace = true }), Bullets()];

    /// <summary>The child "Tracer", with the <see cref="TrailRenderer"/> of a bullet or of a heavier shot.</summary>
    public static SceneObject Tracer(bool heavy) => new SceneObject("Tracer").With(new TrailRenderer
    {
        Duration = heavy ? 0.12f : 0.08f,
        StartWidth = heavy ? 0.2f : 0.085f,
        EndWidth = 0.02f,
        StartColor = heavy ? Fire.White : Color.Lerp(Fire.White, Fire.Yellow, 0.55f),
        EndColor = Fire.Orange.WithAlpha(0.15f),
    });

    /// <summary>The child "WhiteSmoke", whose <see cref="ParticleSystem"/> trails smoke from when it is played until it is stopped.</summary>
    public static SceneObject WhiteSmoke() => new SceneObject("WhiteSmoke").With(new ParticleSystem(Exhaust) { PlayOnShow = false });

    /// <summary>A fighter's gun. Played, it fires a burst ahead, whose bullets raise <see cref="ParticleSystem.GroundHit"/>.</summary>
    public static SceneObject GunFlash() => new SceneObject("GunFlash").With(new ParticleSystem(WingGun) { PlayOnShow = false });

    private static Emitter Bullets() => Fire.Sparks(1, 0, 0.26f) with
    {
        Stretch = 12,
        Aimed = true,
        Direction = Vector3.Normalize(new Vector3(0, -0.1f, 1)),
        Rate = 18,
        Duration = 0.5f,
        Speed = 90,
        Spread = (0, 2.5f),
        Life = 0.8f,
        Gravity = 0,
        Drag = 0,
        Ground = GroundContact.Hit,
    };
}
