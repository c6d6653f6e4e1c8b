namespace Bridgehead.Game.Sandbox.Achievement;

/// <summary>
/// The arithmetic of the medal road: which milestones can be claimed, how full the player's gauge is, and where their
/// marker stands on the road. Milestones are spaced evenly whatever their medal counts; beyond the last one the road
/// runs one more stretch, which ends at <see cref="FarEnd"/> medals.
/// </summary>
public static class MedalRoad
{
    public const int FarEnd = 100000;

    /// <summary>The margin at each end of the gauge.</summary>
    public const float Margin = 16;

    /// <summary>The room before the first milestone.</summary>
    public const float Lead = 100;

    /// <summary>From one milestone to the next.</summary>
    public const float Spacing = 300;

    public static IReadOnlyList<SandboxAchievementData> Rows => SandboxAchievementDataLoader.achievementDataList;

    /// <summary>Where a milestone stands on the gauge.</summary>
    public static float PlaceOf(SandboxAchievementData row) => (Spacing * row.index) + Margin + Lead;

    /// <summary>The gauge's length: the last milestone, the stretch beyond it and the margin.</summary>
    public static float Length(IReadOnlyList<SandboxAchievementData> rows) => rows is [.., var last] ? PlaceOf(last) + Spacing + Margin : (2 * Margin) + Lead;

    public static bool IsClaimed(SandboxAchievementData row) => GameData.CheckAlreadyGetAchievement(row.achievement_key);

    public static bool IsClaimable(SandboxAchievementData row, int medals) => medals >= row.medal_count && !IsClaimed(row);

    public static bool AnyClaimable(int medals) => Rows.Any(row => IsClaimable(row, medals));

    /// <summary>How far the player has come from the milestone before to the next one, from 0 to 1.</summary>
    public static float Progress(IReadOnlyList<SandboxAchievementData> rows, float medals)
    {
        if (rows is not [.., var last])
        {
            return 0;
        }

        if (medals > last.medal_count)
        {
            return Math.Clamp((medals - last.medal_count) / (FarEnd - last.medal_count), 0, 1);
        }

        int next = IndexOfNext(rows, medals);
        var row = rows[next];
        return next == 0 ? medals / row.medal_count : (medals - rows[next - 1].medal_count) / (row.medal_count - rows[next - 1].medal_count);
    }

    /// <summary>Where the player's marker stands on the gauge.</summary>
    public static float MarkerPlace(IReadOnlyList<SandboxAchievementData> rows, float medals)
    {
        if (rows is not [.., var last])
        {
            return Margin;
        }

        if (medals > last.medal_count)
        {
            return PlaceOf(last) + (Spacing * Progress(rows, medals));
        }

        int next = IndexOfNext(rows, medals);
        return next == 0 ? Margin + (Lead * medals / rows[0].medal_count) : PlaceOf(rows[next - 1]) + (Spacing * Progress(rows, medals));
    }

    /// <summary>The gauge's fill for a marker place.</summary>
    public static float FillOf(IReadOnlyList<SandboxAchievementData> rows, float place) => (place - Margin) / (Length(rows) - (2 * Margin));

    private static int IndexOfNext(IReadOnlyList<SandboxAchievementData> rows, float medals)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].medal_count >= medals)
            {
                return i;
            }
        }

        return rows.Count - 1;
    }
}
