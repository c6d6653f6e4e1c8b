using game;

namespace Bridgehead.Art.Units.Infantry;

/// <summary>
/// The bodies that a blast throws in a soldier's place: one for each build of each army, and the winter dress. The whole
/// figure hangs from one body at the pelvis, so that it tumbles as one piece and then lies still.
/// </summary>
internal static class Ragdolls
{
    public const string PelvisPath = "ToonSoldier/Bip001/Bip001 Pelvis";

    /// <summary>Where the hips are above the soles, so that the body turns about them.</summary>
    private const float HipHeight = 0.5f;

    private static readonly UID[] Models =
    [
        UID.U_Rifle, UID.U_SMG, UID.G_Rifle, UID.G_SMG, UID.S_Rifle, UID.S_SMG, UID.G_Rifle_D01, UID.G_SMG_D01, UID.S_Rifle_D01, UID.S_SMG_D01,
    ];

    public static void Register()
    {
        foreach (var uid in Models)
        {
            var name = Soldier.RagdollOf(uid);
            var soldier = new Lazy<Soldier>(() => new Soldier(uid));
            Resources.RegisterTemplate($"Prefabs/{name}", () => Build(name, soldier.Value));
        }
    }

    private static SceneObject Build(string name, Soldier soldier)
    {
        var figure = soldier.Build("Figure", out var animator).At(0, -HipHeight, 0);
        animator.Play(SoldierStates.Deaths[0], 0);
        var pelvis = new SceneObject("Bip001 Pelvis", figure)
            .At(0, HipHeight, 0)
            .With(new BoxCollider { Size = new Vector3(0.4f, 1, 0.3f) }, new RigidBody { Mass = 1 });
        return new SceneObject(name, new SceneObject("ToonSoldier", new SceneObject("Bip001", pelvis)));
    }
}
