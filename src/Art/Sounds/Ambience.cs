using Bridgehead.Art.Sounds.Synthesis;

namespace Bridgehead.Art.Sounds;

/// <summary>The rest of the war: wind, and guns somewhere over the horizon.</summary>
internal static class Ambience
{
    private const float Tail = 5;

    public static Wave DistantFront(float seconds)
    {
        var random = new Random(44);
        var front = new Wave(seconds + Tail);

        // One event somewhere in each equal share of the loop, so that there is neither a pile-up nor a long lull.
        void Scatter(Wave sound, int count, float level)
        {
            sound.Peak();
            for (var i = 0; i < count; i++)
            {
                front.Add(sound, level * float.Lerp(0.4f, 1, random.NextSingle()), (i + random.NextSingle()) * seconds / count);
            }
        }

        Scatter(Ordnance.Explosion(3.5f).LowPass(260), count: 6, level: 1);
        Scatter(Gun.Cannon.Fire(2).LowPass(480), count: 8, level: 0.55f);
        Scatter(Gun.SlowMachine.Fire(2, rounds: 8, interval: 0.12f).LowPass(900), count: 4, level: 0.2f);
        Scatter(Gun.FastMachine.Fire(2, rounds: 14, interval: 0.055f).LowPass(1100), count: 3, level: 0.16f);
        Scatter(Gun.Rifle.Fire(1).LowPass(1300), count: 19, level: 0.2f);
        return front.Reverb(2.5f, wet: 0.9f).Wrap(seconds).Peak().Layer(Wind(seconds), 0.22f);
    }

    private static Wave Wind(float seconds)
    {
        float Gust(float time) => MathF.Sin(MathF.Tau * 3 * time / seconds) * MathF.Cos(MathF.Tau * 2 * time / seconds);
        return Wave.Noise(seconds + 1, seed: 45)
            .BandPass(time => 300 + (130 * Gust(time)), 1.5f)
            .LowPass(1200)
            .Shape(time => 1 + (0.4f * Gust(time)))
            .CrossFade(seconds);
    }
}
