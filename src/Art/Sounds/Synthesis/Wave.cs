namespace Bridgehead.Art.Sounds.Synthesis;

/// <summary>A value that changes over a sound, as a function of the seconds since it began.</summary>
internal delegate float Curve(float time);

/// <summary>A sound in the making. Each step changes it in place and returns it, so a recipe reads as a chain.</summary>
internal sealed class Wave(float seconds)
{
    public const float Step = 1f / Mixer.SampleRate;

    public float[] Samples { get; } = new float[Mixer.SamplesIn(seconds)];

    public float Seconds => seconds;

    /// <summary>White noise; the same seed always gives the same noise.</summary>
    public static Wave Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        return new Wave(seconds).Map((_, _) => (random.NextSingle() * 2) - 1);
    }

    public static Wave Tone(float seconds, float hertz, Timbre timbre) => Tone(seconds, _ => hertz, timbre);

    public static Wave Tone(float seconds, Curve hertz, Timbre timbre)
    {
        var phase = 0.0;
        return new Wave(seconds).Map((_, time) =>
        {
            var sample = timbre.At(phase);
            phase += hertz(time) * Step;
            return sample;
        });
    }

    /// <summary>Starts at one value and settles on another, two thirds of the way after <paramref name="seconds"/>.</summary>
    public static Curve Glide(float from, float to, float seconds) => time => to + ((from - to) * MathF.Exp(-time / seconds));

    /// <summary>Replaces each sample by a function of itself and its time.</summary>
    public Wave Map(Func<float, float, float> change)
    {
        var samples = Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = change(samples[i], i * Step);
        }

        return this;
    }

    public Wave Shape(Curve gain) => Map((sample, time) => sample * gain(time));

    /// <summary>The envelope of something struck: a quick rise, then a fall to a third in every <paramref name="seconds"/>.</summary>
    public Wave Decay(float seconds, float attack = 0.001f) =>
        Shape(time => Math.Min(1, time / attack) * MathF.Exp(-time / seconds)).Fade(0, Seconds / 4);

    public Wave Fade(float rise, float fall) =>
        Shape(time => Math.Min(1, (time + Step) / (rise + Step)) * Math.Min(1, (Seconds - time) / fall));

    /// <summary>Saturates, which gives a bang its weight.</summary>
    public Wave Drive(float amount) => Peak(amount).Map((sample, _) => MathF.Tanh(sample));

    /// <summary>Scales the sound so that its largest sample is <paramref name="level"/>.</summary>
    public Wave Peak(float level = 1)
    {
        var scale = level / Samples.Max(Math.Abs);
        return Map((sample, _) => sample * scale);
    }

    /// <summary>Mixes another sound in. What does not fit is dropped.</summary>
    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        var target = Samples.AsSpan(Math.Min(Mixer.SamplesIn(at), Samples.Length));
        var source = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, target.Length));
        for (var i = 0; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }

        return this;
    }

    /// <summary>Mixes another sound in at a peak of <paramref name="level"/>, whatever filtering has left of it.</summary>
    public Wave Layer(Wave other, float level, float at = 0) => Add(other.Peak(), level, at);

    /// <summary>Makes a loop by laying whatever rings on past its end over its beginning.</summary>
    public Wave Wrap(float loopSeconds)
    {
        var loop = new Wave(loopSeconds);
        var samples = Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            loop.Samples[i % loop.Samples.Length] += samples[i];
        }

        return loop;
    }

    /// <summary>Makes a loop of a steady noise, by fading what lies past its end into its beginning at even power.</summary>
    public Wave CrossFade(float loopSeconds)
    {
        var overlap = Seconds - loopSeconds;
        return Shape(time => MathF.Sqrt(Math.Clamp(Math.Min(time, Seconds - time) / overlap, 0, 1))).Wrap(loopSeconds);
    }
}
