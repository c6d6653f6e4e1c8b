/*
 * Tests tweening in three layers: the curves that TransformData evaluates, the pool its records
 * come from, and TransformBehaviour, which plays them on a scene object. The last test relies on
 * frames of a thirtieth of a second, and PlayAnimation makes its first step at once.
 */
namespace Bridgehead.Game.Tests.Utility;

public sealed class TweenTests
{
    /// <summary>
    /// A tween from 0 to 1 over 4 seconds is read at seconds 0 to 5, so second 5 shows that the end
    /// value holds. At second 1 EaseIn gives 0.25 squared, 0.0625, and EaseOut gives 1 less 0.75
    /// squared, 0.4375. Bounce finishes where it began.
    /// </summary>
    [Theory]
    [InlineData(TransformMethod.Linear, 0.25f, 0.5f, 0.75f, 1)]
    [InlineData(TransformMethod.EaseIn, 0.0625f, 0.25f, 0.5625f, 1)]
    [InlineData(TransformMethod.EaseOut, 0.4375f, 0.75f, 0.9375f, 1)]
    [InlineData(TransformMethod.EaseInOut, 0.15625f, 0.5f, 0.84375f, 1)]
    [InlineData(TransformMethod.Bounce, 0.75f, 1, 0.75f, 0)]
    [InlineData(TransformMethod.EaseOutBack, 1.28125f, 1.5f, 1.21875f, 1)]
    [InlineData(TransformMethod.EaseOutElastic, 0.8125f, 1, 1, 1)]
    public void CurvesHaveTheirShapes(TransformMethod method, float quarter, float half, float threeQuarters, float end) =>
        Assert.Equal([0, quarter, half, threeQuarters, end, end], Enumerable.Range(0, 6).Select(second => new TransformData<float>(0, 1, 4, method).Evaludate(second)));

    [Fact]
    public void PooledRecordsComeInBatchesAndGoBackOnce()
    {
        // No other test tweens a decimal, so this pool is the test's own.
        var batch = Enumerable.Range(0, 512).Select(_ => TransformData<decimal>.Init()).ToList();
        Assert.Equal(512, batch.Distinct().Count());
        Assert.All(batch, record => Assert.True(record.release));

        var first = batch[0];
        first.target = new SceneObject("Piece");
        // The second Release must do nothing. If it put the record back again, the last Init of
        // this test would return a member of the batch that is already in use.
        first.Release();
        first.Release();
        // This record was made with new, not taken from the pool, and the next Init must still
        // return first.
        new TransformData<decimal>(0, 1, 1).Release();
        var again = TransformData<decimal>.Init(1, 2, 3, TransformMethod.Bounce);
        Assert.Same(first, again);
        // The reused record carries the new values and has lost its old target.
        Assert.Equal((1m, 2m, 3f, null, TransformData.bounceCurve), (again.startValue, again.targetValue, again.time, again.target, again.curve));
        Assert.DoesNotContain(TransformData<decimal>.Init(), batch);
    }

    [Fact]
    public void TweensStepAtOnceEndExactlyAndMayIgnoreAPause() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var item = SceneManager.Add(new SceneObject("Piece"));
        var tween = TransformBehaviour.GetTransformBehaviour(item);
        var goal = new Vector3(30, 0, 0);
        tween.PlayAnimation(tween.moveLocalFunc, new TransformData<Vector3>(default, goal, 1));
        tween.PlayAnimation(tween.scaleFunc, new TransformData<float>(0, 2, 0));
        // One step of 1/30 second towards 30 gives 1. The scale tween has no duration, so it is at
        // its goal after the same step.
        Assert.Equal(1, item.Transform.LocalPosition.X, 0.001);
        Assert.Equal(new Vector3(2), item.Transform.LocalScale);

        // With time almost stopped, two seconds of waiting must not move the piece; once the tween
        // ignores the scale, it runs to the exact goal.
        Time.Scale = 0.000001f;
        player.Wait(2);
        Assert.Equal(1, item.Transform.LocalPosition.X, 0.001);
        tween.ignoreTimeScale = true;
        player.Wait(1.1f);
        Assert.Equal(goal, item.Transform.LocalPosition);

        tween.PlayAnimation(tween.moveLocalFuncWithCurveAnimation, new TransformData<Vector3>(goal, default, 1));
        player.Wait(0.5f);
        // This variant leaves the straight line on the way, so Y is off zero halfway, yet it still
        // ends exactly on its target.
        Assert.InRange(Math.Abs(item.Transform.LocalPosition.Y), 2.9f, 15);
        player.Wait(0.6f);
        Assert.Equal(default, item.Transform.LocalPosition);

        tween.PlayAnimation(tween.moveWorldFuncLegacy, new TransformData<Vector3>(default, goal, 1, TransformMethod.EaseIn));
        player.Frames(14);
        // The immediate step and 14 frames make half a second, and half of 30 is 15. EaseIn would
        // give 7.5, so the legacy function moves evenly whatever method is passed.
        Assert.Equal(15, item.Transform.Position.X, 0.01);
    });
}
