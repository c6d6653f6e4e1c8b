/*
 * Hangs a pooled dust effect just behind a parent object and lets the holder control it. Create
 * borrows a copy from MyPool and sets its pose in the parent's space, or returns null when the
 * prefab is missing. Play and Stop drive the particles, while Show and Hide only change the
 * height.
 */
using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.Battle.Effects;

/// <summary>The dust that a moving vehicle raises behind it.</summary>
public sealed class BrownSmoke : Component
{
    private const float OutOfSight = -1000;
    private static readonly Vector3 Behind = new(0, 0, -0.5f);
    private static readonly Quaternion Backwards = Rotations.FromEuler(200, 0);

    private ParticleSystem? _brownSmokeParticle;

    public static BrownSmoke? Create(SceneObject parent)
    {
        if (Res.GetPrefab(Str.BrownSmoke) is not { } template)
        {
            return null;
        }

        var dust = MyPool.Instantiate(template);
        dust.SetParent(parent);
        dust.Transform.LocalPosition = Behind;
        dust.Transform.LocalRotation = Backwards;
        return dust.Find<BrownSmoke>() ?? dust.Add(new BrownSmoke());
    }

    public bool IsPlaying => Particles?.IsEmitting ?? false;

    /// <summary>
    /// Looked up on first use and then kept; while none is found, each call searches again.
    /// </summary>
    private ParticleSystem? Particles => _brownSmokeParticle ??= Owner.Find<ParticleSystem>();

    public void Play() => Particles?.Play();

    public void Stop() => Particles?.Stop();

    public void Release()
    {
        // Detached first, so that the free copy does not stay a child of the vehicle it served.
        Owner.SetParent(null);
        MyPool.Destroy(Owner);
    }

    public void Show() => Transform.LocalPosition = Transform.LocalPosition with { Y = 0 };

    public void Hide() => Transform.LocalPosition = Transform.LocalPosition with { Y = OutOfSight };

    protected override void OnHidden() => StopRoutines();
}
