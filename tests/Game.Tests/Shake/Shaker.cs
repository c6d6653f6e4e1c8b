/*
 * Loads the scenes other than the blank one in ordinal name order and throws random taps, drags,
 * keys and letters at each. Shake sends them through SendOne, stops now and then for AssertWayOut,
 * and compares the player's holdings with those from before the scene was loaded. One seeded
 * Random and one running count of events serve the whole run, so a scene's input depends on the
 * scenes shaken before it.
 */
using Bridgehead.Game.Tests.Harness;

namespace Bridgehead.Game.Tests.Shake;

/// <summary>Puts each scene in turn through random input, from one seed, and checks what a player must never lose.</summary>
internal sealed class Shaker(Player player, int seed)
{
    private const int CheckEvery = 40;
    private const int StartingGems = 5000;
    private const float PatienceSeconds = 15;
    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.W, Key.A, Key.S, Key.D, Key.Enter, Key.Backspace, Key.Delete];

    private readonly Random _random = new(seed);
    private int _sent;

    public void Shake(int events)
    {
        GameData.AddGem(StartingGems);
        var scenes = SceneManager.Names.Where(name => name != Journey.Blank).Order(StringComparer.Ordinal).ToList();
        // Integer division shares the events out: 100 over 30 scenes gives 3 each and leaves 10
        // unsent. With fewer events than scenes, Max still gives each scene one.
        var perScene = Math.Max(1, events / scenes.Count);
        foreach (var scene in scenes)
        {
            var before = Holdings.Now(player);
            SceneManager.Load(scene);
            player.Frames(2);
            for (var i = 0; i < perScene; i++)
            {
                SendOne();
                if (i % CheckEvery == CheckEvery - 1)
                {
                    AssertWayOut(scene);
                }
            }

            AssertWayOut(scene);
            Holdings.Now(player).AssertNothingLostSince(before, $"{scene}, seed {seed}", player);
        }
    }

    private void SendOne()
    {
        _sent++;
        var size = Application.ScreenSize;
        var anywhere = new Vector2(_random.NextSingle() * size.X, _random.NextSingle() * size.Y);
        // Next(10) yields 0 to 9. When no control is reachable, 0 to 3 fail the first case's guard
        // and land in the second, a tap anywhere, so the draw still sends something.
        switch (_random.Next(10))
        {
            case < 4 when Sight.ReachableControls.ToList() is { Count: > 0 } controls:
                player.Tap(controls[_random.Next(controls.Count)].Box.ScreenRect.Center);
                break;
            case < 6:
                player.Tap(anywhere);
                break;
            case 6:
                player.Drag(anywhere, new Vector2(_random.NextSingle() * size.X, _random.NextSingle() * size.Y));
                player.Frames();
                break;
            case 7:
                player.PressKey(Keys[_random.Next(Keys.Length)]);
                break;
            case 8:
                player.Send(new InputEvent.Typed(((char)('a' + _random.Next(26))).ToString()));
                player.Frames();
                break;
            default:
                player.PressKey(_random.Next(3) == 0 ? Key.Escape : Keys[_random.Next(Keys.Length)]);
                break;
        }

        player.Frames(_random.Next(3));
    }

    /// <summary>
    /// A screen with nothing that answers and no popup to close would hold the player for good. Something that runs its
    /// course, as an advertisement's countdown, may hold them for a few seconds.
    /// </summary>
    private void AssertWayOut(string scene)
    {
        player.WaitUntil(() => !SceneManager.IsLoading, "a scene to load");
        // Read after loading ends, since the shaking may have led away from the scene named in the
        // argument. Leaving this scene, by whatever path, counts as a way out.
        var stuckIn = SceneManager.CurrentName;
        for (var waited = 0f; !HasWayOut(); waited += player.FrameSeconds)
        {
            Assert.True(waited < PatienceSeconds, $"No way out of {stuckIn} (shaken from {scene}, seed {seed}, after {_sent} events).");
            player.PressKey(Key.Escape);
        }

        bool HasWayOut() => SceneManager.CurrentName != stuckIn || SceneManager.IsLoading || PopupManager.IsAnyOpen || Sight.ReachableControls.Any();
    }
}
