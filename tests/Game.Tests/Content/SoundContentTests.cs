/*
 * Checks the rendered sound clips by their samples alone. The static constructor registers the
 * sounds first, then Sounds and Loops hand the paths to two theories: one measures level, peak,
 * bias and ending, the other compares the two ends of a loop. Both measure with Loudness, the root
 * mean square.
 */
using Bridgehead.Art.Sounds;
using Bridgehead.Engine.Audio;
using Bridgehead.Engine.Content;

namespace Bridgehead.Game.Tests.Content;

/// <summary>Renders every sound and looks for what an ear would object to.</summary>
public sealed class SoundContentTests
{
    /// <summary>
    /// The keys also mark which sounds are loops: they feed the seam test and are excused from
    /// ending in silence. A loop must be longer than its value.
    /// </summary>
    private static readonly Dictionary<string, float> ShortestLoops = new()
    {
        [SoundBank.Music] = 45,
        ["Sounds/WarAmbience"] = 21,
        ["Sounds/TankMove"] = 2,
        ["Sounds/TruckMove"] = 2,
    };

    static SoundContentTests() => SoundBank.Register();

    public static TheoryData<string> Sounds => [.. Resources.RegisteredPaths<AudioClip>().Where(path => path.StartsWith(SoundBank.Folder))];

    public static TheoryData<string> Loops => [.. ShortestLoops.Keys];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void ASoundIsHeardAndNeitherClipsNorIsCutOff(string path)
    {
        var samples = Resources.Load<AudioClip>(path).Samples.ToArray();

        Assert.InRange(Loudness(samples), 0.02, 0.4);
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.99f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        Assert.True(ShortestLoops.ContainsKey(path) || Math.Abs(samples[^1]) < 0.001f, "It ends in a click.");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void ALoopIsLongEnoughAndHasNoSeam(string path)
    {
        var clip = Resources.Load<AudioClip>(path);
        var window = Mixer.SamplesIn(0.05);
        var before = clip.Samples[^window..].ToArray();
        var after = clip.Samples[..window].ToArray();
        // The usual step between neighbouring samples sets the scale, so a noisy loop may jump
        // farther at its seam than a smooth one.
        var usualStep = Loudness(after.Zip(after.Skip(1), (first, second) => second - first));

        Assert.True(clip.Length > ShortestLoops[path]);
        Assert.True(Math.Abs(after[0] - before[^1]) < usualStep * 4, "The wave jumps.");
        Assert.True(Math.Min(Loudness(before), Loudness(after)) > Loudness(clip.Samples.ToArray()) / 10, "The sound drops out.");
    }

    private static double Loudness(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
