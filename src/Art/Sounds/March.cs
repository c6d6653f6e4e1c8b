using Bridgehead.Art.Sounds.Synthesis;

namespace Bridgehead.Art.Sounds;

/// <summary>The menus' music: drums alone, the call on horns and then trumpets, a trio in the major, and the call from the whole band.</summary>
internal sealed class March
{
    public const float Seconds = Bars * Strain.StepsPerBar * Sixteenth;

    private const int Bars = 34;
    private const float Sixteenth = 0.13f;
    private const float HallSeconds = 1.8f;

    /// <summary>Notes are let go a little early, so that repeated ones are heard apart.</summary>
    private const float Held = 0.85f;

    private const int MinorThird = 3;
    private const int MajorThird = 4;
    private const int Fifth = 7;
    private const int Octave = 12;

    /// <summary>Chords are folded into the octave above this, so that they move by small steps and stay under the tune.</summary>
    private const float LowestChordNote = 170;

    // A bar of side drum in sixteenths: X is an accent, x a tap and r two strokes of a roll.
    private const string Tread = "X..xX.x.X.xxX.x.";
    private const string Light = "x...X..xx...X.xx";
    private const string Flourish = "X.xxX.xxrrrrrrrr";

    private static readonly Strain Call = new(
        [
            "D4:4 A4:3 A4:1 A4:4 G4:2 F4:2",
            "G4:3 A4:1 G4:2 E4:2 C4:6 -:2",
            "D4:4 F4:3 G4:1 Bb4:4 A4:2 G4:2",
            "A4:6 G4:1 F4:1 E4:4 A3:3 A3:1",
            "D4:4 A4:3 A4:1 D5:4 C5:2 A4:2",
            "Bb4:3 C5:1 D5:2 Bb4:2 G4:6 A4:1 Bb4:1",
            "A4:3 F4:1 D4:2 F4:2 E4:3 G4:1 A4:2 C#5:2",
            "D5:4 A4:3 A4:1 D4:6 -:2",
        ],
        "D2m D2m  C2 C2  Bb1 G2m  A2 A2  D2m D2m  G2m G2m  D2m A2  D2m D2m");

    private static readonly Strain Trio = new(
        [
            "C5:6 A4:2 F4:4 A4:3 C5:1",
            "D5:6 C5:2 Bb4:4 D5:4",
            "C5:4 F5:4 F5:3 E5:1 D5:2 A4:2",
            "G4:8 -:2 G4:2 A4:2 Bb4:2",
            "C5:6 A4:2 F5:4 E5:3 F5:1",
            "D5:6 F5:2 G5:4 F5:2 D5:2",
            "C5:4 A4:3 C5:1 Bb4:4 G4:3 E4:1",
            "F4:8 E4:3 E4:1 A4:2 C#5:2",
        ],
        "F2 F2  Bb1 Bb1  F2 D2m  C2 C2  F2 F2  Bb1 G2m  F2 C2  F2 A2");

    private readonly Wave _mix = new(Seconds + HallSeconds);
    private readonly Dictionary<(Instrument, float Hertz, int Length), Wave> _notes = [];
    private readonly Wave[] _sticks = [Instruments.Snare(seed: 11), Instruments.Snare(seed: 12), Instruments.Snare(seed: 13)];
    private readonly Wave _bassDrum = Instruments.BassDrum();
    private readonly Wave _cymbal = Instruments.Cymbal();
    private int _stroke;
    private int _bar;

    public static Wave Render()
    {
        var march = new March();
        march.DrumBar(Tread);
        march.DrumBar(Flourish);
        march.Play(Call, Light, new Line(Instruments.Horn, 0, 0.55f));
        march.Play(Call, Tread, new Line(Instruments.Trumpet, 0, 0.6f), new Line(Instruments.Horn, -Octave, 0.3f));
        march.Play(Trio, Light, new Line(Instruments.Horn, -Octave, 0.5f), new Line(Instruments.Fife, Octave, 0.17f), new Line(Instruments.Bell, Octave, 0.13f));
        march.Play(Call, Tread, new Line(Instruments.Trumpet, 0, 0.65f), new Line(Instruments.Trumpet, -Octave, 0.35f), new Line(Instruments.Fife, Octave, 0.16f));
        return march._mix.Reverb(HallSeconds, wet: 0.4f).Wrap(Seconds);
    }

    private static float InChordRange(float hertz) => hertz < LowestChordNote ? InChordRange(hertz * 2) : hertz;

    private void Play(Strain strain, string rhythm, params Line[] lines)
    {
        foreach (var line in lines)
        {
            foreach (var (step, hertz, length) in strain.Notes())
            {
                Note(line.Instrument, Pitch.Transpose(hertz, line.Semitones), step, length, line.Level);
            }
        }

        Accompany(strain);
        _mix.Add(_cymbal, 0.22f, TimeOf(0));
        for (var bar = 1; bar <= strain.Bars.Length; bar++)
        {
            DrumBar(bar % 4 == 0 ? Flourish : rhythm);
        }
    }

    /// <summary>The tuba steps from root to fifth on the beats, and the horns answer between them.</summary>
    private void Accompany(Strain strain)
    {
        foreach (var (step, root, minor) in strain.Harmony())
        {
            Note(Instruments.Tuba, root, step, length: 3, level: 0.4f);
            Note(Instruments.Tuba, Pitch.Transpose(root, Fifth), step + 4, length: 2, level: 0.32f);
            foreach (var interval in (int[])[0, minor ? MinorThird : MajorThird, Fifth])
            {
                var hertz = InChordRange(Pitch.Transpose(root, interval));
                Note(Instruments.Horn, hertz, step + 2, length: 1, level: 0.14f);
                Note(Instruments.Horn, hertz, step + 6, length: 1, level: 0.14f);
            }
        }
    }

    private void DrumBar(string rhythm)
    {
        _mix.Add(_bassDrum, 0.42f, TimeOf(0)).Add(_bassDrum, 0.34f, TimeOf(Strain.StepsPerBar / 2));
        foreach (var (step, mark) in rhythm.Index())
        {
            if (mark == 'r')
            {
                var swell = 0.24f * step / Strain.StepsPerBar;
                Stroke(step, swell);
                Stroke(step + 0.5f, swell);
            }
            else if (mark != '.')
            {
                Stroke(step, mark == 'X' ? 0.34f : 0.17f);
            }
        }

        _bar++;
    }

    private void Stroke(float step, float level) => _mix.Add(_sticks[_stroke++ % _sticks.Length], level, TimeOf(step));

    private void Note(Instrument instrument, float hertz, int step, int length, float level)
    {
        var key = (instrument, hertz, length);
        if (!_notes.TryGetValue(key, out var note))
        {
            note = _notes[key] = instrument(hertz, length * Sixteenth * Held);
        }

        _mix.Add(note, level, TimeOf(step));
    }

    private float TimeOf(float step) => ((_bar * Strain.StepsPerBar) + step) * Sixteenth;

    /// <summary>An instrument that carries the tune, some way above or below where it is written.</summary>
    private sealed record Line(Instrument Instrument, int Semitones, float Level);
}
