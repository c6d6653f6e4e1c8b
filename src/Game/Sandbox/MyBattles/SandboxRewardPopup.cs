/*
 * Presents a reward amount and collects it from the server. SetSandboxReward fills in the amount,
 * the Collect button runs OnOK and GetReward, and GetAreaRewardCallback either enables the button
 * again after an error or updates the player's data, starts the effect and closes the popup. The
 * extension method on PopupManager creates the popup and sets its amount in one step.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.MyBattles;

/// <summary>Collects the gems that the player's battles earned from the attacks on them.</summary>
public sealed class SandboxRewardPopup : Popup
{
    private readonly Label descText;
    private readonly Label rewardValueText;
    private readonly Button getButton;
    private int rewardValue;

    public SandboxRewardPopup() => Window = Ui.Dialog(
        "sandbox_reward_title",
        PopupParts.Width,
        Close,
        PopupParts.Emblem("gem"),
        Ui.Text("", Theme.Paragraph).Keep(out descText),
        Ui.Amount("gem", "", Theme.Title.In(Theme.Amber), out rewardValueText),
        PopupParts.Buttons(Ui.Button("gift", "sandbox_reward_collect", Theme.Primary, OnOK).Named("Collect").Keep(out getButton)));

    public void SetSandboxReward(int value)
    {
        // Kept for the effect in GetAreaRewardCallback, which runs only after the server has
        // answered.
        rewardValue = value;
        descText.Text = Lang.Get("sandbox_reward_desc").Replace("{user}", Util.Thousands(value), StringComparison.Ordinal);
        rewardValueText.Text = Util.Thousands(value);
    }

    public void OnOK()
    {
        // Disabled before the request, so that a second press can't send another while the first
        // is pending; only an error enables it again.
        getButton.Interactable = false;
        GetReward();
    }

    public void GetReward() => Run(SandboxNet.GetArenaReward(SandboxCommon.GetSandboxUID(), GetAreaRewardCallback));

    public void GetAreaRewardCallback(string code, UserInfo? user)
    {
        if (code != SandboxNet.Success)
        {
            Log.Error(">>>>> GetAreaRewardCallback error:" + code);
            getButton.Interactable = true;
            PopupManager.Instance?.ServerErrorPopup(code);
            return;
        }

        GameData.SyncProperty(user!);
        if (GoldActivator.Instance is { } counter)
        {
            // Started before Dismiss, because it takes its starting point from the window's place
            // on screen.
            EffectManager.Instance?.CreateGoldEffect(new Vector3(Window.Get<Box>().ScreenRect.Center, 0), counter.effectTarget, rewardValue);
        }

        SandboxData.Instance.ResetMyBattleRewardData();
        Dismiss();
    }
}

/// <summary>Opens the collection.</summary>
public static class SandboxRewardOpener
{
    public static void SandboxRewardPopup(this PopupManager popups, int amount) => popups.CreatePopup<SandboxRewardPopup>().SetSandboxReward(amount);
}
