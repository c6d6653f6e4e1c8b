/*
 * Filters and reverberates a Wave in place, returning it for chaining. The public passes turn a
 * fixed frequency into a constant Curve and meet in Filter, which runs over the samples through
 * Map. Reverb instead collects echoes in a separate tail, smears them with Diffuse and only then
 * mixes them into the sound.
 */
namespace Bridgehead.Art.Sounds.Synthesis;

/// <summary>What colours a sound: resonant filters whose frequency may move, and reverberation.</summary>
internal static class Filters
{
    /// <summary>
    /// About 1/√2, the resonance at which the response is flattest, with no bump at the cutoff.
    /// </summary>
    private const float Flat = 0.707f;
    private const float EchoDamping = 0.35f;
    private const float Diffusion = 0.6f;
    /// <summary>
    /// A thousandth of the amplitude, or −60 dB, the usual measure of reverberation time.
    /// </summary>
    private const float Inaudible = 0.001f;

    // No two delays share a factor, or their echoes would pile up into a pitch.
    private static readonly int[] EchoDelays = [1327, 1571, 1811, 2083, 2357, 2657];
    private static readonly int[] DiffuserDelays = [557, 223];

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public static Wave LowPass(this Wave wave, float hertz) => wave.LowPass(_ => hertz);

    public static Wave LowPass(this Wave wave, Curve hertz) => wave.Filter(hertz, Flat, Pass.Low);

    public static Wave BandPass(this Wave wave, float hertz, float resonance = Flat) => wave.BandPass(_ => hertz, resonance);

    /// <summary>
    /// The centre of the band is amplified by the resonance, twelvefold at 12, so the result needs
    /// levelling afterwards.
    /// </summary>
    public static Wave BandPass(this Wave wave, Curve hertz, float resonance = Flat) => wave.Filter(hertz, resonance, Pass.Band);

    public static Wave HighPass(this Wave wave, float hertz) => wave.Filter(_ => hertz, Flat, Pass.High);

    /// <summary>Adds a tail that takes <paramref name="seconds"/> to die away. The sound must leave room for it.</summary>
    public static Wave Reverb(this Wave wave, float seconds, float wet)
    {
        var tail = new Wave(wave.Seconds);
        foreach (var delay in EchoDelays)
        {
            // Each pass round a line multiplies by the feedback. A delay of 0.03 s in a 3 s tail
            // makes 100 passes, so each keeps 0.001^0.01, about 0.933. Longer delays get less
            // feedback, and all the lines die away together.
            AddEchoes(wave.Samples, tail.Samples, delay, feedback: MathF.Pow(Inaudible, delay * Wave.Step / seconds));
        }

        foreach (var delay in DiffuserDelays)
        {
            Diffuse(tail.Samples, delay);
        }

        // Dividing by the number of lines keeps the meaning of wet when delays are added or
        // removed.
        return wave.Add(tail, wet / EchoDelays.Length);
    }

    /// <summary>A state-variable filter in its trapezoidal form, which stays stable however fast it is swept.</summary>
    private static Wave Filter(this Wave wave, Curve hertz, float resonance, Pass pass)
    {
        // The states belong to this one call and carry over from sample to sample, so Map has to
        // visit the samples in order.
        float bandState = 0, lowState = 0;
        return wave.Map((sample, time) =>
        {
            // The tangent corrects the frequency for the sample rate. It holds only below half
            // that rate, where the tangent runs off to infinity.
            var slope = MathF.Tan(MathF.PI * hertz(time) * Wave.Step);
            var band = (bandState + (slope * (sample - lowState))) / (1 + (slope * (slope + (1 / resonance))));
            var low = lowState + (slope * band);
            bandState = (2 * band) - bandState;
            lowState = (2 * low) - lowState;
            return pass switch
            {
                Pass.Low => low,
                Pass.Band => band,
                _ => sample - low - (band / resonance),
            };
        });
    }

    private static void AddEchoes(float[] dry, float[] tail, int delay, float feedback)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot still holds what was written one delay ago; it must be read before the last
            // line of the loop overwrites it.
            ref var echo = ref line[i % delay];
            tail[i] += echo;
            // Keeps 0.35 of the previous value, a gentle low pass inside the loop, so the echoes
            // grow duller with each pass.
            damped = echo + ((damped - echo) * EchoDamping);
            echo = dry[i] + (damped * feedback);
        }
    }

    /// <summary>
    /// An all-pass stage: it spreads echoes in time while leaving the strength of every frequency
    /// alone.
    /// </summary>
    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var held = ref line[i % delay];
            var fed = samples[i] + (held * Diffusion);
            samples[i] = held - (fed * Diffusion);
            held = fed;
        }
    }
}
