namespace Bridgehead.Game.State;

/// <summary>The daily missions. They start again 24 hours after they last did, not at midnight.</summary>
public static class MissionData
{
    private const string MarkPath = "ButtonMission/Notify";

    public static IReadOnlyDictionary<DailyMissionType, BaseMissionItem> DailyMissions => field ??= new OrderedDictionary<DailyMissionType, BaseMissionItem>
    {
        [DailyMissionType.LevelWin] = new LevelWinMission(),
        [DailyMissionType.CustomWin] = new CustomWinMission(),
        [DailyMissionType.SandboxWin] = new SandboxWinMission(),
        [DailyMissionType.SandboxReplay] = new SandboxReplayMission(),
    };

    public static void CheckReset()
    {
        var last = TimeZoneInfo.ConvertTimeFromUtc(GameData.DailyMissionDateTime, Time.Calendar.LocalTimeZone);
        if ((Time.LocalNow - last).Days <= 0)
        {
            return;
        }

        // The new day and the cleared missions are kept together, or yesterday's missions would stay for a day more.
        GameData.Batch(() =>
        {
            GameData.DailyMissionDateTime = Time.UtcNow;
            foreach (var mission in DailyMissions.Values)
            {
                mission.Reset();
            }
        });
    }

    public static void Increase(DailyMissionType type, int count)
    {
        CheckReset();
        var mission = DailyMissions[type];
        if (mission.CurrentCount < mission.MaxCount)
        {
            mission.CurrentCount += count;
            mission.Save();
        }
    }

    /// <summary>Shows the mark on the home screen's mission button while a reward waits to be claimed.</summary>
    public static void CheckReward() => SceneManager.Roots
        .SelectMany(SceneSearch.Tree)
        .FirstOrDefault(item => item.Path.EndsWith(MarkPath, StringComparison.Ordinal))
        ?.SetActive(DailyMissions.Values.Any(mission => mission.IsClaimable));
}
