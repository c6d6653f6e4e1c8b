using System.Globalization;
using System.Text;

namespace Bridgehead.Engine.Text;

/// <summary>A glyph on one endless line. Distances are in ems, y up; <c>Index</c> is that of its first character.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Index, Vector2 Position, Color? Color);

/// <summary>The glyphs from <c>First</c> up to <c>End</c>, which begin at <c>Left</c> on the endless line.</summary>
internal readonly record struct TextLine(int First, int End, float Left, float Width);

/// <summary>Text turned into glyphs, once, and then broken into lines for any width.</summary>
internal sealed class ShapedText
{
    private readonly string _text;
    private readonly LineBreaks.Break[] _breaks;
    private readonly List<ShapedGlyph> _glyphs = [];
    private float _length;

    public ShapedText(string text, Font font, bool markup)
    {
        (_text, var colors) = markup ? Markup.Parse(text) : (text, new Color?[text.Length]);
        _breaks = LineBreaks.Opportunities(_text);

        // Line breaks are shaped as spaces, which keeps every index in place.
        var printable = new string([.. _text.Select(character => char.IsControl(character) ? ' ' : character)]);
        FontFace? face = null;
        var runStart = 0;
        var index = 0;
        foreach (var character in printable.EnumerateRunes())
        {
            var wanted = face is not null && JoinsPrevious(character) ? face : font.FaceFor(character);
            if (face is not null && wanted != face)
            {
                AddRun(face, printable[runStart..index], runStart, colors);
                runStart = index;
            }

            face = wanted;
            index += character.Utf16SequenceLength;
        }

        if (face is not null)
        {
            AddRun(face, printable[runStart..], runStart, colors);
        }
    }

    public IReadOnlyList<ShapedGlyph> Glyphs => _glyphs;

    public bool HasMissingGlyphs => _glyphs.Exists(glyph => glyph.Id == 0);

    /// <summary>How far along the endless line a character begins.</summary>
    public float PositionOf(int index)
    {
        foreach (var glyph in _glyphs)
        {
            if (glyph.Index >= index)
            {
                return glyph.Position.X;
            }
        }

        return _length;
    }

    /// <summary>
    /// Fills <paramref name="lines"/>, breaking between words; a word longer than a line breaks where its script allows.
    /// False if some word had to be cut where nothing allows it.
    /// </summary>
    public bool Break(float width, List<TextLine> lines)
    {
        lines.Clear();
        var wordsWhole = true;
        var first = 0;
        Span<int> lastBreak = stackalloc int[(int)LineBreaks.Break.Preferred + 1];
        for (var i = 0; i < _glyphs.Count; i++)
        {
            if (CharacterAt(i) == '\n')
            {
                lines.Add(Line(first, i));
                first = i + 1;
            }
            else if (i > first && _glyphs[i].Index != _glyphs[i - 1].Index && CharacterAt(i) != ' ')
            {
                var kind = (int)_breaks[_glyphs[i].Index];
                lastBreak[..(kind + 1)].Fill(i);
                if (Left(i + 1) - Left(first) > width)
                {
                    var end = BestBreak(lastBreak, first);
                    wordsWhole &= end > first;
                    end = end > first ? end : i;
                    lines.Add(Line(first, end));
                    first = end;
                }
            }
        }

        lines.Add(Line(first, _glyphs.Count));
        return wordsWhole;
    }

    /// <summary>The latest break after <paramref name="first"/> of the best kind there is; <paramref name="first"/> if none.</summary>
    private static int BestBreak(ReadOnlySpan<int> lastBreak, int first)
    {
        for (var kind = lastBreak.Length - 1; kind > 0; kind--)
        {
            if (lastBreak[kind] > first)
            {
                return lastBreak[kind];
            }
        }

        return first;
    }

    private static bool JoinsPrevious(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private char CharacterAt(int glyph) => _text[_glyphs[glyph].Index];

    private float Left(int glyph) => glyph < _glyphs.Count ? _glyphs[glyph].Position.X : _length;

    private TextLine Line(int first, int end)
    {
        while (end > first && CharacterAt(end - 1) == ' ')
        {
            end--;
        }

        return new TextLine(first, end, Left(first), Left(end) - Left(first));
    }

    private void AddRun(FontFace face, string run, int start, Color?[] colors)
    {
        var shaped = face.Shape(run);
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            var index = start + (int)shaped.Clusters[i];
            var offset = new Vector2(shaped.Points[i].X, -shaped.Points[i].Y) / FontFace.ShapingSize;
            _glyphs.Add(new ShapedGlyph(face, (ushort)shaped.Codepoints[i], index, offset + new Vector2(_length, 0), colors[index]));
        }

        _length += shaped.Width / FontFace.ShapingSize;
    }
}
