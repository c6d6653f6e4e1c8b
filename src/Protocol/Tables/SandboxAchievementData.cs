namespace Bridgehead.Protocol.Tables;

/// <summary>One milestone of the medal road. Field names are the column names; types are those of <see cref="RewardCode"/>.</summary>
public sealed class SandboxAchievementData
{
    public int index;
    public string achievement_key = "";
    public int medal_count;

    /// <summary>What the milestone's button shows.</summary>
    public string dp_type = "";
    public int dp_value;
    public string reward_type1 = "";
    public int reward_value1;
    public string reward_type2 = "";
    public int reward_value2;
    public string reward_type3 = "";
    public int reward_value3;

    private List<RewardData>? rewardList;

    public List<RewardData> GetRewardDataList() => rewardList ??= MakeRewardList();

    public int GetRewardCount() => GetRewardDataList().Count;

    public RewardData? GetRewardData(int index) => index < GetRewardCount() ? GetRewardDataList()[index] : null;

    private List<RewardData> MakeRewardList()
    {
        RewardData[] rewards = [new(reward_type1, reward_value1), new(reward_type2, reward_value2), new(reward_type3, reward_value3)];
        return [.. rewards.Where(reward => reward.rewardType.Length > 0)];
    }

    /// <summary>One of a milestone's rewards.</summary>
    public sealed record RewardData(string rewardType, int rewardValue);
}
