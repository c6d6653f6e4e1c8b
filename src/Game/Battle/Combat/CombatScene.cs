/*
 * Ties the two combat modes and their scene name to factories, which Register must do before a
 * match is loaded. Build then assembles the scene from what MatchInfo and GameData hold at that
 * moment: the mode, the player's side and whether the tutorial is done. The HUD comes before the
 * tutorial overlay, which takes its round and coin objects from it.
 */
using Bridgehead.Game.Battle.Cameras;
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Modes;
using Bridgehead.Game.Battle.Online;

namespace Bridgehead.Game.Battle.Combat;

/// <summary>The scene of combat matches, against the computer and online: the small field, its camera, the combat HUD and the driver.</summary>
public static class CombatScene
{
    private const int TutorialOrder = 50;
    private const float FieldHalfWidth = 26;
    private const float FieldHalfDepth = 40;

    public static void Register()
    {
        GameModes.Register(GAME_MODE.COMBAT_PVE, static () => new GameCombatPve());
        GameModes.Register(GAME_MODE.COMBAT_PVP, static () => new GameCombatPvp());
        SceneManager.Register(CombatRules.Scene, Build);
    }

    /// <summary>
    /// The values are X, Z, yaw, tilt and zoom. StartView mirrors them for the upper side: Z -30
    /// becomes 30 and yaw 0 becomes 180.
    /// </summary>
    private static readonly CameraView BehindLower = new(0, -30, 0, 24, -44);

    /// <summary>Each player looks up the field from behind the own headquarters; the tutorial begins from the flank.</summary>
    public static CameraView StartView(SIDE mySide, bool tutorial) => tutorial ? CameraView.Flank
        : mySide == SIDE.UP ? BehindLower with { Z = -BehindLower.Z, Yaw = BehindLower.Yaw + 180 } : BehindLower;

    private static IEnumerable<SceneObject> Build()
    {
        // Without a registered mode there is no battle to drive, so the scene holds only a notice.
        if (!GameModes.IsKnown(MatchInfo._gameMode))
        {
            var notice = NoBattle.Build();
            return [notice, SceneKit.Build(notice)];
        }

        // Finishing the tutorial sets this flag and loads the scene again, which then comes up
        // without the overlay.
        var tutorial = MatchInfo._gameMode == GAME_MODE.COMBAT_PVE && !GameData.IsCompletedPvpTutorial;
        var rig = MyCamera.Build(StartView(MatchInfo._mySide, tutorial), out var myCamera);
        myCamera.MIN_X = -FieldHalfWidth;
        myCamera.MAX_X = FieldHalfWidth;
        myCamera.MIN_Z = -FieldHalfDepth;
        myCamera.MAX_Z = FieldHalfDepth;
        var hud = CombatUI.Build(() => PopupManager.Required.ExitPopup());
        var battle = new SceneObject("GameManager").With(new MyPool(), new NightModeHelper(), new GameManager());
        List<SceneObject> scene =
        [
            new SceneObject("Sun").With(new Light()), MapLoader.Build(big: false), rig, battle, hud,
            new SceneObject("InputManager").With(new InputManager()),
        ];
        if (tutorial)
        {
            scene.Add(Tutorial(hud, myCamera));
        }

        scene.Add(SceneKit.Build(hud));
        return scene;
    }

    private static SceneObject Tutorial(SceneObject hud, MyCamera camera)
    {
        // The overlay needs the manager's handlers and the manager needs the overlay's spot and
        // text. The lambdas capture the variable, not its value, so they see the manager assigned
        // below.
        CombatGameTutorialManager? manager = null;
        var overlay = TutorialSpotTracker.Build(() => manager!.OnDimmedAreaClicked(), () => manager!.OnSpotAreaClicked(), out var spot, out var text);
        var ui = hud.Get<CombatUI>();
        manager = new CombatGameTutorialManager(spot, text, ui.RoundObject, ui.CoinObject, camera);
        return Ui.Canvas("Tutorial", TutorialOrder, overlay).With(manager);
    }
}
