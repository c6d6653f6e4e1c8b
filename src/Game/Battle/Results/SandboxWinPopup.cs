using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Battle.Results;

/// <summary>The result of an attack on a player's battle: the outcome, the gems and medals, and a vote on the battle.</summary>
public sealed class SandboxWinPopup : OutcomePopup
{
    private readonly Label _gem;
    private readonly Label _medal;
    private readonly Label _reportLine;
    private readonly SceneObject _vote;
    private readonly SceneObject _double;
    private readonly SceneObject thumbsUp;
    private readonly SceneObject thumbsDown;
    private int _gems;
    private int _medals;

    public SandboxWinPopup() => Window = Lay(
            writtenByPlayers: true,
            RewardInfo(out _gem, out _medal, withMedal: true).AlignChildren(Anchor.Center),
            ReportLine(out _reportLine),
            Ui.Row(
                    Theme.Gap,
                    Ui.Label("rate_battle", Theme.Body),
                    Vote("like", OnLikeButtonClicked, out thumbsUp),
                    Vote("dislike", OnDislikeButtonClicked, out thumbsDown))
                .Named("Vote").Keep(out _vote),
            Ui.WrappingRow(
                    Theme.Gap,
                    Ui.Button("list", GameUI.SandboxWayBack, Theme.Plain, () => GameUI.Instance?.BackToHome()).Named("ButtonHome"),
                    Ui.Button("reload", "Retry", Theme.Plain, () => GameUI.Instance?.RetryLevel()).Named("ButtonRetry"),
                    Ui.Button("ad", "double_reward", Theme.Primary, () => GameUI.Instance?.ViewAdMovie()).Named("ButtonAd").Keep(out _double))
                .Named("Buttons Bottom"));

    /// <summary>A vote has been sent; there is one a battle.</summary>
    public bool thumbsUpDownAction { get; private set; }

    public string GemText => _gem.Text;

    /// <summary>Whether the player is asked to rate the battle.</summary>
    public bool OffersVote => _vote.Active;

    public string MedalText => _medal.Text;

    /// <summary>After the watched advertisement: the attack's gems and the bonus that doubles them, which the backend pays now.</summary>
    public void EndAdMovie()
    {
        var bonus = GemTable.GetSandboxBattleBonus(Won);
        _gem.Text = $"{GemTable.GetSandboxBattle(Won)} + {bonus}";
        PayBonus(_double, _reportLine, () => FlyGems(bonus, _gem.Owner));
    }

    public void OnLikeButtonClicked() => Rate(up: true);

    public void OnDislikeButtonClicked() => Rate(up: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        thumbsUpDownAction = false;
    }

    protected override void OnStart()
    {
        GameUI.Instance?.HideGameUI();
        ShowOutcome(Won, MatchInfo.Down._nation, MatchInfo.Up._nation);
        var arena = MatchInfo._sandboxMatch;
        var own = arena is null || SandboxData.Instance.IsMyBattle(arena.id);
        _gems = own ? GemTable.GetSandboxMyBattle(Won) : GemTable.GetSandboxBattle(Won);
        _medals = own ? MedalTable.GetSandboxMyBattle(Won) : MedalTable.GetSandboxBattle(Won);
        _gem.Text = $"{_gems}";
        _medal.Text = $"{_medals}";

        // The backend takes no vote from a battle's owner, and a try of one's own battle counts for nothing: no vote, and
        // no reward to double.
        _vote.SetActive(!own);
        _double.SetActive(!own);
        if (arena is not null)
        {
            Title.Text = $"#{arena.id} - {arena.title}";
            Date.Text = arena.name ?? "";
        }
    }

    /// <summary>An attack's rewards fly once its report has been taken; a try of one's own battle reports nothing.</summary>
    protected override void OnOpened() => PayWhenAccepted(_reportLine, () =>
    {
        FlyGems(_gems, _gem.Owner);
        FlyMedals(_medals, _medal.Owner);
    });

    private static bool Won => Winner == SIDE.DOWN;

    private static SceneObject Vote(string icon, Action clicked, out SceneObject mark) => Ui.Stack(
            Ui.IconButton(icon, Theme.Plain, clicked),
            Ui.Image(Theme.Selection).Named("Mark").Fill().Floating(Anchor.Center, -3).Inactive().Keep(out mark))
        .Named(icon);

    private void Rate(bool up)
    {
        if (thumbsUpDownAction)
        {
            PopupManager.Instance?.MessageAlertPopup(Lang.Get("like_popup_desc"));
            return;
        }

        thumbsUpDownAction = true;
        var id = MatchInfo._sandboxMatch?.id ?? 0;
        Log.Info($">>>>> Sandbox match like:{up}/{id}");
        Run(SandboxNet.MatchThumbs(SandboxCommon.GetSandboxUID(), id, 1, up, MatchLikeCallback));
        (up ? thumbsUp : thumbsDown).SetActive(true);
    }

    private void MatchLikeCallback(string code)
    {
        if (code != SandboxNet.Success)
        {
            Log.Error($">>>>> MatchLikeCallback error:{code}");
            PopupManager.Instance?.ServerErrorPopup(code);
            return;
        }

        // The lists keep the counts that the backend sent; they show the vote when they next hear from it.
        Log.Info(">>>>> MatchLikeCallback Success");
    }
}

/// <summary>Opens the attack's result, which shows after a moment.</summary>
public static class SandboxWinPopupOpener
{
    public static SandboxWinPopup SandboxWinPopup(this PopupManager popups) => popups.CreatePopup<SandboxWinPopup>(PopupManager.ResultDelay);
}
