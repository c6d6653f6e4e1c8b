using Bridgehead.Game.Battle.Cameras;
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Modes;

namespace Bridgehead.Game.Battle;

/// <summary>The scenes in which battles are fought and watched: "Game" for levels, custom battles, attacks and replays, and "Tactics".</summary>
public static class BattleScenes
{
    public const string Game = "Game";
    public const string Tactics = "Tactics";

    private const float FieldHalfWidth = 52;
    private const float FieldHalfDepth = 80;

    public static void Register()
    {
        SceneManager.Register(Game, () => Build(BuildGameControls));
        SceneManager.Register(Tactics, () => Build(BuildTacticsControls));
    }

    /// <summary>The field, the cameras, the HUD and the driver. A scene opened with no battle to play says so and leads home.</summary>
    private static IEnumerable<SceneObject> Build(Func<MyCamera, IEnumerable<SceneObject>> controls)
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
        var hud = GameUI.Build(myCamera, tpCamera);
        var battle = new SceneObject("GameManager").With(new MyPool(), new NightModeHelper(), new GameManager());
        return [new SceneObject("Sun").With(new Light()), MapLoader.Build(MapLoader.BigMap), rig, follower, battle, hud, .. controls(myCamera), SceneKit.Build(hud)];
    }

    private static IEnumerable<SceneObject> BuildGameControls(MyCamera rig) => [new SceneObject("InputManager").With(new InputManager())];

    private static IEnumerable<SceneObject> BuildTacticsControls(MyCamera rig) => [new SceneObject("InputManager").With(new InputManager())];
}
