using Bridgehead.Art.Modelling;
using game;

namespace Bridgehead.Art.Units.Infantry;

/// <summary>One kind of animated figure. All that are built from it share its clips.</summary>
internal sealed class Soldier
{
    public static readonly Mesh Shadow = SoftShadow.Round(0.62f, 0.62f, sides: 6);

    private readonly AnimationClip[] _clips;

    public Soldier(UID uid, bool kneels = false)
    {
        var weapon = Weapon.Of(Variants.ModelOf(uid));
        var figure = new Figure(Uniform.Of(Variants.NationOf(uid), Variants.PaintOf(uid) == Paint.Winter), weapon);
        var drill = new Drill(weapon, kneels);
        AnimationClip Clip(string name, float seconds, bool loops, int pages, Func<float, Pose> move) =>
            new(name, seconds, loops, pages, time => figure.In(move(time)).ToMesh(far: figure.Sketch(move(time)).ToMesh()));

        Muzzle = drill.Sights + new Vector3(0, 0, weapon.Reach);
        _clips =
        [
            Clip(SoldierStates.Idle, 2.4f, true, 12, drill.Idle),
            Clip(SoldierStates.Run, 0.6f, true, 12, drill.Run),
            Clip(SoldierStates.Shoot, 0.3f, false, 6, drill.Shoot),
            Clip(SoldierStates.Throw, 1, false, 18, drill.Throw),
            Clip(SoldierStates.Deaths[0], 0.7f, false, 14, drill.FallBack),
            Clip(SoldierStates.Deaths[1], 0.9f, false, 14, drill.FallForward),
            Clip(SoldierStates.Deaths[2], 0.8f, false, 14, drill.FallSpinning),
        ];
    }

    public Vector3 Muzzle { get; }

    /// <summary>The ragdolls come in two builds an army, and in winter dress.</summary>
    public static string RagdollOf(UID uid) =>
        $"{uid.ToString()[..2]}Ragdoll{((int)Variants.ModelOf(uid) % 2 == 0 ? "A" : "B")}{(Variants.PaintOf(uid) == Paint.Winter ? "_D01" : "")}";

    /// <summary>The head and trunk of a man who rides in a vehicle, with the origin at his hips and his hands ahead.</summary>
    public static Shape Rider(NATION nation)
    {
        var (figure, pose) = (new Figure(Uniform.Of(nation), Weapon.None), new Pose { LeftHand = new(-0.08f, 0.2f, 0.24f), RightHand = new(0.08f, 0.2f, 0.24f) });
        return figure.UpperBody(pose).CloseUp() + figure.UpperBody(pose, detailed: false).FromAfar();
    }

    public SceneObject Build(string name, out Animator animator)
    {
        var renderer = new MeshRenderer(_clips[0].MeshAt(0));
        animator = new Animator(renderer, _clips);
        return new SceneObject(name).With(renderer, animator);
    }
}
