/*
 * Plays clips through one source and checks the samples the mixer produces, or the clock alone
 * when no mixer is open. The tests take the place of the sound device: Listen pulls a block from
 * the mixer, and playback moves on by just that length. Waves are chosen so that a sample's value
 * tells the volume or the position in the clip. A test that listens has to open the mixer first,
 * and Dispose closes it because it is shared.
 */
using Bridgehead.Engine.Audio;
using Bridgehead.Engine.Hosting;
using Bridgehead.Engine.Scenes;

namespace Bridgehead.Engine.Tests.Audio;

/// <summary>Sources and the mixer together. They share the one scene and clock, so nothing else runs beside them.</summary>
public sealed class AudioTests : IDisposable
{
    private const float Tolerance = 0.01f;

    private readonly AudioSource _source = SceneManager.Add(new SceneObject("Speaker")).Add(new AudioSource());

    public void Dispose()
    {
        Mixer.Close();
        _source.Owner.Destroy();
    }

    [Fact]
    public void WithoutADeviceAClipPlaysOnTheClockAndIsNeverRendered()
    {
        var rendered = false;
        _source.Clip = new AudioClip("Unheard", 1, _ => rendered = true);
        // Half of the one second clip is left. 0.3 s plays, the 5 s pause does not count, 0.1 s
        // more makes 0.4 and still plays, and another 0.2 passes the end.
        _source.StartTime = 0.5f;
        _source.Play();
        GameLoop.Frame(0.3f);
        _source.Pause();
        Assert.False(_source.IsPlaying);

        GameLoop.Frame(5);
        _source.UnPause();
        GameLoop.Frame(0.1f);
        Assert.True(_source.IsPlaying);

        GameLoop.Frame(0.2f);
        Assert.False(_source.IsPlaying);
        Assert.False(rendered);
    }

    [Fact]
    public void ALoopStartsAtItsStartTimeHoldsItsPlaceWhilePausedAndComesRound()
    {
        Mixer.Open();
        // Each sample is half its time in seconds. From 0.6, 0.2 s leads to 0.8 and is heard as
        // 0.4. After the pause 0.4 s more reaches 1.2, which wraps to 0.2 and is heard as 0.1, so
        // the loop returns to the clip's beginning and not to the start time.
        _source.Clip = Rendered(1, time => time / 2);
        _source.Loop = true;
        _source.StartTime = 0.6f;
        _source.Play();
        Assert.Equal(0.4f, Listen(0.2f)[^1], Tolerance);

        _source.Pause();
        Assert.Equal(0, Listen(0.5f)[^1]);

        _source.UnPause();
        Assert.Equal(0.1f, Listen(0.4f)[^1], Tolerance);
    }

    [Fact]
    public void VolumeAndMuteChangeWithoutAClick()
    {
        Mixer.Open();
        _source.Clip = Rendered(1, _ => 0.8f);
        _source.Play();
        // The blocks are joined end to end so that a jump at the moment of a change shows up too.
        List<float> heard = [.. Listen(0.1f)];

        _source.Volume = 0.5f;
        heard.AddRange(Listen(0.1f));
        Assert.Equal(0.4f, heard[^1], Tolerance);

        _source.Mute = true;
        heard.AddRange(Listen(0.1f));
        Assert.Equal(0, heard[^1]);
        // The largest step between neighbouring samples. A sudden change from 0.8 to 0.4 would be
        // a step of 0.4.
        Assert.True(heard.Zip(heard.Skip(1), (before, after) => Math.Abs(after - before)).Max() < Tolerance);
    }

    [Fact]
    public void DestroyingASourceEndsItsClipButLetsOneShotsRingOut()
    {
        Mixer.Open();
        _source.Clip = Rendered(1, _ => 0.5f);
        _source.Play();
        // Heard at 0.4 * 0.5 = 0.2 on top of the clip's 0.5, hence 0.7. Once the source is gone
        // 0.2 remains, until the 0.3 s are over.
        _source.PlayOneShot(Rendered(0.3f, _ => 0.4f), volumeScale: 0.5f);
        Assert.Equal(0.7f, Listen(0.1f)[^1], Tolerance);

        _source.Owner.Destroy();
        Assert.Equal(0.2f, Listen(0.1f)[^1], Tolerance);
        Assert.Equal(0, Listen(0.2f)[^1]);
    }

    [Fact]
    public void ALoudMixIsTurnedDownRatherThanClippedAndThenRecovers()
    {
        Mixer.Open();
        var tone = Rendered(0.2f, time => MathF.Sin(MathF.Tau * 440 * time));
        // Fifty equal tones in step would add up to a peak of 50 if nothing turned them down.
        for (var i = 0; i < 50; i++)
        {
            _source.PlayOneShot(tone);
        }

        var loud = Listen(0.2f);
        Assert.InRange(loud.Max(Math.Abs), 0.9f, 1);

        // A sine's mean square is half its peak's square; one clipped flat would come close to the whole.
        Assert.InRange(loud.Average(sample => sample * sample), 0.4f, 0.55f);

        // Lasts 3 s so that it still sounds at the end of the 2 s in which the volume has to
        // recover.
        _source.PlayOneShot(Rendered(3, _ => 0.5f));
        Assert.Equal(0.5f, Listen(2)[^1], Tolerance);
    }

    [Fact]
    public void AClipThatIsStillRenderingHoldsUpNeitherThreadAndThenPlaysFromItsStart()
    {
        using var release = new ManualResetEventSlim();
        Mixer.Open();
        _source.Clip = new AudioClip("Slow", 0.05f, samples =>
        {
            // Holds the rendering back until the test lets go; the limit of 10 s keeps a failed
            // test from hanging.
            release.Wait(TimeSpan.FromSeconds(10));
            samples[0] = 0.5f;
        });
        _source.Play();
        Assert.Equal(0, Listen(0.1f).Max());

        release.Set();
        // Reading the samples waits for the rendering to finish.
        _ = _source.Clip.Samples;
        // The silent 0.1 s was longer than the whole 0.05 s clip, so hearing its first sample now
        // shows that the wait was not counted as playing time.
        Assert.Equal(0.5f, Listen(0.1f)[0]);
    }

    /// <summary>
    /// Reads the samples once before returning, so the clip is ready and heard from the first
    /// block. The wave is given the time in seconds.
    /// </summary>
    private static AudioClip Rendered(float seconds, Func<float, float> wave)
    {
        var clip = new AudioClip("Test", seconds, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = wave((float)i / Mixer.SampleRate);
            }
        });
        _ = clip.Samples;
        return clip;
    }

    private static float[] Listen(float seconds)
    {
        var block = new float[Mixer.SamplesIn(seconds)];
        Mixer.Fill(block);
        return block;
    }
}
