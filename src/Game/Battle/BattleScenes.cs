using Bridgehead.Game.Battle.Cameras;
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Modes;
using Bridgehead.Game.Battle.Tactics;

namespace Bridgehead.Game.Battle;

/// <summary>The scenes in which battles are fought and watched: "Game" for levels, custom battles, attacks and replays, and "Tactics".</summary>
public static class BattleScenes
{
    public const string Game = "Game";
    public const string Tactics = "Tactics";

    private const string DestMarkPath = $"Prefabs/{Str.DestMark}";

    private const float FieldHalfWidth = 52;
    private const float FieldHalfDepth = 80;

    public static void Register()
    {
        Resources.RegisterTemplate($"Prefabs/UI/{Str.CaptureProgress}", () => CaptureProgress.Template.Build());

        // The mark where a unit is sent lies flat under a root that may be turned any way, and goes by itself.
        if (Resources.Find<Template>(DestMarkPath) is { } mark)
        {
            Resources.RegisterTemplate(DestMarkPath, () => new SceneObject(Str.DestMark, mark.Build()).With(new DestMark()));
        }
        SceneManager.Register(Game, () => Build(BuildGameControls, withFollower: true));

        // Orders are given by pointing at the field, so the tactics battle is watched from the rig alone.
        SceneManager.Register(Tactics, () => Build(BuildTacticsControls, withFollower: false));
    }

    /// <summary>The field, the cameras, the HUD and the driver. A scene opened with no battle to play says so and leads home.</summary>
    private static IEnumerable<SceneObject> Build(Func<MyCamera, IEnumerable<SceneObject>> controls, bool withFollower)
    {
        if (!GameModes.IsKnown(MatchInfo._gameMode))
        {
            var notice = NoBattle.Build();
            return [notice, SceneKit.Build(notice)];
        }

        var rig = MyCamera.Build(CameraView.Flank, out var myCamera);
        myCamera.MIN_X = -FieldHalfWidth;
        myCamera.MAX_X = FieldHalfWidth;
        myCamera.MIN_Z = -FieldHalfDepth;
        myCamera.MAX_Z = FieldHalfDepth;
        var follower = TPCamera.Build(out var tpCamera);
        var hud = GameUI.Build(myCamera, withFollower ? tpCamera : null);
        var battle = new SceneObject("GameManager").With(new MyPool(), new NightModeHelper(), new GameManager());
        return [new SceneObject("Sun").With(new Light()), MapLoader.Build(MapLoader.BigMap), rig, .. withFollower ? [follower] : Array.Empty<SceneObject>(), battle, hud, .. controls(myCamera), SceneKit.Build(hud)];
    }

    private static IEnumerable<SceneObject> BuildGameControls(MyCamera rig) => [new SceneObject("InputManager").With(new InputManager())];

    /// <summary>The orders, the zoom buttons, the selection box and the attack mark, on the canvas named "Canvas".</summary>
    private static IEnumerable<SceneObject> BuildTacticsControls(MyCamera rig) =>
        [Ui.Canvas("Canvas", SelectionBoxUI.Build(), MarkUI.Build(), TacticsUI.Build(rig)).With(new TacticsControl())];
}
