using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Tasks;

namespace Bridgehead.Game.Battle.Combat;

/// <summary>
/// The head-up display of a combat match: both players with their headquarters' health, the clock, the payout rounds,
/// the player's coins and deck, the units waiting to enter, and the match's messages.
/// </summary>
public sealed partial class CombatUI : SceneSingleton<CombatUI>, IBattleHud
{
    public const int LastExitRound = 5;

    private const int StepsPerSecond = 25;
    private const int StepsPerMinute = 1500;
    private const int RoundSeconds = VIEW_CONSTANT.COMBAT_COIN_SEC;
    private const string RecordFormat = "<color=#FFB400>{0}</color> {1} <color=#FFB400>{2}</color> {3} <color=#FFB400>{4}</color> {5}";

    private readonly Parts _parts;
    private UID _selected;
    private int _curMoney;
    private bool _exitOffered;
    private bool _standsStill;
    private int _round;

    private CombatUI(Parts parts) => _parts = parts;

    public UID Selected => _selected;

    /// <summary>The round counter and the coins, which the tutorial points at.</summary>
    public SceneObject RoundObject => _parts.Round.Owner;

    public SceneObject CoinObject => _parts.Coins.Owner.Parent ?? _parts.Coins.Owner;

    public int CurrentMoney => _curMoney;

    public IReadOnlyList<CombatUnitButton> UnitButtons => _parts.UnitButtons;

    /// <summary>What the payout clock shows: the seconds to the next payout, the ring's fill and that payout's amount.</summary>
    public (string Seconds, float Ring, string NextPayout) Reinforcement => (_parts.Seconds.Text, _parts.Circle.FillAmount, _parts.NextGold.Text);

    /// <summary>Whether the way back to the deck stands on screen after a failed match.</summary>
    public bool IsShowingFailure => _parts.Failure.Active;

    public void Select(UID uid) => _selected = uid;

    public void SetMoney(SIDE side, int money)
    {
        if (side == MatchInfo._mySide)
        {
            _curMoney = money;
            _parts.Coins.Text = Util.Thousands(money);
        }
    }

    /// <summary>The ring fills through a payout round while the seconds count down from 30 to 1.</summary>
    public void SetReinforcement(int totalFrame, int remainFrame)
    {
        _parts.Circle.FillAmount = totalFrame == 0 ? 0 : remainFrame / (float)totalFrame;
        _parts.Seconds.Text = $"{RoundSeconds - (remainFrame / StepsPerSecond)}";
    }

    public void ShowMessage(string message)
    {
        _parts.Message.Text = message;
        _parts.MessagePlate.SetActive(true);
    }

    public void HideMessage() => _parts.MessagePlate.SetActive(false);

    public void ShowTimedMessage(string message) => _parts.Timed.Show(message);

    public void ShowCannonCaptureMessage(SIDE side) => ShowTimedMessage(CannonCaptureMessage(side));

    /// <summary>Names the player who took a capturable gun in the bright colour of that player's side, which reads on the dark plate.</summary>
    public static string CannonCaptureMessage(SIDE side)
    {
        var player = side == MatchInfo._mySide ? MatchInfo.Me : MatchInfo.Opponent;
        var color = side == SIDE.UP ? Theme.UpperSide : Theme.LowerSide;
        return Lang.Get("cannon_status_desc")
            .Replace("{name}", $"<color={color.ToHex()}>{Markup.Escape(player._name)}</color>", StringComparison.Ordinal)
            .Replace("{color_start}", "<color=#ffff00>", StringComparison.Ordinal)
            .Replace("{color_end}", "</color>", StringComparison.Ordinal);
    }

    /// <summary>A failed match ends with its reason and the way back to the deck, whatever the round.</summary>
    public void ShowFailure(string message)
    {
        HideMessage();
        _parts.FailureText.Text = message;
        _parts.Failure.SetActive(true);
        _parts.Exit.SetActive(false);
    }

    /// <summary>Shows the exit button whatever the round, from now on: the opponent has gone, so leaving counts as a win.</summary>
    public void OfferExit()
    {
        _exitOffered = true;
        ShowExit();
    }

    /// <summary>A match in which nothing is hit any more may never end, so its exit stays until the fighting starts again.</summary>
    public void SetStandingStill(bool still)
    {
        if (still != _standsStill)
        {
            _standsStill = still;
            ShowExit();
        }
    }

    /// <summary>No popup takes the end text here: the result of a combat match reads the outcome itself.</summary>
    public void End(string message)
    {
    }

    public void SetHP(SIDE side, int totalHP, int hp) =>
        (side == SIDE.DOWN ? _parts.DownHp : _parts.UpHp).FillAmount = totalHP <= 0 ? 0 : Math.Clamp(hp / (float)totalHP, 0, 1);

    public void SetNextGoldInfo(int gold) => _parts.NextGold.Text = Util.Thousands(gold);

    public void SetNextFinishedInfo() => _parts.NextGold.Text = Lang.Get("Finished");

    public void SetRoundInfo(int curRound, int totalround)
    {
        _parts.Round.Text = $"{curRound}<color=#FFB400>/{totalround}</color>";
        _round = curRound;
        ShowExit();
    }

    public void EnqueueUnit(UID uid) => GameObjectPool.Instantiate(UnitQueueItem.Template, _parts.Queue).Get<UnitQueueItem>().Set(uid, SIDE.DOWN);

    /// <summary>The oldest waiting unit has entered.</summary>
    public void DequeueUnit(UID uid)
    {
        if (_parts.Queue.Children.FirstOrDefault(item => item.Active) is { } oldest)
        {
            GameObjectPool.Destroy(oldest);
        }
    }

    public void ShowCursor(float x, float y)
    {
        if (Camera.Main?.ScreenRay(new Vector2(x, y)).AtHeight() is not { } ground)
        {
            return;
        }

        var cursor = MyPool.Instantiate(CursorAnim.Template);
        cursor.SetParent(_parts.Cursors);
        cursor.Get<CursorAnim>().Point = ground;
    }

    /// <summary>The combat HUD has no countdown animation, no nation banner and no unit counts.</summary>
    public void StartReadyTimer()
    {
    }

    public void SetNation(NATION down, NATION up)
    {
    }

    public void SetScore(int down, int up)
    {
    }

    public bool CanCreate() => _parts.UnitButtons.FirstOrDefault(button => button._uid == _selected)?.CanCreate() ?? false;

    public void ResetCooldown() => _parts.UnitButtons.Where(button => button._uid == _selected).ToList().ForEach(button => button.ResetCooldown());

    public void BackToHome()
    {
        Navigation.HomeUIMode = HomeUIMode.MainHome;
        SceneManager.Load(SceneLoader.Home);
    }

    public void BackToCombatDeck() => SceneManager.Load(CombatRules.DeckScene);

    private void ShowExit() => _parts.Exit.SetActive((_round < LastExitRound || _exitOffered || _standsStill) && !IsShowingFailure);

    /// <summary>
    /// The headquarters' views report their health as they are hit; the bars also follow the simulation, so that they
    /// stay true with any view, and empty once a headquarters has fallen.
    /// </summary>
    private void ShowHeadquarters()
    {
        if (GameLogic.Frame == 0)
        {
            return;
        }

        foreach (var side in (ReadOnlySpan<SIDE>)[SIDE.DOWN, SIDE.UP])
        {
            var hq = GameLogic.GetUnitList(side).Find(unit => unit.Uid == UID.HQ);
            SetHP(side, hq?.Hp ?? 1, hq?.CurHp ?? 0);
        }
    }

    protected override void OnCreated()
    {
        foreach (var (side, plate) in new[] { (SIDE.DOWN, _parts.DownPlayer), (SIDE.UP, _parts.UpPlayer) })
        {
            var player = MatchInfo.Info(side);
            plate.Name.Text = player._name;
            plate.Flag.Sprite = Res.GetFlag(player._nation);
            plate.Record.Text = string.Format(
                System.Globalization.CultureInfo.InvariantCulture, RecordFormat, Lang.Get("win"), player._win, Lang.Get("loss"), player._loss, Lang.Get("draw"), player._draw);
        }

        SetMoney(MatchInfo._mySide, 0);
        SetReinforcement(1, 0);
        _parts.Failure.SetActive(false);
    }

    protected override void OnFrame()
    {
        ShowHeadquarters();
        var step = GameLogic.Frame;
        var minutes = step / StepsPerMinute;
        var seconds = (step / StepsPerSecond) - (minutes * 60);
        _parts.Clock.Text = $"{minutes}:{seconds:00}";
    }
}
