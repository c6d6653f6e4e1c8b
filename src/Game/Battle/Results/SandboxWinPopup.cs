using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Battle.Results;

/// <summary>The result of an attack on a player's battle: the outcome, the gems and medals, and a vote on the battle.</summary>
public sealed class SandboxWinPopup : OutcomePopup
{
    private readonly Label _gem;
    private readonly Label _medal;
    private readonly SceneObject thumbsUp;
    private readonly SceneObject thumbsDown;

    public SandboxWinPopup() => Window = Lay(
            writtenByPlayers: true,
            RewardInfo(out _gem, out _medal, withMedal: true).AlignChildren(Anchor.Center),
            Ui.Row(
                    Theme.Gap,
                    Ui.Label("rate_battle", Theme.Body),
                    Vote("like", OnLikeButtonClicked, out thumbsUp),
                    Vote("dislike", OnDislikeButtonClicked, out thumbsDown))
                .Named("Vote"),
            Ui.Row(
                    Theme.Gap,
                    Ui.Button("home", "Home", Theme.Plain, () => GameUI.Instance?.BackToHome()).Named("ButtonHome"),
                    Ui.Button("reload", "Retry", Theme.Plain, () => GameUI.Instance?.RetryLevel()).Named("ButtonRetry"),
                    Ui.Button("ad", "double_reward", Theme.Primary, () => GameUI.Instance?.ViewAdMovie()).Named("ButtonAd"))
                .Named("Buttons Bottom"));

    /// <summary>A vote has been sent; there is one a battle.</summary>
    public bool thumbsUpDownAction { get; private set; }

    public string GemText => _gem.Text;

    public string MedalText => _medal.Text;

    public void EndAdMovie() => _gem.Text = $"{GemTable.GetSandboxBattle(Won)} + {GemTable.GetSandboxBattleAds(Won)}";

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
        ShowOutcome(Won);
        var arena = MatchInfo._sandboxMatch;
        var own = arena is not null && SandboxData.Instance.IsMyBattle(arena.id);
        var gems = own ? GemTable.GetSandboxMyBattle(Won) : GemTable.GetSandboxBattle(Won);
        var medals = own ? MedalTable.GetSandboxMyBattle(Won) : MedalTable.GetSandboxBattle(Won);
        _gem.Text = $"{gems}";
        _medal.Text = $"{medals}";
        if (arena is not null)
        {
            Title.Text = $"#{arena.id} - {arena.title}";
            Date.Text = arena.name ?? "";
            foreach (var copy in CachedCopies(arena.id))
            {
                copy.win += Won ? 1 : 0;
                copy.loss += Won ? 0 : 1;
            }
        }

        FlyGems(gems, _gem.Owner);
        FlyMedals(medals, _medal.Owner);
    }

    private static bool Won => Winner == SIDE.DOWN;

    /// <summary>The player's own copy of a battle and the first of each cached list.</summary>
    private static IEnumerable<Arena> CachedCopies(int id)
    {
        var data = SandboxData.Instance;
        Arena?[] copies = [data.GetMyBattleData(id), data.recentMatchList.Find(arena => arena.id == id), data.popularMatchList.Find(arena => arena.id == id)];
        return copies.OfType<Arena>();
    }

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

        Log.Info(">>>>> MatchLikeCallback Success");
        foreach (var copy in CachedCopies(MatchInfo._sandboxMatch?.id ?? 0))
        {
            copy.thumbsUp += thumbsUp.Active ? 1 : 0;
            copy.thumbsDown += !thumbsUp.Active && thumbsDown.Active ? 1 : 0;
        }
    }
}

/// <summary>Opens the attack's result, which shows after a moment.</summary>
public static class SandboxWinPopupOpener
{
    public static SandboxWinPopup SandboxWinPopup(this PopupManager popups) => popups.CreatePopup<SandboxWinPopup>(PopupManager.ResultDelay);
}
