/*
 * Builds a scene in which one left click drives several effect testers at once. Register hands
 * Build to the SceneManager, and Build wires each tester to its target: the tank, the soldier's
 * spot, the camera or the blast's place. The testers poll the input on their own each frame; a
 * press rocks the tank and shakes the camera, and the release throws a body. The status line reads
 * the same pause and ragdoll instances that react to the clicks.
 */
using System.Globalization;
using Bridgehead.Art.Maps;
using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Effects;

namespace Bridgehead.Game.DevTools.Effects;

/// <summary>
/// A corner of the field where the effects are tried: a click throws the soldier's body, rocks the tank and shakes the
/// camera, A sets off the explosion, and a double click stops time.
/// </summary>
public static class EffectTesterScene
{
    public const string Name = "EffectTester";

    private const float Tilt = 24;
    private const float Distance = 12;
    private const float NoteWidth = 420;

    private static readonly Vector3 LookedAt = new(0, 0, 4.5f);
    private static readonly Vector3 SoldierSpot = new(-3, 0, 3);
    private static readonly Vector3 TankSpot = new(3.5f, 0, 4);
    private static readonly Vector3 BlastSpot = new(0.5f, 0, 9);

    public static void Register() => SceneManager.Register(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var tank = UnitModels.Build(UID.U_Sherman).At(TankSpot).Turned(0, -35);
        tank.Add(new Rebounder { _target = tank.Get<UnitRig>().Body });
        var soldier = UnitModels.Build(UID.G_Rifle).Turned(0, 20);
        var ragdolls = new RagdollTester();
        // The tester sits on the spot and not on the soldier, so the spot is the owner that it
        // passes on when it throws a body.
        var spot = new SceneObject("RagdollSpot", soldier).At(SoldierSpot).With(ragdolls);
        // A press 0.4 seconds after the last counted one flips the pause, but both presses still
        // set off the other testers.
        var pause = new TestPause();
        // Without a prefab for the explosion the scene still opens, and IconManager logs an error
        // instead of playing a blast.
        var testers = new SceneObject("Testers").With(new ReboundTester(tank), new CameraShakeTester(), pause, new IconManager(Res.GetPrefab(Str.VehicleExplosion), BlastSpot));

        var status = Ui.Text("", Theme.Body.Left.In(Theme.Amber)).Named("Status").Keep(out Label statusLine);
        var note = Ui.Column(
            Theme.Tight,
            Ui.Label("effect_test_click", Theme.Small.Wrapped.Left),
            Ui.Label("effect_test_key", Theme.Small.Wrapped.Left),
            Ui.Label("effect_test_pause", Theme.Small.Wrapped.Left),
            status)
            .Named("Help").On(Theme.Glass).Padding(Theme.Gap).Width(NoteWidth).StretchChildren()
            .Anchored(Anchor.TopLeft, new Insets(Theme.Gap, Theme.TopBarHeight + Theme.Gap, 0, 0)).Blocking();
        var canvas = Ui.Canvas("Canvas", Ui.TopBar("effect_test_title", SceneLoader.LoadHome), note)
            .With(new BackKey(SceneLoader.LoadHome), new TesterStatus(statusLine, pause, ragdolls));

        return [new SceneObject("Sun").With(new Light()), MapArt.Build(0, big: false), Camera(), tank, spot, testers, canvas, SceneKit.Build(canvas)];
    }

    /// <summary>The camera shakes sideways within a rig that holds its place.</summary>
    private static SceneObject Camera()
    {
        var rig = new SceneObject("CameraRig", new SceneObject("Camera").With(new Camera(), new CameraShake())).Turned(Tilt, 0);
        // The rig must be turned before this line, because Forward follows from the tilt. Backing
        // off 12 units at 24 degrees puts it about 4.9 above the ground and 11 behind the point
        // looked at.
        rig.Transform.Position = LookedAt - (rig.Transform.Forward * Distance);
        return rig;
    }

    /// <summary>Says whether time runs, and which body the next click throws.</summary>
    private sealed class TesterStatus(Label line, TestPause pause, RagdollTester ragdolls) : Component
    {
        /// <summary>
        /// Polling each frame keeps the line right after a click without any event from the
        /// testers; the body's name goes in as format argument 0.
        /// </summary>
        protected override void OnFrame() =>
            line.Text = string.Format(CultureInfo.InvariantCulture, Lang.Get(pause.stop ? "effect_test_paused" : "effect_test_running"), ragdolls.Next);
    }
}
