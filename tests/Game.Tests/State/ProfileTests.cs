/*
 * Checks the rules that GameData and its neighbours keep over the player's profile: bounds,
 * defaults, storage, daily missions, the end of unlimited fuel and the lent elite. Each test runs
 * in its own Journey on the blank scene, and its steps build on one another, so their order
 * matters.
 */
namespace Bridgehead.Game.Tests.State;

public sealed class ProfileTests
{
    [Fact]
    public void ValuesKeepWithinTheirBoundsAndListsMatchWholeEntries() => Journey.Play(Journey.Blank, _ =>
    {
        Assert.Equal((5, 1, true), (GameData.FuelCount, GameData.GetCurrentLevel(LevelType.WestFront), GameData.GetSFX()));
        Assert.Equal(DateTime.UnixEpoch, GameData.AdvRefreshTime);

        // After 15, setting 16 still leaves 15, and a level set for Unknown is not kept, so it
        // reads 0.
        GameData.SetLastLevel(15, LevelType.EastFront);
        GameData.SetLastLevel(16, LevelType.EastFront);
        GameData.SetLastLevel(4, LevelType.Unknown);
        Assert.Equal([0, 15, 0], Enum.GetValues<LevelType>().Select(GameData.GetLastLevel));

        GameData.AddGem(-500);
        GameData.AddUnitLevel(UID.U_Rifle, -5);
        Assert.Equal((0, 1), (GameData.GetGem(), GameData.GetUnitLevel(UID.U_Rifle)));
        // From 0, int.MaxValue fits exactly; one more gem must stay at the top and not wrap to a
        // negative number.
        GameData.AddGem(int.MaxValue);
        GameData.AddGem(1);
        Assert.Equal("2,147,483,647", GameData.GetGemStr());

        GameData.AddUnitPurchased((UID)130);
        // A search for part of an entry would also find shorter ids inside 130, such as 13 or 30;
        // only the whole entry may count.
        Assert.Equal([(UID)130], Enum.GetValues<UID>().Where(GameData.CheckUnitPurchased));

        ((HeadlessPlatform)Application.Platform).Locale = "ko-KR";
        // The first call settles the language from the Korean locale; the German one set
        // afterwards no longer changes it.
        GameData.GetLang();
        ((HeadlessPlatform)Application.Platform).Locale = "de";
        Assert.Equal("Korean", GameData.GetLang());
    });

    [Fact]
    public void DecksAndSlotsComeBackFromTheDisk() => Journey.Play(Journey.Blank, _ =>
    {
        UID[] deck = [UID.U_Rifle, UID.U_SMG, UID.None, UID.U_MG, UID.U_Sniper, UID.U_Jeep, UID.U_Sherman, UID.None];
        GameData.CombatDeck.AddRange(deck);
        GameData.SetCombatDeckByNation(NATION.USA);
        GameData.AddPurchasedCustomSlot(2);
        GameData.AddPurchasedCustomSlot(1);
        GameData.SetCustomSlotData(2, [new UnitInfoObj(UID.G_MG, new d2.Vector(-5, 70), new SceneObject("Piece")) { side = SIDE.UP }]);
        var id = SandboxCommon.GetSandboxUID();
        // Opening the folder again makes the asserts below rest on what was saved. A nation
        // without a saved deck then throws, whereas a purchased slot without data, here slot 1,
        // gives null.
        Preferences.Open(Application.DataFolder);

        Assert.Throws<FormatException>(() => GameData.GetCombatDeckByNation(NATION.GER));
        Assert.Equal(deck, GameData.GetCombatDeckByNation(NATION.USA));
        Assert.Equal([2, 1], GameData.GetPurchasedCustomSlotList());
        var unit = Assert.Single(GameData.GetCustomSlotData(2)!);
        Assert.Equal((UID.G_MG, -5, 70, 1, SIDE.UP), (unit.uid, unit.pos._x, unit.pos._y, unit.level, unit.side));
        Assert.Null(GameData.GetCustomSlotData(1));
        Assert.Equal(id, SandboxCommon.GetSandboxUID());
    });

    [Fact]
    public void MissionsStopAtThreeAndStartAgainADayAfterTheyLastDid() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // CheckReward shows its mark on this object, so the test builds it, inactive, before the
        // first call.
        SceneManager.Add(new SceneObject("Canvas", new SceneObject("ButtonMission", new SceneObject("Notify").Inactive().Keep(out var mark))));
        for (var i = 0; i < 4; i++)
        {
            MissionData.Increase(DailyMissionType.LevelWin, 1);
        }

        MissionData.CheckReward();
        Assert.Equal(("3:False", true), (GameData.DailyLevelPlay, mark.Active));

        MissionData.DailyMissions[DailyMissionType.LevelWin].IsAlreadyPaid = true;
        player.SkipTime(TimeSpan.FromHours(22));
        MissionData.CheckReset();
        MissionData.CheckReward();
        Assert.Equal(("3:False", false), (GameData.DailyLevelPlay, mark.Active));

        // 22 + 3 = 25 hours have now passed. No CheckReset comes before this Increase, so it must
        // start the new day itself: the count is 1, not still 3.
        player.SkipTime(TimeSpan.FromHours(3));
        MissionData.Increase(DailyMissionType.LevelWin, 1);
        Assert.Equal("1:False", GameData.DailyLevelPlay);
    });

    [Fact]
    public void UnlimitedFuelEndsByTheServersClock() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        ServerTimeManager.setServerTime(1_700_000_000_500);
        // Null leaves the clock as it was, and the half second of the first call is dropped:
        // 1,700,000,000 seconds is 22:13:20.
        ServerTimeManager.setServerTime(null);
        Assert.Equal(new DateTime(2023, 11, 14, 22, 13, 20), ServerTimeManager.serverTimeDateTime);

        GameData.InfinityFuelExpireDateTime = ServerTimeManager.serverTimeDateTime.AddSeconds(2);
        player.Wait(1);
        Assert.True(GameData.IsInfinityFuel);
        player.Wait(1);
        Assert.False(GameData.IsInfinityFuel);
    });

    [Fact]
    public void TheLentEliteIsOneThatThePlayerLacksWhileThereIsAny() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var elites = Enum.GetValues<UID>().Where(uid => uid.Check() && Stat.Find(uid) is { _tier: TIER.E, _nation: NATION.GER }).ToList();
        // Each pass must offer an elite not yet owned and then buys it, so as many passes as there
        // are elites use them all up.
        foreach (var _ in elites)
        {
            RandomEpic.SetRandom(NATION.GER);
            Assert.False(GameData.CheckUnitPurchased(RandomEpic._epic1));
            GameData.AddUnitPurchased(RandomEpic._epic1);
        }

        Assert.All(elites, uid => Assert.True(GameData.CheckUnitPurchased(uid)));
        // With none lacking, an owned elite is lent instead, and exactly one.
        RandomEpic.SetRandom(NATION.GER);
        Assert.Single(elites, RandomEpic.Check);
    });
}
