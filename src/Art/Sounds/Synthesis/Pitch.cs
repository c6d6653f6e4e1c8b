/*
 * Finds a note's distance from A4 in semitones and scales 440 Hz by a twelfth of an octave for
 * each.
 */
namespace Bridgehead.Art.Sounds.Synthesis;

/// <summary>Turns note names such as "A4", "Bb3" and "C#5" into frequencies.</summary>
internal static class Pitch
{
    /// <summary>
    /// A letter's index is its semitones above C, with dots for the black keys; the length, 12, is
    /// the octave.
    /// </summary>
    private const string Octave = "C.D.EF.G.A.B";
    private const float ConcertA = 440;

    public static float Of(string note) => Transpose(ConcertA, Semitones(note) - Semitones("A4"));

    public static float Transpose(float hertz, int semitones) => hertz * MathF.Pow(2, (float)semitones / Octave.Length);

    private static int Semitones(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // "C#5" gives 0 + 1 + 60 = 61 and "A4" gives 9 + 48 = 57, so C#5 lies four semitones
        // higher, at about 554 Hz.
        return Octave.IndexOf(note[0]) + accidental + ((note[^1] - '0') * Octave.Length);
    }
}
