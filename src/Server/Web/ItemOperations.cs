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

    private static readonly string[] Missions = ["Mission.LevelWin", "Mission.CustomWin", "Mission.SandboxWin", "Mission.SandboxReplay"];

    public static void Advertisement(Player player, Request request)
    {
        switch (request.Text("adid"))
        {
            case FuelZone:
                player.Fuel.Add(FuelRules.Tank);
                break;
            case FreeRewardTable.MorningId:
                player.Earn(FreeRewardTable.MorningGems);
                break;
            case FreeRewardTable.LunchId:
                player.Earn(FreeRewardTable.LunchGems);
                break;
            case FreeRewardTable.EveningId:
                player.Fuel.ExtendUnlimited(TimeSpan.FromMinutes(FreeRewardTable.EveningUnlimitedFuelMinutes), request.Now);
                break;
            default:
                throw new Refusal(ResultCode.NotFound);
        }
    }

    public static void DailyBox(Player player, Request request)
    {
        Refusal.Unless(request.Text("dailybox") == FirstDailyBox, ResultCode.NotFound);
        Refusal.Unless(request.Now - player.DailyBoxAt >= DailyBoxSeconds, ResultCode.Conflict);
        player.DailyBoxAt = request.Now;
        player.Earn(GemTable.DAILY_BOX_GEM);
    }

    public void Mission(Player player, Request request)
    {
        string mission = request.Text("mission");
        Refusal.Unless(Missions.Contains(mission), ResultCode.NotFound);
        Refusal.Unless(players.TryMarkMissionPaid(player, mission, LocalDay(request)), ResultCode.Conflict);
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

    /// <summary>The device sends "month/day of the year" and no year, so the year is the one that puts that day nearest to now.</summary>
    private static DateOnly LocalDay(Request request)
    {
        if (request.Text("localdate").Split('/') is not [var month, var day] || !IsOrdinal(month, MonthsInYear, out _) || !IsOrdinal(day, DaysInLeapYear, out int dayOfYear))
        {
            throw new Refusal(ResultCode.BadRequest);
        }

        var today = DateOnly.FromDateTime(request.Time.UtcDateTime);
        return Enumerable.Range(today.Year - 1, 3)
            .Select(year => new DateOnly(year, 1, 1).AddDays(dayOfYear - 1))
            .MinBy(date => Math.Abs(date.DayNumber - today.DayNumber));
    }

    private static bool IsOrdinal(string text, int max, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= 1 && value <= max;
}
