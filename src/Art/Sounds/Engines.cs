using Bridgehead.Art.Sounds.Synthesis;

namespace Bridgehead.Art.Sounds;

/// <summary>Vehicles, as loops, and aircraft, as one pass overhead.</summary>
internal static class Engines
{
    private const float Overlap = 0.5f;

    /// <summary>An aircraft is over its target this long after it appears.</summary>
    private const float Overhead = 2;

    public static Wave Tank(float seconds)
    {
        const int LinksPerSecond = 9;
        var tracks = new Wave(seconds + Overlap);
        for (var link = 0; link < seconds * LinksPerSecond; link++)
        {
            var clank = Wave.Noise(0.15f, seed: link).BandPass(950 + (link % 4 * 310), 9).Decay(0.025f);
            tracks.Layer(clank, link % 3 == 0 ? 1 : 0.6f, at: (float)link / LinksPerSecond);
        }

        return Motor(seconds, firingHertz: 34, exhaustHertz: 420).Layer(tracks.Wrap(seconds), 0.45f);
    }

    public static Wave Truck(float seconds) =>
        Motor(seconds, firingHertz: 62, exhaustHertz: 850)
            .Layer(Wave.Noise(seconds + Overlap, seed: 21).BandPass(1400).CrossFade(seconds), 0.1f);

    public static Wave Fighter(float seconds) => Propeller(seconds, hertz: 104).Shape(Nearness).Fade(0.4f, 1);

    /// <summary>The siren climbs as the dive steepens, and is left behind with the aircraft.</summary>
    public static Wave DiveBomber(float seconds)
    {
        var climb = Wave.Glide(380, 900, 1.2f);
        var siren = Wave.Tone(seconds, time => climb(time) * Doppler(time), Timbre.Brass)
            .Add(Wave.Tone(seconds, time => climb(time) * Doppler(time) * 1.012f, Timbre.Flute))
            .LowPass(2800);
        return Propeller(seconds, hertz: 82).Layer(siren, 0.55f).Shape(Nearness).Fade(0.4f, 1);
    }

    /// <summary>Half the firing rate must fit a whole number of times into the loop.</summary>
    private static Wave Motor(float seconds, int firingHertz, float exhaustHertz)
    {
        var length = seconds + Overlap;
        float Labouring(float time) => firingHertz * (1 + (0.035f * MathF.Sin(MathF.Tau * time / seconds)));
        return Wave.Tone(length, Labouring, Timbre.Saw)
            .Add(Wave.Tone(length, time => Labouring(time) / 2, Timbre.Saw), 0.35f)
            .Layer(Wave.Noise(length, firingHertz).LowPass(exhaustHertz), 1.6f)
            .Drive(2)
            .BandPass(exhaustHertz / 3, 0.5f)

            // The tone meets itself in step, so it needs a straight fade where a noise would need even power.
            .Fade(Overlap, Overlap)
            .Wrap(seconds)
            .Peak();
    }

    private static Wave Propeller(float seconds, float hertz) =>
        Wave.Tone(seconds, time => hertz * Doppler(time), Timbre.Saw)
            .Add(Wave.Tone(seconds, time => hertz * 0.507f * Doppler(time), Timbre.Saw), 0.7f)
            .Layer(Wave.Noise(seconds, seed: 22).BandPass(time => 900 * Doppler(time)), 1.7f)
            .Drive(2.2f)
            .LowPass(time => 400 + (3400 * Nearness(time)))
            .Peak();

    private static float Doppler(float time) => 1 - (0.19f * MathF.Tanh((time - Overhead) * 2.4f));

    private static float Nearness(float time) => 1 / (1 + MathF.Pow((time - Overhead) / 0.95f, 2));
}
