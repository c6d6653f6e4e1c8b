/*
 * Checks the custom battle set-up, where the player places both armies, from tapping the ground to
 * the data handed to the battle. Most tests run a journey that opens the "Custom" scene, set
 * GameData before waiting for it, act through CustomManager and the buttons, then compare the
 * pieces on the field with the records in the current slot. A reload builds new scene objects, so
 * the manager and screen are looked up again after it. The two theories call static methods of
 * CustomManager without a scene and create the grid themselves.
 */
using System.Globalization;
using Bridgehead.Game.Custom;
using Bridgehead.Game.Sandbox.Common;

namespace Bridgehead.Game.Tests.Campaign;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other, so this class
/// never overlaps another one that carries the same collection name.
/// </summary>
[Collection(InProcessSimulation.Name)]
public sealed class CustomTests
{
    /// <summary>
    /// The line z = 0 belongs to the lower side, and the smallest step above it, 0.01, is already
    /// the upper side. The field's limits give NONE: z 80.5 and x -52.5 lie outside, while the
    /// corner case (52, -80) still counts as DOWN.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SIDE.DOWN)]
    [InlineData(0, 0.01f, SIDE.UP)]
    [InlineData(0, 80.5f, SIDE.NONE)]
    [InlineData(-52.5f, -3, SIDE.NONE)]
    [InlineData(52, -80, SIDE.DOWN)]
    public void TheHalfOfATapIsTheSideItPlacesFor(float x, float z, SIDE side)
    {
        // No scene is opened in this test, so the grid is created here before the static call.
        d2.Grid.Create(VIEW_CONSTANT.MinXSimBig, VIEW_CONSTANT.MinYSimBig);
        Assert.Equal(side, CustomManager.SideByPosition(new Vector3(x, 0, z)));
    }

    [Fact]
    public void BothArmiesAreKeptInTheSlotAndTheUpperOneReachesTheBattleTurned() => Journey.Play("Custom", player =>
    {
        // A scene with one bare object takes the place of the battle, so MatchInfo can be read
        // just as the set-up left it, with no fight running.
        SceneManager.Register("Game", () => [new SceneObject("Battle")]);

        // A slot left current without being bought is not the one the set-up edits.
        GameData.IsShowCameraTutorial = true;
        // Slot 2 has not been bought in this journey, so opening the set-up has to bring the index
        // back to 0, as the check below expects.
        GameData.CurrentCustomSlotIndex = 2;
        player.WaitForScene("Custom");
        player.Frames(3);
        Assert.Equal(0, GameData.CurrentCustomSlotIndex);
        var (manager, screen) = (SceneManager.Find<CustomManager>()!, SceneManager.Find<CustomUI>()!);

        // No card is chosen yet, so this tap places nothing. The same call after the card press
        // places a rifleman.
        manager.AddUnit(new Vector3(0, 0, -10));
        Assert.Equal(0, manager.GetUnitCount(SIDE.DOWN));
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        manager.AddUnit(new Vector3(1, 0, -10));
        manager.AddUnit(new Vector3(2, 0, 12));
        player.Frames();
        Assert.True(screen.IsBattleEnabled);
        // The tap is 0.1 beside the rifleman at x 2, inside its footprint, so it takes that piece
        // away instead of adding one. The upper side is then empty and the battle button goes off,
        // because both armies need a piece.
        manager.AddUnit(new Vector3(2.1f, 0, 12));
        Assert.Equal((1, 0), (manager.GetUnitCount(SIDE.DOWN), manager.GetUnitCount(SIDE.UP)));
        player.Frames();
        Assert.False(screen.IsBattleEnabled);
        manager.AddUnit(new Vector3(2, 0, 12));
        // The slot keeps positions in hundredths, so (1, -10) becomes (100, -1000). The upper
        // piece is stored as it was placed, not turned, and the turn is made only on the way to
        // the battle.
        Assert.Equal(
            [(UID.U_Rifle, 100, -1000, SIDE.DOWN), (UID.U_Rifle, 200, 1200, SIDE.UP)],
            GameData.GetCurrentCustomSlotData()!.Select(unit => (unit.uid, unit.pos._x, unit.pos._y, unit.side)));

        player.Press("Battle");
        player.WaitForScene("Game");
        Assert.Equal(GAME_MODE.CUSTOM, MatchInfo._gameMode);
        Assert.Equal((100, -1000), (MatchInfo.Down._unitInfos[0].pos._x, MatchInfo.Down._unitInfos[0].pos._y));
        // The upper army is turned by half a circle, which negates both coordinates: (200, 1200)
        // in the slot arrives as (-200, -1200).
        Assert.Equal((-200, -1200), (MatchInfo.Up._unitInfos[0].pos._x, MatchInfo.Up._unitInfos[0].pos._y));

        SceneManager.Load("Custom");
        player.WaitForScene("Custom");
        player.Frames(3);
        // The reload built a new manager, and the earlier variable still points at the one from
        // the closed scene.
        manager = SceneManager.Find<CustomManager>()!;
        Assert.Equal((1, 1), (manager.GetUnitCount(SIDE.DOWN), manager.GetUnitCount(SIDE.UP)));
        // Clearing the right takes away the upper army only, and the slot loses its record in the
        // same step, which leaves one of the two.
        player.Press("ClearRight");
        Assert.Equal((1, 0), (manager.GetUnitCount(SIDE.DOWN), manager.GetUnitCount(SIDE.UP)));
        Assert.Single(GameData.GetCurrentCustomSlotData()!);
    });

    [Fact]
    public void ArmiesOfAThousandCoinsAndMoreGoToBattleWithTheirTotals() => Journey.Play("Custom", player =>
    {
        SceneManager.Register("Game", () => [new SceneObject("Battle")]);
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Custom");
        player.Frames(3);
        var (manager, screen) = (SceneManager.Find<CustomManager>()!, SceneManager.Find<CustomUI>()!);
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        // The steps from -20 to 20 by 2 give 21 places in a row. The gap of 2 keeps a tap off the
        // neighbour's footprint, where it would remove that piece instead of adding one.
        for (var x = -20; x <= 20; x += 2)
        {
            manager.AddUnit(new Vector3(x, 0, -10));
            manager.AddUnit(new Vector3(x, 0, 12));
        }

        // Twenty-one riflemen a side: the set-up writes their cost with a thousands separator.
        Assert.Equal((21, 21), (manager.GetUnitCount(SIDE.DOWN), manager.GetUnitCount(SIDE.UP)));
        player.Press("Battle");
        player.WaitForScene("Game");
        // The totals arrive as plain numbers, whatever separator the screen writes: 21 riflemen at
        // 50 coins make 1050 for either side.
        Assert.Equal((1050, 1050), (MatchInfo.DownMoney, MatchInfo.UpMoney));
    });

    [Fact]
    public void TheNightSwitchDarkensTheFieldAndWhatIsPlacedAfterItAndIsRemembered() => Journey.Play("Custom", player =>
    {
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Custom");
        player.Frames(3);
        var (manager, screen) = (SceneManager.Find<CustomManager>()!, SceneManager.Find<CustomUI>()!);
        // Counts the renderers under the scene's roots whose material has the given shading.
        // Comparing the counts for Lit and Night shows whether a switch reached the whole scene or
        // left something behind.
        static int Lit(Shading shading) => SceneManager.Roots.SelectMany(root => root.AllInTree<Renderer>()).Count(renderer => renderer.Material.Shading == shading);
        var day = Lit(Shading.Lit);
        // The zero counts further down would prove little in a nearly empty scene, so the test
        // first makes sure that there is plenty to darken.
        Assert.True(day > 50, $"{day} lit renderers");
        Assert.Equal(0, Lit(Shading.Night));

        player.Press("NightMode");
        Assert.True(GameData.IsNightMode);
        Assert.Equal(0, Lit(Shading.Lit));
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        manager.AddUnit(new Vector3(0, 0, -10));
        player.Frames();
        Assert.Equal(0, Lit(Shading.Lit));
        // The switch turned the day's renderers to Night, so the count can exceed the day's number
        // only if the rifleman placed afterwards brought its own renderers in Night shading too.
        Assert.True(Lit(Shading.Night) > day, "the new rifleman is lit by day");
        player.Picture("custom-night");

        SceneManager.Load("Custom");
        player.WaitForScene("Custom");
        player.Frames(3);
        // The button is not pressed after this reload, so the dark field comes from the remembered
        // setting alone.
        Assert.Equal(0, Lit(Shading.Lit));
        player.Press("NightMode");
        Assert.False(GameData.IsNightMode);
        Assert.Equal(0, Lit(Shading.Night));
    });

    [Fact]
    public void ALockedSlotThatIsNotBoughtStaysUnused() => Journey.Play("Custom", player =>
    {
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Custom");
        player.Frames(3);
        var slots = SceneManager.Find<CustomDataListUI>()!;
        Assert.Equal(["Battle 1", "Battle 2"], slots.Tabs.Take(2).Select(tab => tab.Title));
        Assert.Equal([false, true], slots.Tabs.Take(2).Select(tab => tab.IsLocked));
        player.Press("Slot1");
        // The price in the text shows that the offer to buy is open before it is cancelled.
        player.WaitForText("5,000");
        player.Press("Cancel");
        // The frames leave time for a slot change to show itself, should the cancelled purchase
        // have started one.
        player.Frames(20);
        Assert.Equal(0, GameData.CurrentCustomSlotIndex);
    });

    /// <summary>
    /// Positions are in hundredths and the framing in whole units. The view is never smaller than
    /// half width 26 and depth -28 to 28, and a piece further out pushes its edge to 4 beyond
    /// itself: (-40, -70) gives 44 and -74, and z 60 gives 64. In the last case both pieces lie off
    /// the field, at x 90 and z -90, and are left out, so the smallest view stays.
    /// </summary>
    [Theory]
    [InlineData("", 26, -28, 28)]
    [InlineData("-4000,-7000", 44, -74, 28)]
    [InlineData("1000,-1000 -500,6000", 26, -28, 64)]
    [InlineData("9000,0 0,-9000", 26, -28, 28)]
    public void TheSetUpOpensOnBothArmiesAndOnTheMiddleWhenTheyAreFew(string positions, float halfWidth, float near, float far)
    {
        d2.Grid.Create(VIEW_CONSTANT.MinXSimBig, VIEW_CONSTANT.MinYSimBig);
        // Pairs are parted by spaces and coordinates by a comma. The records are all given to the
        // lower side, even the one at z 60, so the expected framing follows from the positions and
        // not from the side.
        var records = positions.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(xy => xy.Split(',').Select(int.Parse).ToArray())
            .Select(xy => new UnitInfo(UID.U_Rifle, new d2.Vector(xy[0], xy[1]), 1, SIDE.DOWN));
        Assert.Equal((halfWidth, near, far), CustomManager.Framing([.. records]));
    }

    [Fact]
    public void TheSummaryShowsWhatTheSlotHoldsAndTheArrowsChangeItsMap() => Journey.Play("Custom", player =>
    {
        GameData.IsShowCameraTutorial = true;
        // A kind that no card places, as a damaged slot may hold, is passed over and the rest still stands.
        GameData.SetCustomSlotData(0, [
            new UnitInfo((UID)999, new d2.Vector(0, -2000), 1, SIDE.DOWN),
            new UnitInfo(UID.U_Rifle, new d2.Vector(0, -1000), 1, SIDE.DOWN),
            new UnitInfo(UID.G_Tiger, new d2.Vector(0, 1000), 1, SIDE.UP)]);
        player.WaitForScene("Custom");
        player.Frames(3);
        // Three records were stored but two pieces stand, one a side: the unknown kind is skipped
        // without stopping those after it.
        Assert.Equal((1, 1), (SceneManager.Find<CustomManager>()!.GetUnitCount(SIDE.DOWN), SceneManager.Find<CustomManager>()!.GetUnitCount(SIDE.UP)));
        var summary = SceneManager.Find<CustomUI>()!.Summary;
        var (rifle, tiger) = (Stat.Get(UID.U_Rifle, false)._coin, Stat.Get(UID.G_Tiger, false)._coin);
        Assert.Equal(("Battle 1", $"{rifle}", $"{tiger}"), (summary.Title, summary.downPriceText.Text, summary.upPriceText.Text));

        // In a slot the stored side decides where a piece's cost counts; a tree counts nowhere.
        UnitInfo[] records = [.. GameData.GetCurrentCustomSlotData()!, new UnitInfo(UID.Tree01, new d2.Vector(500, 500), 1, SIDE.NONE), new UnitInfo(UID.U_Rifle, new d2.Vector(0, -900), 1, SIDE.UP)];
        // The added rifleman lies at z -9, in the lower half, but its stored side is UP, so its
        // cost joins the tiger's.
        Assert.Equal((rifle, tiger + rifle), CustomDataListBattleInfo.CoinTotals(records));
        // A slot without records totals zero on both sides instead of failing.
        Assert.Equal((0, 0), CustomDataListBattleInfo.CoinTotals(null));
        Assert.Same(SandboxPictures.Map(0), summary.Thumbnail);
        // The date is written to the minute.
        Assert.InRange((Time.LocalNow - DateTime.Parse(summary.Date, CultureInfo.CurrentCulture)).TotalSeconds, -1, 65);

        // The way back from the first map is the last; the slot keeps it, and so does the next visit.
        player.Press("MapPrevious");
        // The step back from map 0 wraps round to map 4. The number has to change in both places:
        // MatchInfo is what the battle reads and the slot is what the next visit reads.
        Assert.Equal((4, 4), (MatchInfo._mapNo, GameData.GetCurrentCustomDataMapIndex()));
        Assert.Same(SandboxPictures.Map(4), summary.Thumbnail);
        SceneManager.Load("Custom");
        player.WaitForScene("Custom");
        player.Frames(3);
        Assert.Equal((4, 4), (MatchInfo._mapNo, ShownMap()));
        Assert.Same(SandboxPictures.Map(4), SceneManager.Find<CustomUI>()!.Summary.Thumbnail);

        // A stored number of no map opens on the first one rather than on bare ground.
        GameData.SetCurrentCustomDataMapIndex(7);
        SceneManager.Load("Custom");
        player.WaitForScene("Custom");
        player.Frames(3);
        Assert.Equal((0, 0), (MatchInfo._mapNo, ShownMap()));
        Assert.Same(SandboxPictures.Map(0), SceneManager.Find<CustomUI>()!.Summary.Thumbnail);
        player.Press("MapNext");
        // The step counts from the map that is shown, 0, and not from the stored 7, and the slot
        // then holds a valid number again.
        Assert.Equal((1, 1), (MatchInfo._mapNo, GameData.GetCurrentCustomDataMapIndex()));

        // Gives the position of the first active map under the one root named "Maps". With no map
        // active the result is -1, so bare ground fails the comparison, and Single throws unless
        // exactly one such root exists.
        static int ShownMap() => SceneManager.Roots.Single(root => root.Name == "Maps").Children.ToList().FindIndex(map => map.Active);
    });

    [Fact]
    public void TheLentEliteIsNeverKeptAndItsOfferWaitsADay() => Journey.Play("Custom", player =>
    {
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Custom");
        player.Frames(3);
        player.Press("EventAdButton");
        player.WatchAd();
        player.WaitFor<OneTimeEpicPopup>();
        player.Wait(0.6f);
        player.Press("OK");
        // Taking the offer hides its button at once and stamps the time from which the day of
        // waiting is counted.
        Assert.False(player.CanPress("EventAdButton"));
        Assert.InRange((Time.UtcNow - GameData.OneTimeEpicAdvRefreshTime_Custom).TotalSeconds, 0, 5);

        var (manager, screen) = (SceneManager.Find<CustomManager>()!, SceneManager.Find<CustomUI>()!);
        var lent = RandomEpic._epic1;
        // The stored nation is an index that starts at 0, one below the value of the enum. The
        // dropdown's handler is then called so that the open screen shows that nation's cards,
        // among which the lent elite is found.
        GameData.SetCustomNation((int)Stat.Get(lent, false)._nation - 1);
        SceneManager.Find<CustomUI>()!.Dropdown_IndexChanged(GameData.GetCustomNation());
        player.Press("Epic");
        player.Press(screen.Cards.CardOf(lent)!.Owner);
        manager.AddUnit(new Vector3(0, 0, -10));
        manager.AddUnit(new Vector3(0, 0, 10));
        Assert.Equal((1, 1), (manager.GetUnitCount(SIDE.DOWN), manager.GetUnitCount(SIDE.UP)));
        // Both lent pieces stand on the field and count there, yet neither is written to the slot,
        // so the reload below finds nothing to bring back.
        Assert.Empty(GameData.GetCurrentCustomSlotData()!);

        SceneManager.Load("Custom");
        player.WaitForScene("Custom");
        player.Frames(3);
        Assert.Equal((0, 0), (SceneManager.Find<CustomManager>()!.GetUnitCount(SIDE.DOWN), SceneManager.Find<CustomManager>()!.GetUnitCount(SIDE.UP)));
        Assert.False(player.CanPress("EventAdButton"));
        // The offer is looked at only after another reload, once the full 24 hours have gone by.
        player.SkipTime(TimeSpan.FromHours(24));
        SceneManager.Load("Custom");
        player.WaitForScene("Custom");
        player.Frames(3);
        Assert.True(player.CanPress("EventAdButton"));
    });

    [Fact]
    public void ABoughtSlotOpensEmptyAndEachSlotShowsItsOwnArmies() => Journey.Play("Custom", player =>
    {
        GameData.IsShowCameraTutorial = true;
        GameData.SetCustomSlotData(0, [new UnitInfo(UID.U_Rifle, new d2.Vector(0, -1000), 1, SIDE.DOWN)]);
        // Leaves the player exactly one gem short, so that the first purchase is refused and the
        // single gem added later is just enough.
        GameData.AddGem(CustomDataListUI.SlotPrice - 1);
        player.WaitForScene("Custom");
        player.Frames(3);
        player.Press("Slot1");
        player.Press("Buy");
        player.WaitForText(Lang.Get("Not enough gem."));
        Assert.Equal([0], GameData.GetPurchasedCustomSlotList());

        SceneManager.Load("Custom");
        player.WaitForScene("Custom");
        player.Frames(3);
        GameData.AddGem(1);
        player.Press("Slot1");
        player.Press("Buy");
        // Buying leads to a change of slot that goes through a scene load. The screen may be
        // missing for a moment, hence the null check, and the new title alone is not enough while
        // loading still runs.
        player.WaitUntil(() => SceneManager.Find<CustomUI>()?.Summary.Title == "Battle 2" && !SceneManager.IsLoading, "the bought slot");
        player.Frames(3);
        // The gems are now used up, so the price was taken once, and the bought slot has become
        // the current one.
        Assert.Equal((0, 1), (GameData.GetGem(), GameData.CurrentCustomSlotIndex));
        Assert.Equal([0, 1], GameData.GetPurchasedCustomSlotList());
        var (manager, screen) = (SceneManager.Find<CustomManager>()!, SceneManager.Find<CustomUI>()!);
        Assert.Equal((0, 0, "0"), (manager.GetUnitCount(SIDE.DOWN), manager.GetUnitCount(SIDE.UP), screen.Summary.downPriceText.Text));
        Assert.False(SceneManager.Find<CustomDataListUI>()!.Tabs[1].IsLocked);

        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        manager.AddUnit(new Vector3(0, 0, 10));
        // The piece goes into slot 1. The counts after the return show that slot 0 still holds its
        // one lower rifleman and nothing of this one.
        Assert.Single(GameData.GetCustomSlotData(1)!);
        player.Press("Slot0");
        player.WaitUntil(() => SceneManager.Find<CustomUI>()?.Summary.Title == "Battle 1" && !SceneManager.IsLoading, "the first slot");
        player.Frames(3);
        manager = SceneManager.Find<CustomManager>()!;
        Assert.Equal((0, 1, 0), (GameData.CurrentCustomSlotIndex, manager.GetUnitCount(SIDE.DOWN), manager.GetUnitCount(SIDE.UP)));
        Assert.Equal($"{Stat.Get(UID.U_Rifle, false)._coin}", SceneManager.Find<CustomUI>()!.Summary.downPriceText.Text);
    });

    [Fact]
    public void ASlotsDateIsWrittenAsTheSandboxWritesItsDates() => Journey.Play(Journey.Blank, player =>
    {
        var changed = GameData.GetCustomDataLastModifiedDate(0);
        var written = CustomDataListBattleInfo.LastChange(0);
        // The date is passed in its round-trip form, so both sides start from the same moment and
        // only the wording is compared.
        Assert.Equal(SandboxFormat.ShortDateTime(changed.ToString("o", CultureInfo.InvariantCulture)), written);
        // Comparing two formatters would also pass if both dropped the year, so its presence is
        // checked separately.
        Assert.Contains(changed.Year.ToString(CultureInfo.InvariantCulture), written, StringComparison.Ordinal);
    });
}
