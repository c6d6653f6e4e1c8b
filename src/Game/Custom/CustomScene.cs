/*
 * Assembles the custom battle scene from its field, manager and interface, and reserves the screen
 * areas that the bars cover so that the field is framed between them.
 */
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Custom;

/// <summary>The scene where both armies of a custom battle are placed.</summary>
public static class CustomScene
{
    public const string Name = "Custom";

    public static void Register() => SceneManager.Register(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bars = Ui.Canvas("LevelBars", -1);
        CustomManager? manager = null;
        // The field needs a tap handler before the manager exists, and the manager needs the
        // field's maps; the lambda captures the variable, so taps before the assignment do
        // nothing.
        var field = SetUpField.Build(point => manager?.AddUnit(point), out var framing, out var maps);
        manager = CustomManager.Create(bars, maps);
        framing.Stretch = CustomManager.Framing(GameData.GetCurrentCustomSlotData());
        framing.Covered = (Theme.TopBarHeight + Theme.Tight + CustomDataListBattleInfo.Height, CardStrip.Height);
        var canvas = CustomUI.Build();
        return [new SceneObject(nameof(CustomManager)).With(manager, new NightModeHelper()), bars, .. field, canvas, SceneKit.Build(canvas)];
    }
}
