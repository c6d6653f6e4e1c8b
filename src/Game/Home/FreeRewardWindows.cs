namespace Bridgehead.Game.Home;

/// <summary>The three windows of the day, in local hours, with what each pays and when each was last used.</summary>
public static class FreeRewardWindows
{
    public static readonly IReadOnlyList<Window> All =
    [
        new(EAdPosition.Morning, FreeRewardTable.MorningOpens, FreeRewardTable.LunchOpens, "morning_reward_title", "morning_reward_desc", "AM 7:00", "AM 10:00", $"{FreeRewardTable.MorningGems}G"),
        new(EAdPosition.Lunch, FreeRewardTable.LunchOpens, FreeRewardTable.EveningOpens, "lunch_reward_title", "lunch_reward_desc", "AM 10:00", "PM 7:00", $"{FreeRewardTable.LunchGems}G"),
        new(EAdPosition.Evening, FreeRewardTable.EveningOpens, FreeRewardTable.EveningCloses, "evening_reward_title", "evening_reward_desc", "PM 7:00", "PM 10:00", "1h Unlimited Fuel"),
    ];

    /// <summary>The window that holds a local hour, if any.</summary>
    public static Window? At(int hour) => All.FirstOrDefault(window => window.Holds(hour));

    public static DateTime LastUsed(EAdPosition position) => position switch
    {
        EAdPosition.Morning => GameData.MorningAdLogDateTime,
        EAdPosition.Lunch => GameData.LunchAdLogDateTime,
        _ => GameData.EveningAdLogDateTime,
    };

    public static void MarkUsed(EAdPosition position, DateTime utc)
    {
        switch (position)
        {
            case EAdPosition.Morning:
                GameData.MorningAdLogDateTime = utc;
                break;
            case EAdPosition.Lunch:
                GameData.LunchAdLogDateTime = utc;
                break;
            default:
                GameData.EveningAdLogDateTime = utc;
                break;
        }
    }

    /// <summary>One window: from <paramref name="OpenHour"/> up to, not including, <paramref name="CloseHour"/>.</summary>
    public sealed record Window(EAdPosition Position, int OpenHour, int CloseHour, string TitleKey, string DescKey, string Opens, string Closes, string Reward)
    {
        /// <summary>The hours as the offer shows them, the opening in white.</summary>
        public string Hours => $"<color=white>{Opens}</color> ~ {Closes}";

        public bool Holds(int hour) => OpenHour <= hour && hour < CloseHour;
    }
}
