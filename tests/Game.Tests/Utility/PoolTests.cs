/*
 * Covers how long shared objects live: copies handed out by GameObjectPool, and singletons reached
 * through Instance. Both tests load a second blank scene to see what outlasts the first.
 */
namespace Bridgehead.Game.Tests.Utility;

public sealed class PoolTests
{
    [Fact]
    public void CopiesAreReusedOldestFirstAndNeverOnceTheirSceneIsGone() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var template = new Template("Coin", () => new SceneObject(""));
        var (first, second) = (GameObjectPool.Instantiate(template), GameObjectPool.Instantiate(template));
        GameObjectPool.Destroy(first);
        // Returning a copy twice must count once. Queued twice, first would be handed out again
        // below in place of second, while still in use.
        GameObjectPool.Destroy(first);
        GameObjectPool.Destroy(second);
        Assert.False(first.Active);

        Assert.Same(first, GameObjectPool.Instantiate(template, Vector3.One, Quaternion.Identity));
        Assert.Equal((true, Vector3.One), (first.ActiveInScene, first.Transform.Position));
        Assert.Same(second, GameObjectPool.Instantiate(template));

        // The copy lies in the pool when its scene goes, so the next Instantiate has to pass over
        // it and build a live one.
        GameObjectPool.Destroy(first);
        SceneManager.Load(Journey.Blank);
        player.Frames();
        var fresh = GameObjectPool.Instantiate(template);
        Assert.True(fresh.ActiveInScene);

        GameObjectPool.Clear();
        // After Clear the pool no longer takes this copy back, so Destroy really destroys it.
        GameObjectPool.Destroy(fresh);
        Assert.True(fresh.IsDestroyed);
    });

    [Fact]
    public void ASceneSingletonEndsWithItsSceneAndAPersistentOneDoesNot() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // Asking for the bus does not create one; Instance is null until a scene holds it.
        Assert.Null(NotificationCenter.Instance);
        var bus = SceneManager.Add(new SceneObject("Bus")).Add(new NotificationCenter());
        var clock = ServerTimeManager.Instance;
        Assert.Same(bus, NotificationCenter.Instance);

        SceneManager.Load(Journey.Blank);
        player.Frames();
        Assert.Null(NotificationCenter.Instance);
        Assert.Same(clock, ServerTimeManager.Instance);

        SceneManager.UnloadAll();
        Assert.Null(ServerTimeManager.Instance);
    });
}
