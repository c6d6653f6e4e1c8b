using System.Globalization;
using Bridgehead.Protocol.Rewards;
using Bridgehead.Protocol.Tables;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Content;
using Bridgehead.Server.Storage;

namespace Bridgehead.Server.Web;

/// <summary>Rewards that are claimed rather than fought for.</summary>
internal sealed class ItemOperations(PlayerStore players, ArenaStore arenas, Catalog catalog)
{
    private const string FuelZone = "FuelAd";
    private const string FirstDailyBox = "0";
    private const int DailyBoxSeconds = 24 * 60 * 60;
    private const int MonthsInYear = 12;
    private const int DaysInLeapYear = 366;

    /// <summary>The world's clocks run from twelve hours behind UTC to fourteen ahead.</summary>
    private static readonly TimeSpan WestmostOffset = TimeSpan.FromHours(-12);
    private static readonly TimeSpan EastmostOffset = TimeSpan.FromHours(14);

    /// <summary>A device clock some minutes off, and a request on its way over midnight, are no forgery.</summary>
    private static readonly TimeSpan ClockSlack = TimeSpan.FromMinutes(5);

    /// <summary>A change of summer time moves the local day by an hour.</summary>
    private static readonly TimeSpan SummerTime = TimeSpan.FromHours(1);

    private static readonly string[] Missions = ["Mission.LevelWin", "Mission.CustomWin", "Mission.SandboxWin", "Mission.SandboxReplay"];

    /// <summary>
    /// What each paying zone pays, and how soon it pays again: as often as the game offers it. The server has only its own
    /// clock, so the free reward of a window of the local day waits a day less that window's length, less slack for a change
    /// of summer time and a clock that is off: long enough that no window pays twice, short enough that no player is refused
    /// the window of a later day.
    /// </summary>
    private static readonly Dictionary<string, (TimeSpan CoolDown, Action<Player, long> Pay)> Zones = new()
    {
        [FuelZone] = (TimeSpan.FromSeconds(FuelRules.AdCoolDownSeconds) - ClockSlack, (player, _) => player.Fuel.Add(FuelRules.Tank)),
        [FreeRewardTable.MorningId] = (DayOfWindow(FreeRewardTable.MorningOpens, FreeRewardTable.LunchOpens), (player, _) => player.Earn(FreeRewardTable.MorningGems)),
        [FreeRewardTable.LunchId] = (DayOfWindow(FreeRewardTable.LunchOpens, FreeRewardTable.EveningOpens), (player, _) => player.Earn(FreeRewardTable.LunchGems)),
        [FreeRewardTable.EveningId] = (
            DayOfWindow(FreeRewardTable.EveningOpens, FreeRewardTable.EveningCloses),
            (player, now) => player.Fuel.ExtendUnlimited(TimeSpan.FromMinutes(FreeRewardTable.EveningUnlimitedFuelMinutes), now)),
    };

    /// <summary>
    /// The reward of a watched advertisement. The one that doubles a battle's reward names the battle by its stage hash,
    /// and pays only the bonus that the end of that battle left, once.
    /// </summary>
    public void Advertisement(Player player, Request request)
    {
        string zone = request.Text("adid");
        if (zone == GemTable.WinRewardZone)
        {
            Refusal.Unless(player.TryClaimBonus(request.Number("stagehash")), ResultCode.Conflict);
            return;
        }

        var (coolDown, pay) = Zones.GetValueOrDefault(zone);
        Refusal.Unless(pay is not null, ResultCode.NotFound);
        Refusal.Unless(players.AdPaidAt(player, zone) is not { } paid || request.Now - paid >= (long)coolDown.TotalSeconds, ResultCode.Conflict);
        players.MarkAdPaid(player, zone, request.Now);
        pay(player, request.Now);
    }

    public static void DailyBox(Player player, Request request)
    {
        Refusal.Unless(request.Text("dailybox") == FirstDailyBox, ResultCode.NotFound);
        Refusal.Unless(request.Now - player.DailyBoxAt >= DailyBoxSeconds, ResultCode.Conflict);
        player.DailyBoxAt = request.Now;
        player.Earn(GemTable.DAILY_BOX_GEM);
    }

    /// <summary>A mission pays once for the player's own day: one that is today somewhere on earth, and none before one already paid.</summary>
    public void Mission(Player player, Request request)
    {
        string mission = request.Text("mission");
        Refusal.Unless(Missions.Contains(mission), ResultCode.NotFound);
        var day = LocalDay(request);
        Refusal.Unless(players.LatestMissionDay(player, mission) is not { } latest || day.DayNumber > latest, ResultCode.Conflict);
        Refusal.Unless(players.TryMarkMissionPaid(player, mission, day), ResultCode.Conflict);
        player.Earn(GemTable.MISSION_GEM);
    }

    public void Achievement(Player player, Request request)
    {
        string key = request.Text("achievement");
        Refusal.Unless(!Lists(player.Achievements, key), ResultCode.Conflict);
        if (key == WebProtocol.FirstBattleAchievement)
        {
            Refusal.Unless(arenas.OwnedBy(player).list.Length > 0, ResultCode.Forbidden);
            player.Earn(GemTable.FIRST_BATTLE_GEM);
        }
        else
        {
            var milestone = catalog.Milestones.FirstOrDefault(row => row.achievement_key == key) ?? throw new Refusal(ResultCode.NotFound);
            Refusal.Unless(player.Medals >= milestone.medal_count, ResultCode.Forbidden);
            milestone.GetRewardDataList().ForEach(reward => Grant(player, reward, request.Now));
        }

        player.Achievements += key + ",";
    }

    private static void Grant(Player player, SandboxAchievementData.RewardData reward, long now)
    {
        switch (reward.rewardType)
        {
            case RewardCode.Gems:
                player.Earn(reward.rewardValue);
                break;
            case RewardCode.Fuel:
                player.Fuel.Receive(reward.rewardValue);
                break;
            case RewardCode.UnlimitedFuel:
                player.Fuel.ExtendUnlimited(TimeSpan.FromMinutes(reward.rewardValue), now);
                break;
            case RewardCode.Unit when !Lists(player.Units, $"{reward.rewardValue}"):
                player.Units += $"{reward.rewardValue},";
                break;
            case RewardCode.Grade:
                // Milestones can be claimed in any order, and an early one must not demote.
                player.Grade = Math.Max(player.Grade, reward.rewardValue);
                break;
        }
    }

    private static bool Lists(string list, string entry) => list.Split(',', StringSplitOptions.RemoveEmptyEntries).Contains(entry);

    /// <summary>
    /// The device sends "month/day of the year" and no year. The day must be one that some time zone has reached now,
    /// which also tells the year.
    /// </summary>
    private static DateOnly LocalDay(Request request)
    {
        if (request.Text("localdate").Split('/') is not [var month, var day] || !IsOrdinal(month, MonthsInYear, out int monthNumber) || !IsOrdinal(day, DaysInLeapYear, out int dayOfYear))
        {
            throw new Refusal(ResultCode.BadRequest);
        }

        var westmost = DateOnly.FromDateTime(request.Time.UtcDateTime + WestmostOffset - ClockSlack);
        var eastmost = DateOnly.FromDateTime(request.Time.UtcDateTime + EastmostOffset + ClockSlack);
        for (var date = westmost; date <= eastmost; date = date.AddDays(1))
        {
            if (date.DayOfYear == dayOfYear && date.Month == monthNumber)
            {
                return date;
            }
        }

        throw new Refusal(ResultCode.Forbidden);
    }

    private static TimeSpan DayOfWindow(int opens, int closes) => TimeSpan.FromDays(1) - TimeSpan.FromHours(closes - opens) - SummerTime - ClockSlack;

    private static bool IsOrdinal(string text, int max, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= 1 && value <= max;
}
