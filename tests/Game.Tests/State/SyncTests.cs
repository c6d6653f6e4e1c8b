/*
 * Checks how GameData.SyncProperty merges a backend record into the profile on this device. Gold
 * is merged as a difference: what the same server's record has gained or lost since its last sync
 * is applied to the local gems, so local earnings and spending remain. Records of one server are
 * told apart from another's by createdAt and put in order by revision. The tests start from
 * Record, change the fields they care about, and read the outcome back through GameData,
 * SandboxCommon, Stat and Preferences.
 */
namespace Bridgehead.Game.Tests.State;

public sealed class SyncTests
{
    private static readonly DateTime March = new(2024, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void AFreshProfileTakesTheWholeRecord() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // Record sets no unlimitedFuelExpiredAt, so this local expiry has to come through the sync
        // unchanged.
        GameData.InfinityFuelExpireDateTime = March;
        GameData.SyncProperty(Record(gold: 250));

        Assert.Equal((250, 3, true), (GameData.GetGem(), GameData.FuelCount, GameData.IsUpgradeFuelTank));
        Assert.Equal(("21,", "0,1,"), (GameData.GetPurchasedUnitStr(), GameData.GetPurchasedSandboxSlotStr()));
        // The record gives the box time as 18:00 at +09:00, which is 09:00 UTC and so equal to
        // March; dropping the offset would put it nine hours late.
        Assert.Equal([March, March, March], [GameData.LastFuelChargeDateTime, GameData.GetDailyBoxRefreshTime(0), GameData.InfinityFuelExpireDateTime]);
        // The counters carry different numbers, with 3 left to the fuel, so two fields swapped in
        // the sync would show here.
        Assert.Equal(
            [1, 2, 4, 5, 6, 7, 8],
            [GameData.GetSandboxWin(), GameData.GetSandboxLoss(), GameData.GetWin(), GameData.GetLoss(), GameData.GetGrade(), GameData.GetTrophy(), SandboxCommon.stage_hash]);
        // The level in unitlv reaches the unit's Stat entry, while the profile's own unit level
        // stays at 1.
        Assert.Equal(("Ada", 3, 1), (SandboxCommon.GetSandboxUserName(), Stat.Get(UID.U_Sherman, false)._level, GameData.GetUnitLevel(UID.U_Sherman)));
        Assert.True(GameData.CheckAlreadyGetAchievement("achv.11"));
        // Achievements are matched by whole name: "11" is part of the stored "achv.11," but must
        // not count as reached.
        Assert.False(GameData.CheckAlreadyGetAchievement("11"));
    });

    [Fact]
    public void WhatHappenedOnThisDeviceSurvivesASyncAndAChangeOfServer() => Journey.Play(Journey.Blank, _ =>
    {
        GameData.AddGem(3000);
        GameData.SyncProperty(Record(gold: 100));
        GameData.AddGem(-2000);
        GameData.AddUnitPurchased(UID.G_Panther);
        GameData.AddPurchasedSandboxSlot(2);
        GameData.SetDailyBoxRefreshTime(0, March.AddHours(4));

        GameData.SyncProperty(Record(gold: 150));
        // 3000 earned here plus 100 synced less 2000 spent is 1100; the record then rose from 100
        // to 150, which adds 50.
        Assert.Equal(1150, GameData.GetGem());
        // The record lists slots 0 and 1 only, yet slot 2, bought here, stays beside them.
        Assert.Equal([0, 1, 2], GameData.GetPurchasedSandboxSlotList());
        Assert.Equal(March.AddHours(4), GameData.GetDailyBoxRefreshTime(0));

        // Another createdAt means another server. Its empty record takes nothing away, and on
        // return the first server's 150 is already counted, so it is not added a second time.
        GameData.SyncProperty(new UserInfo { uid = "player", createdAt = "2025-01-01T00:00:00Z", unit = "", gold = 0 });
        GameData.SyncProperty(Record(gold: 150));
        Assert.Equal((1150, "21,29,"), (GameData.GetGem(), GameData.GetPurchasedUnitStr()));

        GameData.AddGem(-1100);
        GameData.SyncProperty(Record(gold: 0));
        // The purse holds 50 and the record fell by 150; the result stops at 0 instead of going to
        // -100.
        Assert.Equal(0, GameData.GetGem());
    });

    /// <summary>
    /// A reward's answer and the home screen's record can arrive in either order, and the backend may have served them in
    /// either order too. Only the backend's count of changes tells which record is the later.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void OfTwoAnswersInEitherOrderTheLaterRecordStands(bool rewardServedFirst, bool rewardArrivesFirst) => Journey.Play(Journey.Blank, _ =>
    {
        GameData.SyncProperty(Revised(Record(gold: 6300), 5));
        // The change served second gets revision 7. If the reward came first, the home record
        // already includes its 120 gems; if not, the home record still shows 6300 and is the older
        // one, which must not undo the reward even when it arrives last.
        var paid = Revised(Record(gold: 6420), rewardServedFirst ? 6 : 7);
        var home = Revised(Record(gold: rewardServedFirst ? 6420 : 6300), rewardServedFirst ? 7 : 6);

        foreach (var answer in rewardArrivesFirst ? new[] { paid, home } : [home, paid])
        {
            GameData.SyncProperty(answer);
        }

        Assert.Equal(6420, GameData.GetGem());

        // A higher revision is still accepted after an older answer was passed over, and adds its
        // 80.
        GameData.SyncProperty(Revised(Record(gold: 6500), 8));
        Assert.Equal(6500, GameData.GetGem());

        // Another server's record is not held against this one's count.
        var elsewhere = Record(gold: 40);
        elsewhere.createdAt = "2025-06-01T00:00:00Z";
        GameData.SyncProperty(elsewhere);
        // This server's gold has not been synced before, so its 40 counts in full on top of 6500.
        Assert.Equal(6540, GameData.GetGem());
    });

    [Fact]
    public void ABackendThatMakesUpANewRecordEachTimeLeavesOnlyAFewKeys() => Journey.Play(Journey.Blank, _ =>
    {
        var latest = Record(gold: 10);
        // Twelve creation dates look like twelve servers, so 10 gems are added twelve times. The
        // last record is then synced again and adds nothing, which shows that the newest key was
        // kept while older ones were dropped.
        for (var day = 1; day <= 12; day++)
        {
            latest = Record(gold: 10);
            latest.createdAt = $"2024-01-{day:00}T00:00:00Z";
            GameData.SyncProperty(latest);
        }

        GameData.SyncProperty(latest);
        Assert.Equal(120, GameData.GetGem());
        Assert.InRange(Preferences.Keys.Count(key => key.StartsWith("SyncedGold_", StringComparison.Ordinal)), 1, 4);
    });

    private static UserInfo Revised(UserInfo record, long revision)
    {
        record.revision = revision;
        return record;
    }

    [Fact]
    public void AnUnreadableRecordChangesNothing() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // One field is broken at a time and the rest of the record stays good, so anything applied
        // before the bad field is found would alter the profile. The last unitlv has a valid entry
        // before the bad one, to catch levels being set entry by entry.
        Action<UserInfo>[] damages =
        [
            record => record.unlimitedFuelExpiredAt = "soon",
            record => record.fuelRecoveryAt = "2024-13-01",
            record => record.dailyBoxRefreshAt = "?",
            record => record.unitlv = "[3]",
            record => record.unitlv = "null",
            record => record.unitlv = """{"19":3,"tank":2}""",
        ];
        var before = Profile();
        foreach (var damage in damages)
        {
            var record = Record(gold: 500);
            damage(record);
            Assert.Throws<FormatException>(() => GameData.SyncProperty(record));
            Assert.Equal(before, Profile());
        }

        static (string, int, int) Profile()
        {
            // Saving first puts changes still held in memory into the file that is compared. The
            // stage hash and the unit's level are read separately, from where the sync puts them.
            Preferences.Save();
            return (File.ReadAllText(Path.Join(Application.DataFolder, Preferences.FileName)), SandboxCommon.stage_hash, Stat.Get(UID.U_Sherman, false)._level);
        }
    });

    private static UserInfo Record(int gold) => new()
    {
        uid = "player",
        name = "Ada",
        createdAt = "2024-01-01T00:00:00Z",
        gold = gold,
        fuel = 3,
        upgradeFuelTank = 1,
        unit = "21,",
        slot = "0,1,",
        fuelRecoveryAt = "2024-03-01T09:00:00Z",
        dailyBoxRefreshAt = "2024-03-01T18:00:00+09:00",
        win = 1,
        loss = 2,
        combatwin = 4,
        combatloss = 5,
        grade = 6,
        trophy = 7,
        stagehash = 8,
        achievement = "achv.11,",
        unitlv = """{"19":3}""",
    };
}
