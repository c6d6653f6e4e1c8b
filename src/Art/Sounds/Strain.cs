using System.Globalization;
using Bridgehead.Art.Sounds.Synthesis;

namespace Bridgehead.Art.Sounds;

/// <summary>A passage of music in four-four time, written as text.</summary>
/// <param name="Bars">The tune, a bar to a string, each note as name:sixteenths. "-" is a rest.</param>
/// <param name="Chords">Two to a bar, each named by its root in the bass, with "m" after it for minor.</param>
internal sealed record Strain(string[] Bars, string Chords)
{
    public const int StepsPerBar = 16;
    public const int StepsPerChord = StepsPerBar / 2;

    /// <summary>The tune's notes, timed in sixteenths from the strain's start.</summary>
    public IEnumerable<(int Step, float Hertz, int Length)> Notes()
    {
        var step = 0;
        foreach (var note in Bars.SelectMany(bar => bar.Split(' ')).Select(note => note.Split(':')))
        {
            var length = int.Parse(note[1], CultureInfo.InvariantCulture);
            if (note[0] != "-")
            {
                yield return (step, Pitch.Of(note[0]), length);
            }

            step += length;
        }
    }

    public IEnumerable<(int Step, float Root, bool Minor)> Harmony() =>
        Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((chord, index) => (index * StepsPerChord, Pitch.Of(chord.TrimEnd('m')), chord.EndsWith('m')));
}
