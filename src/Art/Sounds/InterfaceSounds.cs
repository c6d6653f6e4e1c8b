/*
 * Mixes short sounds from a few generated parts placed at fixed offsets in seconds. Knock gives
 * the hard taps, Bubble the rising blips, and Fanfare the brass calls that Bugle and Promotion
 * decorate; bells and drums come from Instruments. Nothing is kept between calls, and noise seeds
 * are fixed or taken from the pitch.
 */
using Bridgehead.Art.Sounds.Synthesis;

namespace Bridgehead.Art.Sounds;

/// <summary>Clicks, chimes and fanfares. The pitched ones keep to notes that sit well over the march.</summary>
internal static class InterfaceSounds
{
    public static Wave Click(float seconds) =>
        new Wave(seconds).Add(Knock(720)).Add(Knock(1350), 0.45f, at: 0.028f);

    public static Wave Tick(float seconds) =>
        new Wave(seconds).Add(Knock(1050)).Layer(Instruments.Bell(Pitch.Of("A5"), seconds), 0.5f).Reverb(seconds, wet: 0.3f);

    public static Wave Coin(float seconds) =>
        new Wave(seconds).Add(Instruments.Bell(Pitch.Of("D7"), 0.12f), 0.6f).Add(Instruments.Bell(Pitch.Of("A6"), 0.4f), at: 0.045f);

    public static Wave Pop(float seconds) => Bubble(seconds, from: 320, to: 1250);

    /// <summary>
    /// Needs more than 0.09 seconds, since the fade-out takes whatever the fade-in leaves: 0.26 of
    /// the 0.35 used for the box.
    /// </summary>
    public static Wave Swish(float seconds) =>
        Wave.Noise(seconds, seed: 31).BandPass(Wave.Glide(350, 2600, 0.14f), 2).Fade(0.09f, seconds - 0.09f).Peak()
            .Add(Bubble(0.14f, from: 290, to: 590), 0.5f, at: 0.08f);

    /// <summary>Fuel gulping out of a can.</summary>
    public static Wave Glug(float seconds)
    {
        var pour = new Wave(seconds).Add(Knock(430), 0.5f);
        for (var gulp = 0; gulp < 4; gulp++)
        {
            // Gulps start 0.085 apart but last 0.13, so they overlap, each higher than the last:
            // 170 to 430 hertz first, 305 to 760 at the end.
            pour.Add(Bubble(0.13f, from: 170 + (gulp * 45), to: 430 + (gulp * 110)), at: 0.02f + (gulp * 0.085f));
        }

        return pour;
    }

    /// <summary>A latch, a lid and a glitter.</summary>
    public static Wave BoxOpening(float seconds)
    {
        var box = new Wave(seconds).Add(Knock(900), 0.7f).Add(Knock(240), at: 0.08f).Add(Swish(0.35f), 0.4f, at: 0.08f);
        foreach (var (index, note) in "F5 A5 C6 F6 G6 A6 C7".Split(' ').Index())
        {
            // Seven notes start from 0.2 to 0.56 and ring over one another.
            box.Add(Instruments.Bell(Pitch.Of(note), 0.9f), 0.45f, at: 0.2f + (index * 0.06f));
        }

        return box.Reverb(1, wet: 0.5f);
    }

    /// <summary>
    /// The cymbal's 0.33 is the chord's start, three lead-in notes of 0.11 each; change it along
    /// with the beat or the note count.
    /// </summary>
    public static Wave Bugle(float seconds) =>
        Fanfare(seconds, leadIn: "A4 A4 A4", chord: "D4 A4 D5").Add(Instruments.Snare(seed: 32), 0.6f).Add(Instruments.Cymbal(), 0.4f, at: 0.33f);

    public static Wave Promotion(float seconds) =>
        Fanfare(seconds, leadIn: "F4 A4 C5", chord: "A4 C5 F5").Add(Instruments.Bell(Pitch.Of("F6"), 1), 0.6f, at: 0.33f);

    private static Wave Fanfare(float seconds, string leadIn, string chord)
    {
        const float Beat = 0.11f;
        var call = new Wave(seconds);
        var notes = leadIn.Split(' ');
        foreach (var (index, note) in notes.Index())
        {
            // Held for 0.066, plus the trumpet's release of 0.06, so a note's tail just overlaps
            // the next.
            call.Add(Instruments.Trumpet(Pitch.Of(note), Beat * 0.6f), at: index * Beat);
        }

        foreach (var note in chord.Split(' '))
        {
            call.Add(Instruments.Trumpet(Pitch.Of(note), 0.5f), 0.6f, at: notes.Length * Beat);
        }

        return call.Reverb(1, wet: 0.45f);
    }

    /// <summary>
    /// The pitch also seeds the noise, so knocks of different pitch differ in grain while each
    /// repeats exactly.
    /// </summary>
    private static Wave Knock(float hertz) =>
        Wave.Tone(0.08f, hertz, Timbre.Sine).Decay(0.011f)
            .Layer(Wave.Noise(0.04f, (int)hertz).BandPass(hertz * 3, 1.5f).Decay(0.005f), 0.7f);

    /// <summary>
    /// Glide and decay scale with the length, so a shorter bubble climbs faster.
    /// </summary>
    private static Wave Bubble(float seconds, float from, float to) =>
        Wave.Tone(seconds, Wave.Glide(from, to, seconds / 3), Timbre.Sine).Decay(seconds / 4, attack: 0.006f);
}
