/*
 * Shows one daily mission as a list row and claims its gems through the server. Build creates the
 * row and SetMissionType copies the mission's state from MissionData into the labels, bar, button
 * and tick. A press runs DoReward, which sends the claim, and DailyMissionItemCallback then either
 * marks the mission paid or opens the button again. The row doesn't watch the data, so a count
 * that changes later needs another SetMissionType.
 */
using System.Globalization;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Menus.Daily;

/// <summary>One daily mission: its title, its progress and the button that claims its gems from the server.</summary>
public sealed class MissionItem : Component
{
    // The tick of a paid mission stands beside its button, clear of the amount it paid.
    private const float PaidTickSize = 32;

    private readonly Label Title;
    private readonly Label Count;
    private readonly Label ButtonReward;
    private readonly Button RewardButton;
    private readonly Image Progress;
    private readonly SceneObject Check;
    private readonly SceneObject _tree;

    private MissionItem()
    {
        _tree = Ui.ListRow(
            Ui.Icon("mission", 40),
            Ui.Column(
                Theme.Tight / 2,
                Ui.Row(Theme.Tight, Ui.Text("", Theme.Body.Left).Keep(out Title).Grow(), Ui.Text("", Theme.Small).Named("Count").Keep(out Count)),
                Ui.Progress(Theme.Good, 12, out Progress))
            .StretchChildren().Grow(),
            Ui.Stack(Ui.Icon("check", PaidTickSize, Theme.Good)).Named("Check").On(Theme.Disc, Theme.Ink.WithAlpha(0.6f)).Size(PaidTickSize + Theme.Tight).Keep(out Check),
            Ui.Button(Theme.Primary, () => DoReward(), Ui.Amount("gem", "", Theme.Primary.Text, out ButtonReward)).Named("Reward").Width(140)
                .Keep(out RewardButton))
            .Named(nameof(MissionItem)).With(this);
        Check.SetActive(false);
    }

    public DailyMissionType MissionType { get; private set; }

    public BaseMissionItem? missionItem { get; private set; }

    /// <summary>
    /// Reads the button itself, so it is also false while a claim is on its way, not just for an
    /// unfinished or paid mission.
    /// </summary>
    public bool CanClaim => RewardButton.Interactable;

    public static SceneObject Build(DailyMissionType type, out MissionItem item)
    {
        item = new MissionItem();
        item.SetMissionType(type);
        return item._tree.Named(type.ToString());
    }

    /// <summary>The local date as the server counts days: the month, and the day of the year.</summary>
    public static string LocalDate(DateTime local) => string.Create(CultureInfo.InvariantCulture, $"{local.Month}/{local.DayOfYear}");

    public void SetMissionType(DailyMissionType type)
    {
        MissionType = type;
        var mission = missionItem = MissionData.DailyMissions[type];
        Title.Text = Lang.Get(mission.Title);
        Count.Text = $"{mission.CurrentCount}/{mission.MaxCount}";
        ButtonReward.Text = Util.Thousands(mission.RewardGem);
        // The cast keeps the fraction: 3 of 4 fills 0.75, where whole numbers would give 0. Counts
        // past the goal, such as 5 of 4, stay at a full bar.
        Progress.FillAmount = Math.Clamp((float)mission.CurrentCount / mission.MaxCount, 0, 1);
        var complete = mission.CurrentCount >= mission.MaxCount;
        RewardButton.Interactable = complete && !mission.IsAlreadyPaid;
        Check.SetActive(complete && mission.IsAlreadyPaid);
    }

    public void DoReward()
    {
        if (missionItem is null || missionItem.IsAlreadyPaid)
        {
            return;
        }

        // Closed before the request goes out, so a second press can't send the same claim while
        // the first is unanswered.
        RewardButton.Interactable = false;
        var mission = $"Mission.{MissionType}";
        Log.Info(mission);
        Run(SandboxNet.DailyMissionItem(SandboxCommon.GetSandboxUID(), mission, LocalDate(Time.LocalNow), SandboxCommon.sessionToken, DailyMissionItemCallback));
    }

    public void DailyMissionItemCallback(string err, UserInfo? userInfo)
    {
        Log.Info(">>>>> DailyMissionItemCallback");
        if (err != SandboxNet.Success || userInfo is null || missionItem is null)
        {
            Log.Error($">>>>> DailyMissionItemCallback error: {err}");
            // The mission is still unpaid here, so the button opens again for another try.
            RewardButton.Interactable = true;
            PopupManager.Required.ServerErrorPopup(err);
            return;
        }

        // The server's user data and the paid mark are stored within one batch. The gems come in
        // with SyncProperty; GemFlight below only animates them.
        GameData.Batch(() =>
        {
            GameData.SyncProperty(userInfo);
            missionItem.IsAlreadyPaid = true;
            missionItem.Save();
        });
        RewardButton.Interactable = false;
        Check.SetActive(true);
        MissionData.CheckReward();
        GemFlight.Fly(missionItem.RewardGem);
    }
}
