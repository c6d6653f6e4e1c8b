namespace Bridgehead.Engine.Audio;

/// <summary>
/// Sums everything that is playing into mono samples for the audio device, which may ask from any thread.
/// Until a device has called <see cref="Open"/> nothing is rendered, mixed or kept.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static Limiter _limiter = new();

    public static bool IsOpen { get; private set; }

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A device promises to call <see cref="Fill"/> from now on.</summary>
    public static void Open()
    {
        lock (Gate)
        {
            IsOpen = true;
            _limiter = new Limiter();
        }
    }

    public static void Close()
    {
        lock (Gate)
        {
            IsOpen = false;
            Voices.Clear();
        }
    }

    /// <summary>Overwrites a block with the next samples of the mix, all within -1 to 1.</summary>
    public static void Fill(Span<float> block)
    {
        block.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(block))
                {
                    Voices.RemoveAt(i);
                }
            }

            _limiter.Apply(block);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            if (IsOpen)
            {
                Voices.Add(voice);
            }
        }
    }
}
