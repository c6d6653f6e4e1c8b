/*
 * Runs a battle for twelve seconds and takes from the mixer, after every frame, just as many
 * samples as that frame lasts, so that sound and game stay in step. The whole recording is saved
 * as a wave file for listening and then judged by two numbers: its loudness and the share of
 * samples at the ceiling.
 */
namespace Bridgehead.Game.Tests.Battle;

/// <summary>What a battle sounds like, recorded from the mixer frame by frame as a sound card would take it.</summary>
public sealed class BattleMixTests
{
    private const float Seconds = 12;

    /// <summary>Where the mixer holds a sum that would pass full scale.</summary>
    private const float Ceiling = 0.949f;

    [Fact]
    public void ABattleIsHeardAndNeverClips() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // Opened before the battle loads, so that its first sounds are mixed too.
        Mixer.Open();
        Armies.Set(
            GAME_MODE.LEVEL,
            [(UID.U_Rifle, -300, -1400), (UID.U_MG, 0, -1500), (UID.U_Sherman, 300, -2000), (UID.U_Mortar, 0, -2400), (UID.U_HalfTrack, -400, -2200)],
            [(UID.G_Rifle, -300, -1400), (UID.G_MG, 0, -1500), (UID.G_Tiger, 300, -2000), (UID.G_Pak40, 0, -2200), (UID.G_Puma, -400, -2400)]);
        Armies.Load(player);
        var mix = new List<float>();
        var block = new float[Mixer.SamplesIn(player.FrameSeconds)];
        for (var frame = 0; frame < Seconds / player.FrameSeconds; frame++)
        {
            player.Frames();
            Mixer.Fill(block);
            mix.AddRange(block);
        }

        Mixer.Close();
        Wave.Save(Path.ChangeExtension(Player.PicturePath("battle-mix"), ".wav"), mix);
        // The root of the mean square: unlike the peak, it stays low when a single bang breaks a
        // long silence.
        var loudness = MathF.Sqrt(mix.Average(static sample => sample * sample));
        var pinned = mix.Count(static sample => MathF.Abs(sample) >= Ceiling) / (float)mix.Count;
        player.Report($"mix: rms {loudness:F3}, peak {mix.Max(MathF.Abs):F3}, {pinned:P2} at the ceiling");
        Assert.True(loudness > 0.02f, $"the battle is nearly silent: rms {loudness}");
        Assert.True(pinned < 0.001f, $"{pinned:P2} of the mix is held at the ceiling");
    });
}
