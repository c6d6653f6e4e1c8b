using Bridgehead.Game.Battle.Hud;

namespace Bridgehead.Game.Battle.Tactics;

/// <summary>The tactics scene's taps, double taps and boxes, handed straight to the orders.</summary>
public sealed class TacticsControl : Component
{
    private readonly TouchGestures _gestures = new()
    {
        OnClick = SelectionManager.Click,
        OnDblClick = SelectionManager.DoubleClick,
        OnGroupSelect = SelectionManager.GroupSelect,
    };

    protected override void OnStart()
    {
        _gestures.MeasureScreen();
        SelectionManager.Init();
    }

    protected override void OnFrame() => _gestures.Update(Input.Touches, (float)Time.UnscaledNow, Pointers.IsOverUi);
}
