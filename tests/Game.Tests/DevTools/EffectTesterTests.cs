/*
 * Tries the effect tester scene in two journeys. The first clicks on the field in a real window,
 * spaced apart and then quickly, and follows the thrown bodies, the rocking tank, the camera shake
 * and the pause; the second sets off the explosion twice by key. Two clicks close together make a
 * pair that stops time or starts it again, so the waits between clicks decide what is tested.
 */
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.DevTools.Effects;

namespace Bridgehead.Game.Tests.DevTools;

public sealed class EffectTesterTests
{
    [Fact]
    public void AClickFiresEveryTesterAndADoubleClickStopsTime() => Journey.Play(new JourneySetup { Scene = EffectTesterScene.Name, RealWindow = true }, player =>
    {
        var pause = player.WaitFor<TestPause>();
        var tank = player.WaitFor<ReboundTester>().obj.Get<Rebounder>();
        var field = new Vector2(640, 420);
        var thrown = new List<string>();
        for (var click = 0; click < 5; click++)
        {
            player.Tap(field);
            // Skips the bodies counted before, so that each click adds its new one; this needs
            // FindAll to list older bodies first. After four kinds the fifth click starts again at
            // the first.
            thrown.AddRange(SceneManager.FindAll<RagDollController>().Select(body => body.Owner.Name).Skip(thrown.Count));
            Assert.True(tank.IsRocking);
            Assert.True(CameraShake.Instance!.PeriodsLeft > 0);
            // Longer than a double click may take, so that each click in this loop stands alone.
            player.Wait(TestPause.DoubleTapSeconds + 0.1f);
        }

        Assert.Equal(["G_RagdollA", "G_RagdollB", "U_RagdollA", "U_RagdollB", "G_RagdollA"], thrown);
        Assert.False(pause.stop);
        player.Picture("effect-tester");

        // Three quick clicks stop time on the second; the third begins a new pair.
        player.Tap(field);
        player.Tap(field);
        Assert.Equal((true, 0f), (pause.stop, Time.Scale));
        player.Tap(field);
        Assert.Equal((true, 1), (pause.stop, pause.tabCount));
        player.Tap(field);
        Assert.Equal((false, 1f), (pause.stop, Time.Scale));

        // A click on the interface is no click on the field.
        player.Press("Back");
        Assert.Equal(0, pause.tabCount);
    });

    [Fact]
    public void TheKeyASetsOffTheExplosionAgainAndAgain() => Journey.Play(EffectTesterScene.Name, player =>
    {
        var tester = player.WaitFor<IconManager>();
        player.Frames();
        for (var blast = 0; blast < 2; blast++)
        {
            // The blast to wait for is held here, while the checks after the key read explosion
            // anew, as it may be another object by then.
            var first = tester.explosion!.Get<ParticleSystem>();
            player.RunUntil(() => first.IsStopped || !first.Owner.ActiveInScene, "the blast to die away");
            player.Wait(0.5f);
            player.PressKey(Key.A);
            Assert.True(tester.explosion!.ActiveInScene);
            Assert.False(tester.explosion.Get<ParticleSystem>().IsStopped);
        }

        player.Wait(0.3f);
        player.Picture("effect-tester-explosion");
        Assert.DoesNotContain(player.LogLines, line => line.Contains("not pooled", StringComparison.Ordinal));
    });
}
