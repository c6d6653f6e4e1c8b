/*
 * Holds the milestones twice, as a list and indexed by achievement_key; before Init the list is
 * empty and Get returns null.
 */
namespace Bridgehead.Game.State;

/// <summary>The milestones of the medal road.</summary>
public static class SandboxAchievementDataLoader
{
    private static Dictionary<string, SandboxAchievementData> achievementDataDic = [];

    public static IReadOnlyList<SandboxAchievementData> achievementDataList { get; private set; } = [];

    public static void Init()
    {
        achievementDataList = Table.Read<SandboxAchievementData>("Data/sandbox_achievement");
        // A repeated achievement_key throws here, when the new list is already in place.
        achievementDataDic = achievementDataList.ToDictionary(milestone => milestone.achievement_key);
    }

    public static SandboxAchievementData? Get(string key) => achievementDataDic.GetValueOrDefault(key);
}
