/*
 * Checks the point a wreck part is thrown from, chosen by the unit's number, and the object pool's
 * handling of free, used and foreign objects.
 */
using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.Tests.Battle;

public sealed class PoolTests
{
    /// <summary>
    /// The points repeat every eight numbers: 1, 9 and 17 share (0, 10), while 8 and 16 share (10,
    /// 0).
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10)]
    [InlineData(9, 0, 10)]
    [InlineData(17, 0, 10)]
    [InlineData(8, 10, 0)]
    [InlineData(16, 10, 0)]
    [InlineData(3, 7, -7)]
    public void AWreckPartIsThrownFromOneOfEightPointsByTheUnitsNumber(int unit, float x, float z) =>
        Assert.Equal(new Vector3(x, 0, z), DiePos.Get(unit));

    [Fact]
    public void CopiesInUseAreNeverHandedOutAndOnlyThePoolsOwnAreTakenBack() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var template = new Template("Probe", () => new SceneObject("Probe"));
        var pool = MyPool.Current;
        var (first, second) = (pool.Acquire(template), pool.Acquire(template));
        var third = pool.Acquire(template);
        Assert.Equal(3, new[] { first, second, third }.Distinct().Count());

        // The freed copy comes back and the count stays at three, so no fourth was built.
        pool.Release(second);
        Assert.Same(second, pool.Acquire(template));
        Assert.Equal(3, pool.CountOf(template));

        var stranger = SceneManager.Add(new SceneObject("Stranger"));
        pool.Release(stranger);
        Assert.False(stranger.Active);
        Assert.Contains(">>>>> not pooled object: Stranger", player.LogLines);
    });
}
