using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Counters;
using Bridgehead.Game.Services.Web;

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

    /// <summary>What became of the battle's report has been told, and its rewards have flown if it paid.</summary>
    private bool _reportDone;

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

    /// <summary>The line under the rewards that says what has become of the battle's report while it is not yet paid.</summary>
    protected static SceneObject ReportLine(out Label line) =>
        Ui.Text("", Theme.Small.Wrapped.In(Theme.Amber)).Named("ReportStatus").Keep(out line).FillX().Inactive();

    /// <summary>
    /// Once the backend has taken the battle's report, and not before, flies the rewards in, a moment after the popup has
    /// come on screen. Until then <paramref name="line"/> says where the report stands. A battle that reports nothing pays
    /// nothing, and nothing flies.
    /// </summary>
    protected void PayWhenAccepted(Label line, Action fly) => Run(PayOut(line, fly));

    /// <summary>
    /// Dims the advertisement <paramref name="button"/>, which doubles once, and claims the bonus from the backend; once it
    /// has been paid, after the battle's own rewards, <paramref name="fly"/> flies it in. Until then <paramref name="line"/>
    /// says where the claim stands.
    /// </summary>
    protected void PayBonus(SceneObject button, Label line, Action fly)
    {
        button.Get<Control>().Interactable = false;
        if (GameManager.Instance?.ClaimBonus() is { } claim)
        {
            Run(PayBonusOut(line, claim, fly));
        }
    }

    /// <summary>What the line says of a report; nothing once it has been accepted.</summary>
    public static string ReportText(ResultReport report) => report.Status switch
    {
        ResultReport.State.Sending => Lang.Get("result_sending"),
        ResultReport.State.Unsent => Lang.Get("result_not_sent"),
        ResultReport.State.Refused => $"{Lang.Get("result_refused")}\n[Error Code : {report.Code}]",
        _ => "",
    };

    /// <summary>Flies the gems to the scene's gem counter, or where there is none, to their figure on the popup.</summary>
    protected static void FlyGems(int amount, SceneObject figure) =>
        EffectManager.Instance?.CreateGoldEffect(Vector3.Zero, GoldActivator.Instance?.effectTarget ?? figure, amount);

    /// <summary>The medals fly a moment after the gems.</summary>
    protected void FlyMedals(int amount, SceneObject target) =>
        After(MedalDelay, () => EffectManager.Instance?.CreateMedalEffect(Vector3.Zero, target, amount));

    protected override void OnCreated()
    {
        if (GameUI.Instance is { } hud)
        {
            hud._winPopup = this;
        }
    }

    /// <summary>Tells on <paramref name="line"/> where <paramref name="report"/> stands until it has been answered.</summary>
    private static IEnumerator<Wait> Follow(Label line, ResultReport report)
    {
        while (report.Status != ResultReport.State.Accepted)
        {
            line.Text = ReportText(report);
            line.Owner.SetActive(true);
            if (report.Status == ResultReport.State.Refused)
            {
                yield break;
            }

            yield return Wait.Frame;
        }

        line.Owner.SetActive(false);
    }

    private IEnumerator<Wait> PayOut(Label line, Action fly)
    {
        try
        {
            // The driver hands the report over when it takes the end, which may come after the popup.
            var shownAt = Time.Now;
            yield return Wait.Until(() => GameManager.Instance is not { _matchEnd: false });
            if (GameManager.Instance?.Report is not { } report)
            {
                yield break;
            }

            try
            {
                yield return Wait.For(Follow(line, report));
                if (report.Status == ResultReport.State.Accepted)
                {
                    yield return Wait.Seconds((float)Math.Max(0, shownAt + RewardDelay - Time.Now));
                    fly();
                }
            }
            finally
            {
                // Left before its answer, the report lands what it pays on the next screen's counters.
                report.IsShown = false;
            }
        }
        finally
        {
            _reportDone = true;
        }
    }

    private IEnumerator<Wait> PayBonusOut(Label line, ResultReport claim, Action fly)
    {
        try
        {
            yield return Wait.Until(() => _reportDone);
            yield return Wait.For(Follow(line, claim));
            if (claim.Status == ResultReport.State.Accepted)
            {
                fly();
            }
        }
        finally
        {
            claim.IsShown = false;
        }
    }

    /// <summary>The way out of a result is one of its buttons.</summary>
    protected override void OnBack() => GameUI.Instance?.BackToHome();
}
