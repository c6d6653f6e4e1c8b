using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Counters;

namespace Bridgehead.Game.Battle.Results;

/// <summary>
/// The base of the popups that close a battle: made when the battle ends, known to the HUD at once, shown a little
/// later. It lays out a banner of the outcome above the popup's own content and buttons.
/// </summary>
public abstract class ResultPopup : Popup
{
    protected const float Width = 640;
    protected const float RewardDelay = 2.5f;
    protected const float MedalDelay = 1;

    protected static readonly Color colorWin = new(0.9960785f, 0.8431373f, 0.1372549f, 1);
    protected static readonly Color colorLose = new(0.5764706f, 0.5882353f, 0.5960785f, 1);

    private static readonly TextStyle BannerStyle = Theme.Banner with { Size = 56 };

    protected ResultPopup() => HasBackground = true;

    protected static SIDE Winner => GameManager.Instance?.WinSide ?? SIDE.NONE;

    /// <summary>A wide ribbon with the outcome, gold for a win and grey for the rest.</summary>
    protected static SceneObject Banner(out Label text, out Image ribbon) =>
        Ui.Stack(Ui.Text("", BannerStyle).Named("Outcome").Keep(out text).Fill())
            .Named("Top").On(Theme.Header).Keep(out ribbon).Height(96);

    protected static void ShowOutcome(Label text, Image ribbon, string words, bool won)
    {
        text.Text = words;
        text.Style = BannerStyle.In(won ? colorWin : Theme.Paper);
        ribbon.Color = won ? Color.White : colorLose;
    }

    /// <summary>The gems and, where there are any, the medals that the battle earned.</summary>
    protected static SceneObject RewardInfo(out Label gem, out Label medal, bool withMedal) => Ui.Row(
            Theme.Wide,
            Ui.Amount("gem", "0", Theme.Title.In(Theme.Amber), out gem).Named("Gem"),
            Ui.Amount("medal", "0", Theme.Title.In(Theme.Amber), out medal).Named("Medal").Inactive().Keep(out var medalRow))
        .Named("RewardInfo").On(Theme.Well).Padding(Theme.Wide, Theme.Tight).Set(medalRow, withMedal);

    /// <summary>Flies the gems to the scene's gem counter, or where there is none, to their figure on the popup.</summary>
    protected void FlyGems(int amount, SceneObject figure) =>
        After(RewardDelay, () => EffectManager.Instance?.CreateGoldEffect(Vector3.Zero, GoldActivator.Instance?.effectTarget ?? figure, amount));

    protected void FlyMedals(int amount, SceneObject target) =>
        After(RewardDelay + MedalDelay, () => EffectManager.Instance?.CreateMedalEffect(Vector3.Zero, target, amount));

    protected override void OnCreated()
    {
        if (GameUI.Instance is { } hud)
        {
            hud._winPopup = this;
        }
    }

    /// <summary>The way out of a result is one of its buttons.</summary>
    protected override void OnBack() => GameUI.Instance?.BackToHome();
}
