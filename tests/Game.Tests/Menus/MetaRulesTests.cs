/*
 * Checks the rules behind the shop tabs, the mission date, the statistic rows and the shop lists
 * by calling their static functions, without opening a menu. The two theories need no running
 * game. The two facts run inside Journey.Play and let a frame pass before they read units and
 * levels. In the statistics test the order matters, since the level raised halfway changes the
 * texts read after it.
 */
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Menus.Stats;

namespace Bridgehead.Game.Tests.Menus;

public sealed class MetaRulesTests
{
    /// <summary>
    /// The part before the underscore picks the tab and the number after it the nation, so "Unit_1"
    /// gives tab 2 and nation 1. A suffix that is no number loses the nation but keeps the tab. A
    /// null name lands on tab 0, as "Featured" and "Fuel" do.
    /// </summary>
    [Theory]
    [InlineData(null, 0, null)]
    [InlineData("Featured", 0, null)]
    [InlineData("Fuel", 0, null)]
    [InlineData("Goldbar", 1, null)]
    [InlineData("Unit", 2, null)]
    [InlineData("Unit_1", 2, 1)]
    [InlineData("Unit_x", 2, null)]
    [InlineData("Obstacle", 3, null)]
    public void TheShopOpensOnTheTabItsParameterNames(string? name, int tab, int? nation) =>
        Assert.Equal((tab, nation), ShopTabButtons.Parse(name));

    /// <summary>
    /// The second number counts days from the first of January: 16 March 2025 is 31 + 28 + 16 = 75,
    /// and the last day of a leap year is 366. The hour is 23 local time, so a detour through UTC
    /// would give the next day on a machine west of Greenwich.
    /// </summary>
    [Theory]
    [InlineData(2024, 12, 31, "12/366")]
    [InlineData(2025, 3, 16, "3/75")]
    public void AMissionClaimCarriesTheMonthAndTheDayOfTheYear(int year, int month, int day, string sent) =>
        Assert.Equal(sent, MissionItem.LocalDate(new DateTime(year, month, day, 23, 0, 0, DateTimeKind.Local)));

    [Fact]
    public void StatisticRowsShowTheLevelBonusAndScaleTheirBars() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // The Tiger: 11000 hit points, 650 against infantry, reload 100 steps, range 2000, no blast radius.
        var rows = StatDisplay.Get(UID.G_Tiger);
        Assert.Equal(StatDisplay.RowCount, rows.Count);
        // Values are matched by position and row 8 is read before row 7, so change both lists
        // together. A reload of 100 steps shows as 4.00 s, that is 25 steps a second, and a range
        // of 2000 shows as 20.
        Assert.Equal(
            ["Heavy vehicle", "Cannon", "11,000", "650", "4.00 s", "20", "0.00", "880", "80 %"],
            [rows[0].val, rows[1].val, rows[2].val, rows[3].val, rows[8].val, rows[7].val, rows[9].val, rows[10].val, rows[11].val]);
        // A bar is the value's share of a fixed maximum, 23000 for hit points and 250 steps for
        // the reload. Rows without a bar hold 0.
        Assert.Equal([0, 0, 11000 / 23000f, 100 / 250f, 0, 0], [rows[0].percent, rows[1].percent, rows[2].percent, rows[8].percent, rows[9].percent, rows[10].percent]);

        GameData.AddUnitLevel(UID.G_Tiger, 10);
        // Stat has to take over the new level before the rows are read. Ten added levels bring ten
        // hundredths of 11,000, which is 1,100. The next level starts from 12,100 but still adds
        // 110, a hundredth of the unraised value.
        Stat.SyncLevel(GameData.GetUnitLevel);
        Assert.Equal("11,000 <color=#ffff00>+1,100</color>", StatDisplay.Get(UID.G_Tiger)[2].val);
        Assert.Equal("12,100 <color=#ffff00>+110</color>", StatDisplay.GetNextLevelStat(UID.G_Tiger)[0].val);

        // A hundredth of 500 hit points is 5, of 140 damage 1.4: one more level adds the whole part only.
        var rifle = StatDisplay.GetNextLevelStat(UID.U_Rifle);
        Assert.Equal(4, rifle.Count);
        Assert.Equal(["500 <color=#ffff00>+5</color>", "140 <color=#ffff00>+1</color>"], [rifle[0].val, rifle[1].val]);
    });

    [Fact]
    public void TheShopListsElitesAndPaintWithVariantsAfterTheirBase() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var german = ShopLists.Units(1);
        Assert.All(german, uid => Assert.True(uid.ToString().StartsWith("G_", StringComparison.Ordinal) && ShopLists.IsSpecial(uid)));
        Assert.DoesNotContain(UID.G_Rifle_D01, german);
        Assert.DoesNotContain(UID.G_PanzerIV, german);
        var panther = german.IndexOf(UID.G_Panther);
        Assert.Equal([UID.G_Panther, UID.G_Panther_D01, UID.G_Panther_D02, UID.G_Panther_D03], german[panther..(panther + 4)]);
        // The Panzer IV's own base is not for sale here, yet its variant keeps its place in the
        // order, directly before the Panther.
        Assert.Equal(german.IndexOf(UID.G_PanzerIV_D01) + 1, german.IndexOf(UID.G_Panther));

        Assert.All(ShopLists.Units(ShopLists.NewUnitTab), uid => Assert.True(uid.CheckNewUnit()));
        var obstacles = ShopLists.Obstacles();
        Assert.Contains(UID.Building03, obstacles);
        Assert.DoesNotContain(UID.Building01, obstacles);
        Assert.Equal(obstacles.Order(), obstacles);

        // The input is in reverse because LINQ's sort is stable: a comparer that called these
        // units equal would leave them reversed and fail.
        Assert.Equal(
            [UID.U_Rifle, UID.U_Sherman, UID.U_Pershing],
            new[] { UID.U_Pershing, UID.U_Sherman, UID.U_Rifle }.Order(UnitSortHelper.Instance));
    });
}
