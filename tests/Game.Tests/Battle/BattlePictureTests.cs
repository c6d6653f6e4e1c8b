/*
 * Plays battles, takes pictures of them for people to look at, and asserts only what can be
 * counted: views in sight, parachutists, the right map and its lit windows. Both tests follow one
 * order: set night or day, fill the match through Armies, load the battle, let it run, then switch
 * cameras and take a picture after each switch. The waits are part of the test, since they decide
 * which moment of the fight a picture shows.
 */
using Bridgehead.Art.Maps;
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Cameras;
using Bridgehead.Game.Battle.Views;

namespace Bridgehead.Game.Tests.Battle;

/// <summary>A mixed battle seen from every camera, by day and by night, with an air strike coming in; and every map as the armies meet on it.</summary>
public sealed class BattlePictureTests
{
    /// <summary>
    /// Each entry is a unit with its X and Y. The more negative Y is, the further back it stands:
    /// riflemen at -1400, artillery at -2600.
    /// </summary>
    private static readonly (UID, int, int)[] Lower =
    [
        (UID.U_Rifle, -600, -1400), (UID.U_Rifle, -300, -1400), (UID.U_MG, 0, -1500), (UID.U_Sniper, 300, -1600), (UID.U_AT, 600, -1400),
        (UID.U_Sherman, -400, -2000), (UID.U_Sherman, 400, -2000), (UID.U_HalfTrack, 0, -2200), (UID.U_Mortar, 200, -2400), (UID.U_Priest, -200, -2600),
    ];

    /// <summary>
    /// Written from this side's own point of view, so its Y values are negative as well; the setup
    /// mirrors them to the other half.
    /// </summary>
    private static readonly (UID, int, int)[] Upper =
    [
        (UID.G_Rifle, -600, -1400), (UID.G_Rifle, -300, -1400), (UID.G_MG, 0, -1500), (UID.G_Nest_MG, 300, -1300), (UID.G_AT, 600, -1400),
        (UID.G_PanzerIV, -400, -2000), (UID.G_Tiger, 400, -2000), (UID.G_Pak40, 0, -2200), (UID.G_Puma, 200, -2400), (UID.G_Wespe, -200, -2600),
    ];

    /// <summary>Both lines close to the middle, so that the view from overhead has the armies in it too.</summary>
    private static readonly (UID, int, int)[] ForwardLower =
    [
        (UID.U_Rifle, -700, -900), (UID.U_Rifle, -200, -950), (UID.U_MG, 300, -1000), (UID.U_AT, 900, -900),
        (UID.U_Sherman, -500, -1500), (UID.U_Sherman, 600, -1600), (UID.U_HalfTrack, 0, -2000), (UID.U_Priest, -300, -2600),
    ];

    private static readonly (UID, int, int)[] ForwardUpper =
    [
        (UID.G_Rifle, -700, -900), (UID.G_Rifle, -200, -950), (UID.G_MG, 300, -1000), (UID.G_AT, 900, -900),
        (UID.G_PanzerIV, -500, -1500), (UID.G_Tiger, 600, -1600), (UID.G_Puma, 0, -2000), (UID.G_Wespe, -300, -2600),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFightLooksLikeOneFromEveryCamera(bool night) => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // Set before the load, so that the battle begins in the right light; the night run also
        // takes another map.
        GameData.IsNightMode = night;
        Armies.Set(GAME_MODE.LEVEL, Lower, Upper, map: night ? 2 : 0);
        Armies.Load(player);
        player.Wait(9);
        var views = SceneManager.FindAll<UnitController>().Count(view => view.Owner.ActiveInScene);
        // Ten entries a side took the field; after nine seconds of fighting enough must be left
        // for the pictures to show a battle.
        Assert.True(views > 10, $"only {views} views in sight");
        var toggle = SceneManager.Find<CameraToggle>()!;
        var name = night ? "night" : "day";
        for (var camera = 0; camera < 4; camera++)
        {
            toggle.CameraButtonClicked(camera);
            // Gives the camera time to reach its new place before the picture.
            player.Wait(0.5f);
            player.Picture($"battle-{name}-camera{camera}");
        }

        // All three strikes of the lower side at once, seen from behind its line.
        toggle.CameraButtonClicked(1);
        UID[] strikes = [UID.U_FighterBomb, UID.U_Fighter, UID.U_FighterParachute];
        for (var i = 0; i < strikes.Length; i++)
        {
            // The three come in side by side, at X -900, 0 and 900.
            GameLogic.CreateUnit(strikes[i], SIDE.DOWN, Stat.Get(strikes[i], false), new d2.Vector((i - 1) * 900, 600));
        }

        // The waits add up from the moment of the strike: pictures at 1.1, 2.5 and 2.8 seconds. A
        // change to the flight or fall times calls for new ones here.
        player.Wait(1.1f);
        player.Picture($"battle-{name}-air-strike");
        player.Wait(1.4f);
        player.Picture($"battle-{name}-parachutes");
        player.Wait(0.3f);
        player.Picture($"battle-{name}-bomb-hit");
        // At least one transport must have its whole load of men out by now.
        Assert.Contains(SceneManager.FindAll<FighterParachuteController>(), transport => transport.Parachutists.All(man => man.ActiveInScene));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryMapFromTheThreeViewsAndByNight(int map) => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        GameData.IsNightMode = false;
        Armies.Set(GAME_MODE.LEVEL, ForwardLower, ForwardUpper, map);
        Armies.Load(player);
        player.Wait(4);
        // Only the picture names get hyphens; the object in the scene is looked up by the name as
        // it stands.
        var name = MapArt.NameOf(map).Replace('_', '-');
        var land = SceneManager.Find(MapArt.NameOf(map));
        Assert.True(land is { ActiveInScene: true }, $"{name} is not the map in view");
        // Every active sprite in the map's tree counts as a lamp, so a sprite put there for
        // another purpose would upset the count of zero by day.
        int Lit() => land.AllInTree<SpriteRenderer>().Count(lamp => lamp.Owner.ActiveInScene);
        var toggle = SceneManager.Find<CameraToggle>()!;
        for (var camera = 0; camera < 3; camera++)
        {
            toggle.CameraButtonClicked(camera);
            player.Wait(0.2f);
            player.Picture($"{name}-camera{camera}");
        }

        Assert.Equal(0, Lit());
        // Night falls here during the battle, by the button, whereas the test above loads into it.
        NightModeHelper.Required.OnNightModeClicked();
        // The loop ended on camera 2, so the night picture goes back to the first view.
        toggle.CameraButtonClicked(0);
        player.Wait(0.2f);
        player.Picture($"{name}-night");

        // Only the maps where people still live have lit windows.
        Assert.Equal(map is 0 or 1 or 2, Lit() > 0);
    });
}
