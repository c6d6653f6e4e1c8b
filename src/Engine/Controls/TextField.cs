/*
 * Turns key presses and pointer events into edits of one text buffer, and hands that buffer to the
 * view in the late frame. At most one field holds the focus, in a static reference shared by them
 * all, and only that field reads the keyboard. Focus and Blur change this reference together with
 * Input.IsTyping and the platform's text entry, so the three must stay in step.
 */
namespace Bridgehead.Engine.Controls;

/// <summary>A line of text that the player edits. A <see cref="TextFieldView"/> under it draws it.</summary>
public sealed class TextField(TextFieldView view) : Control
{
    private static TextField? _focused;

    private readonly TextBuffer _buffer = new();

    public string Text
    {
        get => _buffer.Text;
        // Setting puts the caret at the end, drops the selection and does not apply MaxLength.
        set => _buffer.Reset(value);
    }

    public int MaxLength { get; set; } = 200;

    /// <summary>Hears the player's edits alone.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted { get; set; }

    public bool HasFocus => _focused == this;

    public void Focus()
    {
        _focused = this;
        Input.IsTyping = true;
        Application.Platform.SetTextEntry(Box.ScreenRect);
    }

    /// <summary>
    /// A null argument takes the focus from whichever field has it.
    /// </summary>
    internal static void BlurUnless(Control? pressed)
    {
        if (_focused != pressed)
        {
            _focused?.Blur();
        }
    }

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnPress(Vector2 point)
    {
        Focus();
        // Without Shift the selection's fixed end moves to the caret too, and a drag then selects
        // from there.
        _buffer.MoveTo(view.Nearest(_buffer.Stops, point), Input.IsHeld(Key.Shift));
    }

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => _buffer.MoveTo(view.Nearest(_buffer.Stops, point), select: true);

    protected override void OnCreated() => ShowsState = false;

    protected internal override void OnFrame()
    {
        if (HasFocus)
        {
            var before = Text;
            Edit();
            if (Text != before)
            {
                Changed?.Invoke(Text);
            }

            if (Input.WasPressed(Key.Enter) && Input.Composition.Length == 0)
            {
                // The focus goes before the callback, so a handler that focuses a field again is
                // not undone.
                Blur();
                Submitted?.Invoke(Text);
            }
        }
    }

    protected internal override void OnLateFrame() => view.Show(_buffer, HasFocus);

    protected override void OnHidden() => Blur();

    private void Blur()
    {
        // Without this check, hiding an idle field would end typing in the focused one.
        if (HasFocus)
        {
            _focused = null;
            Input.IsTyping = false;
            Application.Platform.SetTextEntry(null);
        }
    }

    private void Edit()
    {
        if (Input.IsHeld(Key.Control))
        {
            UseShortcuts();
        }

        if (Input.WasPressed(Key.Backspace) || Input.WasPressed(Key.Delete))
        {
            // A selection is erased whole, whatever the stop; otherwise, in "abc" with the caret
            // at 1, Delete goes to stop 2 and leaves "ac".
            _buffer.EraseTo(Input.WasPressed(Key.Delete) ? _buffer.NextStop : _buffer.PreviousStop);
        }

        if (CaretTarget() is { } target)
        {
            _buffer.MoveTo(target, Input.IsHeld(Key.Shift));
        }

        Type(Input.TypedText);
    }

    private int? CaretTarget() =>
        Input.WasPressed(Key.Left) ? _buffer.PreviousStop
        : Input.WasPressed(Key.Right) ? _buffer.NextStop
        : Input.WasPressed(Key.Home) ? 0
        : Input.WasPressed(Key.End) ? Text.Length
        : null;

    private void UseShortcuts()
    {
        if (Input.WasPressed(Key.A))
        {
            _buffer.MoveTo(0, select: false);
            _buffer.MoveTo(Text.Length, select: true);
        }
        else if (Input.WasPressed(Key.V))
        {
            Type(Application.Platform.Clipboard);
        }
        else if ((Input.WasPressed(Key.C) || Input.WasPressed(Key.X)) && _buffer.Selection.Length > 0)
        {
            Application.Platform.Clipboard = _buffer.Selection;
            if (Input.WasPressed(Key.X))
            {
                _buffer.Insert("", MaxLength);
            }
        }
    }

    private void Type(string text)
    {
        // Edit calls this each frame, and inserting an empty text would erase the selection.
        if (text.Length > 0)
        {
            _buffer.Insert(string.Concat(text.Where(character => !char.IsControl(character))), MaxLength);
        }
    }
}
