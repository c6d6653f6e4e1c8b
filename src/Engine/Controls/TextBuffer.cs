using System.Globalization;

namespace Bridgehead.Engine.Controls;

/// <summary>One line of text being edited, with its caret and selection. The caret never stands inside a character.</summary>
internal sealed class TextBuffer
{
    private int _selectedFrom;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _selectedFrom);

    public int SelectionEnd => Math.Max(Caret, _selectedFrom);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret may stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public int PreviousStop => Stops.LastOrDefault(stop => stop < Caret);

    public int NextStop => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = index;
        _selectedFrom = select ? _selectedFrom : index;
    }

    /// <summary>Puts as much of a text as fits in place of the selection.</summary>
    public void Insert(string text, int maxLength)
    {
        var room = Math.Max(0, maxLength - (Text.Length - Selection.Length));
        if (text.Length > room)
        {
            text = text[..StringInfo.ParseCombiningCharacters(text).Last(stop => stop <= room)];
        }

        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length, select: false);
    }

    /// <summary>Erases the selection, or else from the caret to a stop.</summary>
    public void EraseTo(int stop)
    {
        if (SelectionStart == SelectionEnd)
        {
            MoveTo(stop, select: true);
        }

        Insert("", int.MaxValue);
    }
}
