/*
 * Shows one milestone and lets the player claim its reward from the server. Build makes the card
 * and attaches the component, SetData gives it a row, and UpdateUI redraws it from that row and
 * the player's state in GameData. A press sends the claim; the reply updates GameData, opens the
 * chest or the reveal, and redraws the card. SetData must follow Build, since it names the owner
 * object and fills the labels made there.
 */
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.Achievement;

/// <summary>One milestone of the medal road: what it gives, how many medals it needs, and whether it is claimed or can be.</summary>
public sealed class SandboxAchievementRewardButton : Component
{
    public const float Width = 168;

    private static readonly Sprite Claimable = new Plate(Color.Hex(0x8A9A4C), Color.Hex(0x5C6A2E), 10) { Edge = Theme.Amber, EdgeWidth = 2.5f, Bevel = 0.4f };

    /// <summary>
    /// These parts are null until Build fills them through Keep, which is why the instance is
    /// created before its tree.
    /// </summary>
    private Label medalCount = null!;
    private Label title = null!;
    private Image icon = null!;
    private Image background = null!;
    private Button button = null!;
    private SceneObject checkMark = null!;
    private SceneObject loading = null!;
    private SandboxAchievementData? _row;

    public SandboxAchievementData? Row => _row;

    public static SceneObject Build(out SandboxAchievementRewardButton milestone)
    {
        var item = new SandboxAchievementRewardButton();
        milestone = item;
        return Ui.Column(
            Theme.Tight,
            Ui.Stack(
                Ui.Column(
                    4,
                    Ui.Image(null).Named("Icon").Size(72).Keep(out item.icon),
                    Ui.Text("", Theme.Small.Wrapped).Named("Title").Height(40).FillX().Keep(out item.title)).StretchChildren(),
                Ui.Stack(Ui.Icon("check", 48, Theme.Good)).Named("Check").On(Theme.Pill, Theme.Ink.WithAlpha(0.55f)).Fill().Floating().Inactive().Keep(out item.checkMark),
                Ui.Stack(LoadingObject.Build(40)).Named("Loading").On(Theme.Pill, Theme.Ink.WithAlpha(0.55f)).Fill().Floating().Inactive().Keep(out item.loading))
                .Named("Claim").On(Theme.Card).Keep(out item.background).Padding(Theme.Tight).Size(Width, 148).With(new Button(item.GetRewardButtonClicked)).Keep(out item.button),
            Ui.Amount("medal", "", Theme.Heading, out item.medalCount).Named("MedalCount")).With(item);
    }

    public void SetData(SandboxAchievementData row)
    {
        _row = row;
        Owner.Name = $"Reward-{row.index}.{row.medal_count}";
        UpdateUI();
    }

    /// <summary>
    /// Can be called again whenever the player's state changes, as the profile popup does on a
    /// grade update; without a row it does nothing.
    /// </summary>
    public void UpdateUI()
    {
        if (_row is not { } row)
        {
            return;
        }

        medalCount.Text = Util.Thousands(row.medal_count);
        var (sprite, text) = RewardLook.Of(row.dp_type, row.dp_value);
        icon.Sprite = sprite;
        title.Text = text;
        bool claimed = MedalRoad.IsClaimed(row);
        bool reached = GameData.GetTrophy() >= row.medal_count;
        checkMark.SetActive(claimed);
        // For a milestone of 500 medals, 499 gives a grey card that cannot be pressed and 500 the
        // claimable plate. Once claimed, it shows the check on the plain card in full colour, even
        // if the medals later drop below 500.
        button.Interactable = !claimed && reached;
        background.Sprite = button.Interactable ? Claimable : Theme.Card;
        background.Grey = !claimed && !reached;
    }

    public void GetRewardButtonClicked()
    {
        // The loading overlay doubles as the flag for a claim in progress, so a second press sends
        // no second request.
        if (loading.Active || _row is not { } row)
        {
            return;
        }

        loading.SetActive(true);
        Run(SandboxNet.AchievementItem(SandboxCommon.GetSandboxUID(), row.achievement_key, SandboxCommon.sessionToken, AchievementItemCallback));
    }

    public void AchievementItemCallback(string code, UserInfo? user)
    {
        // Cleared before the code is examined, so that after an error the card can be pressed
        // again; nothing else on it has changed by then.
        loading.SetActive(false);
        if (code != SandboxNet.Success)
        {
            Log.Error(">>>>> AchievementItemCallback error:" + code);
            PopupManager.Instance?.ServerErrorPopup(code);
            return;
        }

        // Must come before UpdateUI, which reads the claimed state back from GameData to show the
        // check and disable the button.
        GameData.SyncProperty(user!);
        // A chest plays its opening first, and that popup leads on to the same reveal the other
        // rewards go to directly. The card is redrawn at once, without waiting for either popup.
        if (_row!.dp_type == RewardCode.Chest)
        {
            PopupManager.Required.AchievementBoxPopup(_row);
        }
        else
        {
            PopupManager.Required.AchievementRewardEffectPopup(_row.GetRewardDataList());
        }

        UpdateUI();
    }
}
