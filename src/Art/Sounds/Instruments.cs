using Bridgehead.Art.Sounds.Synthesis;

namespace Bridgehead.Art.Sounds;

/// <summary>One note of an instrument, held for a time.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>A military band, for the march and the interface's fanfares. Every note peaks at 1.</summary>
internal static class Instruments
{
    private const float Release = 0.06f;

    public static Wave Trumpet(float hertz, float seconds) => BrassSection(hertz, seconds, brightness: 8, attack: 0.02f);

    public static Wave Horn(float hertz, float seconds) => BrassSection(hertz, seconds, brightness: 3.4f, attack: 0.035f);

    public static Wave Tuba(float hertz, float seconds) =>
        Wave.Tone(seconds + Release, hertz, Timbre.Saw)
            .LowPass(Wave.Glide(hertz * 8, hertz * 3.5f, 0.12f))
            .Shape(Wave.Glide(1, 0.55f, 0.2f))
            .Fade(0.015f, Release * 2)
            .Peak();

    public static Wave Fife(float hertz, float seconds) =>
        Wave.Tone(seconds + Release, Blown(hertz), Timbre.Flute)
            .Layer(Wave.Noise(seconds, seed: 1).BandPass(hertz * 2, 3).Decay(0.1f), 0.2f)
            .Fade(0.02f, Release)
            .Peak();

    /// <summary>A struck metal bar, whose overtones are no harmonics and die first.</summary>
    public static Wave Bell(float hertz, float seconds) =>
        Wave.Tone(seconds, hertz, Timbre.Sine).Decay(seconds / 4)
            .Add(Wave.Tone(seconds, hertz * 2.76f, Timbre.Sine).Decay(seconds / 9), 0.35f)
            .Add(Wave.Tone(seconds, hertz * 5.4f, Timbre.Sine).Decay(seconds / 20), 0.12f)
            .Peak();

    public static Wave Snare(int seed) =>
        Wave.Noise(0.25f, seed).BandPass(3600, 0.6f).Decay(0.055f).Peak()
            .Add(Wave.Tone(0.15f, Wave.Glide(290, 195, 0.015f), Timbre.Flute).Decay(0.028f), 0.6f)
            .Peak();

    public static Wave BassDrum() =>
        Wave.Tone(0.5f, Wave.Glide(125, 54, 0.03f), Timbre.Sine).Decay(0.12f)
            .Layer(Wave.Noise(0.2f, seed: 2).LowPass(600).Decay(0.03f), 0.4f)
            .Peak();

    public static Wave Cymbal()
    {
        var plate = Wave.Noise(2, seed: 3).BandPass(7500).Peak();
        foreach (var hertz in (int[])[3150, 4270, 5630, 6890])
        {
            plate.Layer(Wave.Noise(2, seed: hertz).BandPass(hertz, 40), 0.3f);
        }

        return plate.Decay(0.45f, attack: 0.004f).Peak();
    }

    /// <summary>Two players a hair apart. Brass brightens as it gets louder, so the filter opens with the attack.</summary>
    private static Wave BrassSection(float hertz, float seconds, float brightness, float attack)
    {
        var opening = Wave.Glide(0.15f, 1, attack);
        var settling = Wave.Glide(1, 0.68f, 0.18f);
        return Wave.Tone(seconds + Release, Blown(hertz * 0.9985f), Timbre.Brass)
            .Add(Wave.Tone(seconds + Release, hertz * 1.002f, Timbre.Brass), 0.45f)
            .LowPass(time => hertz * brightness * opening(time) * settling(time))
            .Shape(settling)
            .Fade(attack, Release)
            .Peak();
    }

    /// <summary>A wind player scoops up to the note, then warms it with vibrato.</summary>
    private static Curve Blown(float hertz)
    {
        var scoop = Wave.Glide(hertz * 0.975f, hertz, 0.018f);
        var depth = Wave.Glide(0, 0.006f, 0.4f);
        return time => scoop(time) * (1 + (depth(time) * MathF.Sin(MathF.Tau * 5.4f * time)));
    }
}
