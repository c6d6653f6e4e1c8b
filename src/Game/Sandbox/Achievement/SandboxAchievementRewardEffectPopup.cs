/*
 * Reveals a list of rewards as a popup, one card per tap, and refreshes the screen's counters only
 * when the last card is tapped away. Set fills the list and resets the view, OnOpened reveals the
 * first reward, and each press of Continue either moves _shown forward or hands the whole list to
 * Deliver and closes. Set has to come before OnOpened, because Show reads the list that Set
 * stores.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Sandbox.Common;

namespace Bridgehead.Game.Sandbox.Achievement;

/// <summary>
/// Shows a milestone's rewards one at a time. The profile already holds them; after the last one the counters of the
/// screen catch up: gems fly to the gem counter, and fuel and grade are told to whoever shows them.
/// </summary>
public sealed class SandboxAchievementRewardEffectPopup : Popup
{
    private const float IconSize = 160;

    private readonly SceneObject _card;
    private readonly SceneObject _title;
    private readonly SceneObject _complete;
    private readonly Image _icon;
    private readonly Label _text;
    private readonly Button _continue;
    /// <summary>
    /// Holds the caller's list itself, not a copy, so a change made to it while the popup is open
    /// would show here.
    /// </summary>
    private List<SandboxAchievementData.RewardData> _rewards = [];
    /// <summary>
    /// Index of the reward on the card, not a count: 0 is the first one.
    /// </summary>
    private int _shown;

    public SandboxAchievementRewardEffectPopup() => Window = Ui.Column(
        Theme.Wide,
        Ui.Label("sandbox_reward_got", Theme.Banner.In(Theme.Amber)).Named("Title").Keep(out _title),
        Ui.Column(
            Theme.Gap,
            PopupParts.Showcase(IconSize + 40, Ui.Image(null).Named("Icon").Size(IconSize).Keep(out _icon)),
            Ui.Text("", Theme.Title).Named("RewardText").Keep(out _text))
        .Named("Card").On(Theme.Panel).Padding(Theme.Wide).Width(480).StretchChildren().Keep(out _card),
        Ui.Button("TabToContinue", Theme.Primary, TabToContinueButtonClicked).Named("Continue").Keep(out _continue),
        Ui.Label("sandbox_reward_all_done", Theme.Caption).Named("Complete").Keep(out _complete));

    public IReadOnlyList<SandboxAchievementData.RewardData> Rewards => _rewards;

    public void Set(List<SandboxAchievementData.RewardData> rewards)
    {
        _rewards = rewards;
        _shown = 0;
        _title.SetActive(false);
        _complete.SetActive(false);
        // Continue stays off until Reveal, or Show on an empty list, turns it on.
        _continue.Interactable = false;
    }

    public void TabToContinueButtonClicked()
    {
        // With three rewards, taps at _shown 0 and 1 reveal the next one; the tap at 2 falls
        // through to delivery.
        if (_shown + 1 < _rewards.Count)
        {
            Show(++_shown);
            return;
        }

        foreach (var reward in _rewards)
        {
            Deliver(reward);
        }

        Dismiss();
    }

    protected override void OnOpened() => Show(0);

    private static void Deliver(SandboxAchievementData.RewardData reward)
    {
        switch (reward.rewardType)
        {
            // The guard is part of the case: with no gem counter on screen, gems match nothing and
            // are passed over.
            case RewardCode.Gems when GoldActivator.Instance is { } counter:
                EffectManager.Instance?.CreateGoldEffect(new Vector3(Application.ScreenSize / 2, 0), counter.effectTarget, reward.rewardValue);
                break;
            case RewardCode.Fuel:
                FuelActivator.Instance?.UpdateFuelCount();
                NotificationCenter.Instance?.PostNotification(Message.Update_Fuel_UI);
                break;
            case RewardCode.UnlimitedFuel:
                FuelActivator.Instance?.UpdateInfinityFuel();
                NotificationCenter.Instance?.PostNotification(Message.Update_Fuel_UI);
                break;
            case RewardCode.Grade:
                NotificationCenter.Instance?.PostNotification(Message.Update_Grade_UI);
                break;
        }
    }

    private void Show(int index)
    {
        // Reached at index 0 when the list is empty: Continue is enabled without a reveal, so a
        // tap can still close the popup.
        if (index >= _rewards.Count)
        {
            _continue.Interactable = true;
            return;
        }

        var reward = _rewards[index];
        // A chest has no look of its own here, so it skips RewardLook and shows an empty card that
        // can still be tapped past.
        var (sprite, text) = reward.rewardType == RewardCode.Chest ? (null, "") : RewardLook.Of(reward.rewardType, reward.rewardValue);
        if (reward.rewardType == RewardCode.Chest)
        {
            Log.Error("not exist reward type!");
        }

        _icon.Sprite = sprite;
        _text.Text = text;
        Run(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        UISoundManager.PlayGameSceneSound(EUISound.DailyBoxOpen);
        var tween = TransformBehaviour.GetTransformBehaviour(_card);
        tween.PlayAnimation(tween.scaleFunc, new TransformData<float>(0.5f, 1, 0.5f, TransformMethod.EaseOut));
        // The title follows after 0.5 s and Continue after 1 s more, so the first reward stays up
        // for at least 1.5 s.
        yield return Wait.Seconds(0.5f);
        _title.SetActive(true);
        yield return Wait.Seconds(1);
        _complete.SetActive(_shown + 1 >= _rewards.Count);
        _continue.Interactable = true;
    }
}

/// <summary>Opens the reveal.</summary>
public static class SandboxAchievementRewardEffectOpener
{
    public static void AchievementRewardEffectPopup(this PopupManager popups, List<SandboxAchievementData.RewardData> rewards) =>
        popups.CreatePopup<SandboxAchievementRewardEffectPopup>().Set(rewards);
}
