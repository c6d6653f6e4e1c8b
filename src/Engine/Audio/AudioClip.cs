namespace Bridgehead.Engine.Audio;

/// <summary>
/// A mono sound at <see cref="Mixer.SampleRate"/>. Its length is known at once, but its samples are rendered only
/// when there is a device to hear them, and then in the background, so loading a clip never holds up a frame.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<float[]>> _rendering;

    /// <param name="render">Fills a silent buffer of the clip's length. It runs once, on any thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> render)
    {
        Name = name;
        Length = seconds;
        _rendering = new(() => Task.Run(() => Render(render)));
        if (Mixer.IsOpen)
        {
            _ = _rendering.Value;
        }
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Waits for the samples if they are not rendered yet.</summary>
    public ReadOnlySpan<float> Samples => _rendering.Value.Result;

    /// <summary>The samples, or null while they are on their way.</summary>
    internal float[]? ReadySamples => _rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    private float[] Render(Action<float[]> render)
    {
        var samples = new float[Math.Max(1, Mixer.SamplesIn(Length))];
        Log.Guard(() => render(samples), $"the sound {Name}");
        return samples;
    }
}
