/*
 * Drives unit views directly, calling OnMove, OnAttack, OnDie and OnCapture, and checks the
 * flight, flashes, bodies, craters and capture bars that result. Begin has to come first in each
 * test: it loads a nearly empty battle in which Make can create units through the simulation, so
 * that every view has a real unit behind it. Waiting then lets timed effects run out.
 */
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Views;

namespace Bridgehead.Game.Tests.Battle;

/// <summary>Views of units made in a running battle, told by hand what the simulation would tell them.</summary>
public sealed class ViewBehaviourTests
{
    [Fact]
    public void AFighterBomberFliesItsPassAndDropsItsBombOnTheTarget() => Journey.Play(Journey.Blank, player =>
    {
        Begin(player);
        var view = Make<FighterBombController>(UID.U_FighterBomb, SIDE.DOWN, 0, 0);
        AssertNear(new Vector3(0, 30, -60), view.Transform.Position);
        // Each step carries the plane 1.2 along z, so 50 steps bring it from -60 to 0, where it is
        // lowest. The heights checked fit 7.5 + 22.5 * (z / 60)^2: 30 at the start, 7.5 over the
        // target and 29.1 at z 58.8.
        Move(view, 35);
        Assert.True(view.Bomb!.Active);
        Move(view, 15);
        AssertNear(new Vector3(0, 7.5f, 0), view.Transform.Position);
        Move(view, 49);
        AssertNear(new Vector3(0, 29.1f, 58.8f), view.Transform.Position);
        // The hundredth step leaves the plane in place but still counts: after the attack the next
        // step lands at 61.2, which is 51 steps of 1.2 past the target.
        Move(view, 1);
        AssertNear(new Vector3(0, 29.1f, 58.8f), view.Transform.Position);
        view.OnAttack(0, 0, 0, 0);
        Assert.False(view.Bomb.Active);
        Move(view, 1);
        AssertNear(new Vector3(0, 30.9f, 61.2f), view.Transform.Position);
    });

    [Theory]
    [InlineData(UID.U_MG, Str.GunShotMulti, 5, 1)]
    [InlineData(UID.U_Sniper, Str.GunShot, 3, 3)]
    public void AMachineGunFlashesOnceABurstAndASniperAtEveryShot(UID uid, string muzzle, int shots, int flashes) => Journey.Play(Journey.Blank, player =>
    {
        Begin(player);
        var view = Make<SoldierController>(uid, SIDE.DOWN, 0, -3000);
        var template = Res.GetPrefab(muzzle)!;
        // Flashes already showing are subtracted, so only those caused by these shots count.
        var before = Active(template);
        for (var shot = 0; shot < shots; shot++)
        {
            view.OnAttack(9000, 9000, 0, shot);
        }

        Assert.Equal(flashes, Active(template) - before);
    });

    [Fact]
    public void ABlastThrowsASoldierAndABulletDropsHim() => Journey.Play(Journey.Blank, player =>
    {
        Begin(player);
        var thrown = Make<SoldierController>(UID.U_Rifle, SIDE.DOWN, 0, -3000);
        // The second man stands 2 ground units away, so a body within 0.01 of the first can't be
        // taken for his.
        var shot = Make<SoldierController>(UID.U_Rifle, SIDE.DOWN, 200, -3000);
        thrown.OnDie(ATTACK_TYPE.E);
        shot.OnDie(ATTACK_TYPE.G);
        Assert.Contains(SceneManager.FindAll<RagDollController>(), body => Vector3.Distance(body.Transform.Position, thrown.Transform.Position) < 0.01f);
        Assert.Contains(shot.Clip, SoldierAnimations._deaths);
        Assert.DoesNotContain(thrown.Clip, SoldierAnimations._deaths);
        player.Wait(RagDollController.LIFE_TIME + 0.5f);
        Assert.Empty(SceneManager.FindAll<RagDollController>());
    });

    [Fact]
    public void TheThirtyFirstCraterMakesTheOldestFade() => Journey.Play(Journey.Blank, player =>
    {
        Begin(player);
        // Craters left from earlier would count towards the limit, so the test starts from none.
        BombCraterController.Clear();
        var craters = Enumerable.Range(0, 31).Select(i => BombCraterController.Create(i, 0, 0, 1)!).ToList();
        player.Frames(2);
        Assert.True(craters[0].IsFading);
        Assert.False(craters[1].IsFading);
        player.Wait(BombCraterController.FADE_OUT_TIME + 0.2f);
        Assert.False(craters[0].Owner.Active);
        Assert.False(craters[1].IsFading);
        // The first crater is gone, leaving 30; this one makes 31 again, so the fade passes to the
        // next oldest.
        BombCraterController.Create(0, 0, 0, 1);
        player.Frames(2);
        Assert.True(craters[1].IsFading);
    });

    /// <summary>
    /// The cutoff runs against the percentage: 100 percent gives 0, a full bar, and 0 percent gives
    /// 1. Losing the holder turns the frame black.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(0, 1)]
    public void ACapturedGunsBarFillsWithItsNextShot(int percent, float cutoff) => Journey.Play(Journey.Blank, player =>
    {
        Begin(player);
        var gun = Make<CannonController>(UID.Cannon, SIDE.NONE, 0, -3000);
        var holder = Make<SoldierController>(UID.U_Rifle, SIDE.DOWN, 100, -3000);
        gun.OnCapture(holder.BaseUnit, percent);
        Assert.Equal(cutoff, gun.BarCutoff, 3);
        Assert.Equal(Color.Hex(0x002357), gun.FrameColor);
        gun.OnCapture(null, 0);
        Assert.Equal(Color.Black, gun.FrameColor);
    });

    private static void Begin(Player player)
    {
        player.Frames();
        // Two riflemen at the far ends of the field: nothing else fires, explodes or dies while a test runs.
        Armies.Set(GAME_MODE.LEVEL, [(UID.U_Rifle, 2400, -3900)], [(UID.G_Rifle, 2400, -3900)]);
        Armies.Load(player);
        player.Frames(2);
    }

    /// <summary>
    /// The unit is made by the simulation and its view cast to T, so asking for a type that doesn't
    /// match the unit's template throws.
    /// </summary>
    private static T Make<T>(UID uid, SIDE side, int x, int y)
        where T : UnitController => (T)GameLogic.CreateUnit(uid, side, Stat.Get(uid, false), new d2.Vector(x, y)).View;

    /// <summary>
    /// The position passed is the same zero vector every time, so the bomber's progress comes from
    /// the number of calls.
    /// </summary>
    private static void Move(UnitController view, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            view.OnMove(new d2.Vector(0, 0), 0);
        }
    }

    private static int Active(Template template) => SceneManager.FindAll<AutoRelease>().Count(effect => effect.Owner.Name == template.Name);

    /// <summary>
    /// The tolerance of 0.05 is far below the plane's 1.2 a step, so a single step too many or too
    /// few fails.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is not near {expected}");
}
