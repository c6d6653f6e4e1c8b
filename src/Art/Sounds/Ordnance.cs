using Bridgehead.Art.Sounds.Synthesis;

namespace Bridgehead.Art.Sounds;

/// <summary>Shells, rockets and what they do when they land.</summary>
internal static class Ordnance
{
    /// <summary>Rumble below this, in hertz, would use up the headroom without being heard.</summary>
    private const float LowestAudible = 35;

    public static Wave TankGun(float seconds) =>
        Gun.Cannon.Fire(seconds).Peak().Layer(Instruments.Bell(410, 0.35f).Add(Instruments.Bell(587, 0.25f)), 0.07f, at: 0.6f);

    public static Wave SniperRifle(float seconds)
    {
        var bolt = Wave.Noise(0.06f, seed: 5).BandPass(2600, 6).Decay(0.012f);
        return Gun.Sniper.Fire(seconds).Peak().Layer(bolt, 0.12f, at: 0.62f).Layer(bolt, 0.16f, at: 0.8f);
    }

    /// <summary>The hollow cough of a short tube.</summary>
    public static Wave Mortar(float seconds) =>
        new Wave(seconds)
            .Layer(Wave.Tone(0.4f, Wave.Glide(330, 95, 0.035f), Timbre.Flute).Decay(0.07f), 1)
            .Layer(Wave.Noise(0.6f, seed: 6).BandPass(430, 14).Decay(0.11f), 0.7f)
            .Layer(Wave.Noise(0.3f, seed: 7).BandPass(1500).Decay(0.025f), 0.6f)
            .Drive(1.6f)
            .Reverb(seconds, wet: 0.3f);

    public static Wave Whistle(float seconds)
    {
        float Falling(float time) => 2150 - (1250 * MathF.Pow(time / seconds, 1.5f));
        return Wave.Tone(seconds, Falling, Timbre.Sine)
            .Layer(Wave.Noise(seconds, seed: 8).BandPass(Falling, 12), 1.8f)
            .Fade(seconds * 0.7f, 0.15f);
    }

    public static Wave Rocket(float seconds) =>
        new Wave(seconds)
            .Layer(Wave.Noise(0.3f, seed: 9).LowPass(Wave.Glide(3000, 200, 0.04f)).Decay(0.06f), 0.9f)
            .Layer(Wave.Noise(seconds, seed: 10).BandPass(Wave.Glide(3800, 650, 0.3f), 2.2f).Decay(0.3f, attack: 0.08f), 1)
            .Layer(Wave.Noise(seconds, seed: 11).LowPass(320).Decay(0.3f, attack: 0.05f), 0.5f)
            .Drive(1.8f)
            .Reverb(seconds, wet: 0.25f);

    /// <summary>A blast that darkens to a rumble under falling earth. The longer it lasts, the deeper it is.</summary>
    public static Wave Explosion(float seconds)
    {
        var seed = (int)(seconds * 100);
        var depth = 1 / MathF.Sqrt(seconds);
        var roar = Wave.Noise(seconds, seed).LowPass(Wave.Glide(3800 * depth, 520 * depth, seconds / 14));
        return new Wave(seconds)
            .Layer(Wave.Noise(0.2f, seed + 1).BandPass(2400 * depth).Decay(0.02f), 0.6f)
            .Layer(roar.Decay(seconds / 5.5f, attack: 0.004f), 1)
            .Layer(Wave.Noise(seconds, seed + 2).LowPass(170 * depth).Decay(seconds / 4, attack: 0.05f), 0.45f)
            .Layer(Wave.Tone(seconds, Wave.Glide(190 * depth, 66 * depth, 0.06f), Timbre.Sine).Decay(seconds / 12), 0.5f)
            .Drive(3)
            .HighPass(LowestAudible)
            .Layer(Debris(seconds * 0.7f, seed + 3), 0.14f, at: seconds * 0.12f)
            .Reverb(seconds * 0.7f, wet: 0.3f);
    }

    /// <summary>Only the rare peaks of a noise, each heard as one falling stone.</summary>
    private static Wave Debris(float seconds, int seed) =>
        Wave.Noise(seconds, seed)
            .Map((sample, _) => Math.Abs(sample) > 0.998f ? sample : 0)
            .BandPass(1700, 2)
            .Decay(seconds / 3, attack: 0.1f);
}
