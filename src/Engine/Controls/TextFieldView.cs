/*
 * Show works out the shaped line, the marks and the slide from the buffer, and Draw and Nearest
 * read what it stored. Both place characters through LocalX, so a press finds the stop nearest to
 * it on the line as drawn.
 */
namespace Bridgehead.Engine.Controls;

/// <summary>Draws a text field's line, slid sideways to keep the caret in view, or its hint while it is empty.</summary>
public sealed class TextFieldView(TextStyle style, Color accent, SceneObject hint) : Graphic
{
    private const float CaretWidth = 2;
    private const float MarkHeight = 1.25f;
    private const float SelectionAlpha = 0.35f;
    private const double BlinkSeconds = 1.06;

    private readonly TextStyle _style = style with { Alignment = Anchor.Left, Wraps = false };
    private TextBlock? _block;
    private string? _shown;
    private (int Start, int End, int Caret) _marks;
    private bool _focused;
    private double _movedAt;
    private float _slide;

    internal void Show(TextBuffer buffer, bool focused)
    {
        // An input method's unfinished text stands at the caret, marked like a selection.
        var unfinished = focused ? Input.Composition : "";
        // Only the drawn copy takes the unfinished text: "ab" with the caret at 1 and "xy"
        // unfinished shows "axyb", marked from 1 to 3, with the caret at 3.
        var text = buffer.Text.Insert(buffer.Caret, unfinished);
        var caret = buffer.Caret + unfinished.Length;
        var marks = unfinished.Length > 0 ? (buffer.Caret, caret, caret) : (buffer.SelectionStart, buffer.SelectionEnd, caret);
        if (text != _shown)
        {
            _block = new TextBlock(new ShapedText(text, Font.Default, markup: false), _style);
        }

        // A change of marks or focus restarts the blink, so a moving caret stays lit. The
        // comparison must come before the next line overwrites the old values.
        _movedAt = marks == _marks && focused == _focused ? _movedAt : Time.UnscaledNow;
        (_shown, _marks, _focused) = (text, marks, focused);
        hint.SetActive(text.Length == 0);

        // Below 0, this would lift Clamp's lower bound over its upper one, and Clamp would throw.
        var room = Math.Max(0, Box.Size.X - CaretWidth);
        var caretAt = focused ? PositionOf(caret) : 0;
        _slide = Math.Clamp(Math.Min(_slide, PositionOf(text.Length) - room), Math.Max(0, caretAt - room), caretAt);
    }

    internal int Nearest(IEnumerable<int> stops, Vector2 screenPoint) => stops.MinBy(stop => Math.Abs(LocalX(stop) - Box.ToLocal(screenPoint).X));

    protected internal override void Draw(Painter painter)
    {
        if (_focused && _marks.End > _marks.Start)
        {
            Mark(painter, LocalX(_marks.Start), LocalX(_marks.End), accent.WithAlpha(SelectionAlpha));
        }

        var box = Box.LocalRect;
        _block?.Draw(painter, new Rect(box.Min with { X = LocalX(0) }, box.Max with { X = LocalX(int.MaxValue) + 1 }), _style.Color);
        if (_focused && (Time.UnscaledNow - _movedAt) % BlinkSeconds < BlinkSeconds / 2)
        {
            Mark(painter, LocalX(_marks.Caret), LocalX(_marks.Caret) + CaretWidth, accent);
        }
    }

    private float PositionOf(int index) => (_block?.Shaped.PositionOf(index) ?? 0) * _style.Size;

    private float LocalX(int index) => Box.LocalRect.Min.X - _slide + PositionOf(index);

    private void Mark(Painter painter, float left, float right, Color color)
    {
        var half = _style.Size * MarkHeight / 2;
        painter.Sliced(new Rect(new Vector2(left, -half), new Vector2(right, half)), Sprite.Solid, color);
    }
}
