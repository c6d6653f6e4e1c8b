/*
 * Reads the CSV tables with the game's own CSVReader and holds them against the shipped levels,
 * the text keys and the unit ids. One test covers the two battle tables, the other the achievement
 * table; both go through Read, which turns a reading error into a failed test.
 */
using Bridgehead.Protocol.Tables;
using Bridgehead.Trials;
using game;

namespace Bridgehead.Simulation.Tests.Data;

/// <summary>The hand-written tables of the two fronts and of the medal road.</summary>
public sealed class TableTests
{
    [Fact]
    public void Every_level_has_a_row_whose_texts_exist()
    {
        List<BattleData> rows = [.. Read<BattleData>("west_battle"), .. Read<BattleData>("east_battle")];

        // The order counts too: the western rows followed by the eastern ones must give the
        // shipped levels one for one.
        Assert.Equal(Shipped.Levels, rows.Select(row => row.map));
        Assert.All(rows, row => Assert.Equal(Level.Load(row.map).Number, row.index));
        // Except leaves the text keys that no translation table knows, so a failure lists exactly
        // the missing ones.
        Assert.Empty(rows.SelectMany(row => new[] { row.city, row.title, row.battle_desc, row.bg_title, row.bg_desc }).Except(Shipped.TextKeys()));
    }

    [Fact]
    public void The_medal_road_climbs_and_grants_every_grade_and_reward_unit_once()
    {
        List<SandboxAchievementData> road = Read<SandboxAchievementData>("sandbox_achievement");
        ILookup<string, int> rewards = road.SelectMany(row => row.GetRewardDataList()).ToLookup(reward => reward.rewardType, reward => reward.rewardValue);

        Assert.Equal(Enumerable.Range(0, road.Count), road.Select(row => row.index));
        // Equality with the distinct, sorted counts means that each medal count is higher than the
        // one before.
        Assert.Equal(road.Select(row => row.medal_count).Distinct().Order(), road.Select(row => row.medal_count));
        Assert.Distinct(road.Select(row => row.achievement_key));
        Assert.Equal(["F", "G", "M", "U", "UF"], rewards.Select(kind => kind.Key).Order());
        // ToLookup keeps the order of the road, so the values of "M" must come as 1 to 12 in that
        // order, without gaps or repeats.
        Assert.Equal(Enumerable.Range(1, 12), rewards["M"]);
        // The units may come in any order, hence the sorting; a unit granted twice or left out
        // still fails.
        Assert.Equal(Enum.GetValues<UID>().Where(UIDExtensions.CheckAchevementUnit), rewards["U"].Order().Select(id => (UID)id));
    }

    private static List<T> Read<T>(string table)
        where T : class, new() => CSVReader.Read<T>(table, File.ReadAllText(Path.Combine(Shipped.Packer.DataFolder, $"{table}.csv")), Assert.Fail);
}
