/*
 * Checks two rules of the static SoundManager: how often one clip may start, and how the shared
 * engine loop fades. Quiet first loads a battle whose two units stand too far apart to be heard,
 * then the tests call SoundManager directly and read the result from the AudioSources under the
 * SoundObjects node. The first test lets the battle run, because the limit is counted per
 * GameLogic.Frame; the second drives SoundManager.Update by hand.
 */
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Tests.Battle;

public sealed class BattleSoundTests
{
    [Fact]
    public void OneKindOfUnitIsHeardOnceAStepAndExplosionsAreCutShort() => Journey.Play(Journey.Blank, player =>
    {
        Quiet(player);
        for (var rifleman = 0; rifleman < 10; rifleman++)
        {
            SoundManager.Play(UID.U_Rifle, SoundManager.TYPE.FIRE);
        }

        // Ten shots by U_Rifle in one step leave a single source playing; G_Rifle is another kind
        // of unit, so its shot adds the second.
        SoundManager.Play(UID.G_Rifle, SoundManager.TYPE.FIRE);
        Assert.Equal(2, Playing("Rifle"));

        SoundManager.Play(UID.HQ, SoundManager.TYPE.DIE);
        SoundManager.Play(UID.HQ, SoundManager.TYPE.DIE);
        Assert.Equal(1, Playing("ExplosionBig"));
        NextStep(player);
        SoundManager.Play(UID.HQ, SoundManager.TYPE.DIE);
        Assert.Equal(2, Playing("ExplosionBig"));
        player.Wait(4);
        Assert.Equal(0, Playing("ExplosionBig"));
    });

    [Fact]
    public void TheEngineLoopFadesInWithTheFirstTankAndOutAfterTheLast() => Journey.Play(Journey.Blank, player =>
    {
        Quiet(player);
        var loop = Sources().Single(source => source.Clip?.Name == "TankMove");
        SoundManager.PlaySingleton(UID.U_Sherman, SoundManager.TYPE.MOVE, 1);
        SoundManager.PlaySingleton(UID.G_Tiger, SoundManager.TYPE.MOVE, 2);
        Steps(10);
        // Ten updates bring the loop from silence to 0.2, which is 0.02 an update; the second tank
        // makes it no louder.
        Assert.Equal((0.2f, true), (loop.Volume, loop.IsPlaying));

        SoundManager.StopSingleton(UID.U_Sherman, SoundManager.TYPE.MOVE, 1);
        Steps(1);
        // Unit 2 still moves, so stopping unit 1 must not start the fade.
        Assert.Equal(0.2f, loop.Volume, 4);
        SoundManager.StopSingleton(UID.G_Tiger, SoundManager.TYPE.MOVE, 2);
        Steps(1);
        Assert.Equal(0.18f, loop.Volume, 4);
        Steps(9);
        Assert.Equal((0f, false), (loop.Volume, loop.IsPlaying));
    });

    /// <summary>Two riflemen far apart, so that the battle itself makes no sound while a test listens.</summary>
    private static void Quiet(Player player)
    {
        player.Frames();
        Armies.Set(GAME_MODE.LEVEL, [(UID.U_Rifle, 2400, -3900)], [(UID.G_Rifle, 2400, -3900)]);
        Armies.Load(player);
        NextStep(player);
    }

    private static void NextStep(Player player)
    {
        // Frame stays at 0 during the countdown, so the call from Quiet also waits until the
        // battle has begun.
        var step = GameLogic.Frame;
        player.RunUntil(() => GameLogic.Frame != step, "the next step");
    }

    private static void Steps(int count)
    {
        for (var step = 0; step < count; step++)
        {
            SoundManager.Update();
        }
    }

    private static IEnumerable<AudioSource> Sources() => SceneManager.Find("SoundObjects")!.AllInTree<AudioSource>();

    private static int Playing(string clip) => Sources().Count(source => source.Clip?.Name == clip && source.IsPlaying);
}
