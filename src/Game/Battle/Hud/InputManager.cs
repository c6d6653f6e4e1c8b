namespace Bridgehead.Game.Battle.Hud;

/// <summary>The battle scene's taps, double taps and boxes, for whatever callbacks the mode has registered.</summary>
public sealed class InputManager : SceneSingleton<InputManager>
{
    public delegate void ON_CLICK(Vector2 pos);

    public delegate void ON_DBLCLICK(Vector2 pos);

    public delegate void ON_GROUP_SELECT(Vector2 pos1, Vector2 pos2);

    public TouchGestures Gestures { get; } = new();

    /// <summary>Replaces all three; a gesture without one is dropped.</summary>
    public void RegisterCallback(ON_CLICK? onClick, ON_DBLCLICK? onDblClick, ON_GROUP_SELECT? onGroupSelect)
    {
        Gestures.OnClick = onClick is null ? null : pos => onClick(pos);
        Gestures.OnDblClick = onDblClick is null ? null : pos => onDblClick(pos);
        Gestures.OnGroupSelect = onGroupSelect is null ? null : (first, second) => onGroupSelect(first, second);
    }

    protected override void OnStart() => Gestures.MeasureScreen();

    protected override void OnFrame() => Gestures.Update(Input.Touches, (float)Time.UnscaledNow, Pointers.IsOverUi);
}
