using Bridgehead.Art.Sounds.Synthesis;

namespace Bridgehead.Art.Sounds;

/// <summary>The voice of a firearm: a sharp crack, the bark of the muzzle blast and a thump beneath them.</summary>
/// <param name="Crack">The centre of the crack, in hertz; likewise <paramref name="Bark"/> and <paramref name="Thump"/>.</param>
/// <param name="Body">How long the blast hangs, in seconds.</param>
internal sealed record Gun(float Crack, float Bark, float Thump, float Body)
{
    public static Gun Rifle { get; } = new(Crack: 3200, Bark: 950, Thump: 120, Body: 0.045f);

    public static Gun Sniper { get; } = new(Crack: 5200, Bark: 620, Thump: 85, Body: 0.075f);

    public static Gun Submachine { get; } = new(Crack: 2300, Bark: 1250, Thump: 175, Body: 0.018f);

    public static Gun SlowMachine { get; } = new(Crack: 2700, Bark: 700, Thump: 115, Body: 0.028f);

    public static Gun FastMachine { get; } = new(Crack: 4300, Bark: 1100, Thump: 140, Body: 0.016f);

    public static Gun HeavyMachine { get; } = new(Crack: 1900, Bark: 400, Thump: 72, Body: 0.042f);

    public static Gun Cannon { get; } = new(Crack: 1700, Bark: 290, Thump: 50, Body: 0.17f);

    /// <summary>A burst, and its echo in the time that is left.</summary>
    public Wave Fire(float seconds, int rounds = 1, float interval = 0)
    {
        var burst = new Wave(seconds);
        for (var round = 0; round < rounds; round++)
        {
            burst.Add(Shot(seed: (int)Bark + round), round % 2 == 0 ? 1 : 0.86f, round * interval);
        }

        return burst.Reverb(seconds - (rounds * interval), wet: 0.45f);
    }

    private Wave Shot(int seed)
    {
        var seconds = Body * 7;
        return new Wave(seconds)
            .Layer(Wave.Noise(seconds, seed).BandPass(Crack).Decay(Body / 4, attack: 0.0002f), 1)
            .Layer(Wave.Noise(seconds, seed + 1).BandPass(Wave.Glide(Bark * 2, Bark * 0.7f, Body)).Decay(Body), 1)
            .Layer(Wave.Tone(seconds, Wave.Glide(Thump * 2.6f, Thump, Body / 3), Timbre.Sine).Decay(Body * 0.9f), 0.55f)
            .Drive(2.6f);
    }
}
