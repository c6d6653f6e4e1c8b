using Bridgehead.Game.Battle.Hud;

namespace Bridgehead.Game.Battle.Results;

/// <summary>The result of a campaign level or of the tactics battle: the outcome, the level, the gems, and the ways on.</summary>
public sealed class WinPopup : OutcomePopup
{
    private readonly Label _gem;
    private readonly Label _reportLine;
    private readonly SceneObject _rewardInfo;
    private readonly SceneObject _next;
    private readonly SceneObject _double;

    public WinPopup() => Window = Lay(
        writtenByPlayers: false,
        RewardInfo(out _gem, out _, withMedal: false).AlignChildren(Anchor.Center).Keep(out _rewardInfo),
        ReportLine(out _reportLine),
        Ui.WrappingRow(
                Theme.Gap,
                Ui.Button("home", "Home", Theme.Plain, () => GameUI.Instance?.BackToHome()).Named("ButtonHome"),
                Ui.Button("reload", "Retry", Theme.Plain, () => GameUI.Instance?.RetryLevel()).Named("ButtonRetry"),
                Ui.Button("ad", "double_reward", Theme.Secondary, () => GameUI.Instance?.ViewAdMovie()).Named("ButtonAd").Keep(out _double),
                Ui.Button("right", "Next", Theme.Primary, () => GameUI.Instance?.NextLevel()).Named("ButtonNext").Keep(out _next))
            .Named("Buttons Bottom"));

    /// <summary>The level being played had been won before.</summary>
    public bool isRetry { get; private set; }

    public string GemText => _gem.Text;

    /// <summary>After the watched advertisement: the level's reward and the bonus that doubles it, which the backend pays now.</summary>
    public void EndAdMovie()
    {
        if (MatchInfo._gameMode == GAME_MODE.LEVEL)
        {
            var bonus = GemTable.GetLevelWinBonus(CurrentLevel, Won, isRetry);
            _gem.Text = $"{LevelGems()} + {bonus}";
            PayBonus(_double, _reportLine, () => FlyGems(bonus, _gem.Owner));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var front = GameData.LastLevelType;
        isRetry = MatchInfo._gameMode == GAME_MODE.LEVEL && GameData.GetLastLevel(front) >= GameData.GetCurrentLevel(front);
        GameData.IsRetryLevel = isRetry;
    }

    protected override void OnStart()
    {
        GameUI.Instance?.HideGameUI();
        ShowOutcome(Won);
        if (MatchInfo._gameMode == GAME_MODE.LEVEL)
        {
            _next.SetActive(Won);
            _gem.Text = $"{LevelGems()}";
            if (WarmarchData.Get(CurrentLevel, GameData.LastLevelType) is { } row)
            {
                Title.Text = $"{row.index}.{Lang.Get(row.city)}";
                Date.Text = Lang.Get(row.title);
            }
        }
        else
        {
            // The drill pays nothing, so there is nothing to double.
            _next.SetActive(false);
            _double.SetActive(false);
            _rewardInfo.SetActive(false);
            Title.Text = Lang.Get("tactics_title");
        }
    }

    /// <summary>A level's gems fly once its report has been taken; the drill reports nothing and pays nothing.</summary>
    protected override void OnOpened() => PayWhenAccepted(_reportLine, () => FlyGems(LevelGems(), _gem.Owner));

    private static int CurrentLevel => GameData.GetCurrentLevel(GameData.LastLevelType);

    private static bool Won => Winner == SIDE.DOWN;

    private int LevelGems() => GemTable.GetLevelWin(CurrentLevel, Won, isRetry);
}

/// <summary>Opens the level's result, which shows after a moment.</summary>
public static class WinPopupOpener
{
    public static WinPopup WinPopup(this PopupManager popups) => popups.CreatePopup<WinPopup>(PopupManager.ResultDelay);
}
