using Bridgehead.Game.Battle.Cameras;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Counters;

namespace Bridgehead.Game.Battle.Hud;

/// <summary>
/// The head-up display of the battles of the "Game" and "Tactics" scenes: both sides' counts and flags or names, the
/// message line, the custom battle's unit and strike buttons with their queues, the replay speed; it hands the end to the
/// result popup, pauses for the exit popup, runs the advertisements of the end, and leads out of the battle.
/// </summary>
public sealed partial class GameUI : SceneSingleton<GameUI>, IBattleHud
{
    public const string WinRewardZone = GemTable.WinRewardZone;
    public const string BattleEndAdZone = "BattleEndAd";

    private const float PausedScale = 0.000001f;

    /// <summary>The speed button's face at 1X, 2X, 4X and 0.5X, in this order: the faster, the hotter.</summary>
    private static readonly Sprite[] replaySpeedBg = [Theme.Blue.Face, Theme.Secondary.Face, Theme.Danger.Face, Theme.Plain.Face];

    private readonly Parts _parts;
    private readonly double _loadedAt = Time.UnscaledNow;
    private readonly RewardedAdRequest _winRewardAd;
    private readonly RewardedAdRequest _battleEndAd;

    private bool _adMovieFlag;
    private int _camUnitId = -1;
    private Action _afterBattleEndAd = ToCustomSetUp;

    private GameUI(Parts parts)
    {
        _parts = parts;
        _winRewardAd = new RewardedAdRequest(WinRewardZone) { Failed = () => PopupManager.Instance?.NoAdPopup(), Rewarded = OnRewardWatched };

        // The battle-end advertisement never holds the player up: it is shown when it is there, and asked for next time when
        // not. Either way the player then goes where the button that brought it up leads.
        _battleEndAd = new RewardedAdRequest(BattleEndAdZone) { AnyEndCounts = true, Rewarded = () => _afterBattleEndAd(), Failed = () => _afterBattleEndAd() };
    }

    /// <summary>The result popup, which makes itself known when it is made.</summary>
    public Component? _winPopup { get; set; }

    public NATION _downNation { get; private set; }

    public NATION _upNation { get; private set; }

    public UID SelectedUID { get; private set; } = UID.None;

    public SIDE SelectedSide { get; private set; } = SIDE.NONE;

    /// <summary>0 for half speed, else 1, 2 or 4.</summary>
    public int ReplaySpeed { get; private set; } = 1;

    /// <summary>The reward advertisement was watched in this battle. Once set it stays set.</summary>
    public bool AdMovie
    {
        get => _adMovieFlag;
        set => _adMovieFlag |= value;
    }

    public IReadOnlyList<CombatSkillButton> downCombatSkillButtons => _parts.DownSkills;

    public IReadOnlyList<CombatSkillButton> upCombatSkillButtons => _parts.UpSkills;

    public string MessageText => _parts.Message.Active ? _parts.MessageLabel.Text : "";

    public void ShowMessage(string text)
    {
        _parts.MessageLabel.Text = text;
        _parts.Message.SetActive(true);
    }

    public void HideMessage() => _parts.Message.SetActive(false);

    public void StartReadyTimer() => _parts.ReadyTimer?.StartReadyTime();

    public void SetNation(NATION down, NATION up)
    {
        (_downNation, _upNation) = (down, up);
        if (MatchInfo._gameMode == GAME_MODE.CUSTOM)
        {
            Log.Info($"Setting Nation: {down} vs {up}");
            _parts.DownSkills.ForEach(button => button.SetNation(down));
            _parts.UpSkills.ForEach(button => button.SetNation(up));
            return;
        }

        _parts.DownImage.Sprite = Res.GetSprite($"{down}_FLAG");
        _parts.UpImage.Sprite = Res.GetSprite($"{up}_FLAG");
        switch (MatchInfo._gameMode)
        {
            case GAME_MODE.SANDBOX:
                SetNames(SandboxCommon.GetSandboxUserName(), MatchInfo._sandboxMatch?.name);
                break;
            case GAME_MODE.REPLAY:
                SetNames(MatchInfo._sandboxReplay?.name, MatchInfo._sandboxMatch?.name);
                break;
        }
    }

    public void SetScore(int down, int up)
    {
        _parts.DownScore.Text = down.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _parts.UpScore.Text = up.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void End(string message)
    {
        Log.Info($"End ->> {MatchInfo._gameMode}");
        var (down, up) = (ReadCount(_parts.DownScore), ReadCount(_parts.UpScore));
        switch (_winPopup)
        {
            case WinPopup level when MatchInfo._gameMode is GAME_MODE.LEVEL or GAME_MODE.TACTICS:
                level.SetEndMessage(message);
                break;
            case CustomWinPopup custom when MatchInfo._gameMode == GAME_MODE.CUSTOM:
                custom.SetEndData(message, down, up);
                break;
            case SandboxWinPopup sandbox when MatchInfo._gameMode == GAME_MODE.SANDBOX:
                sandbox.SetEndMessage(message);
                break;
            case SandboxReplayWinPopup replay when MatchInfo._gameMode == GAME_MODE.REPLAY:
                replay.SetEndData(message, down, up);
                break;
        }
    }

    public void EnqueueUnit(UID uid, SIDE side) =>
        GameObjectPool.Instantiate(UnitQueueItem.Template, side == SIDE.DOWN ? _parts.DownQueue : _parts.UpQueue).Get<UnitQueueItem>().Set(uid, side);

    public void DequeueUnit(UID uid, SIDE side)
    {
        var queue = side == SIDE.DOWN ? _parts.DownQueue : _parts.UpQueue;
        if (queue.Children.FirstOrDefault(static item => item.Active) is { } first)
        {
            GameObjectPool.Destroy(first);
        }
    }

    /// <summary>Spends a use of that side's strike button for the id; false when it has none to give.</summary>
    public bool UseSkill(UID uid, SIDE side) =>
        (side == SIDE.DOWN ? _parts.DownSkills : _parts.UpSkills).FirstOrDefault(button => button.EqualsTo(uid, side)) is { } skill && skill.Use();

    public void Select(UID uid, SIDE side) => (SelectedUID, SelectedSide) = (uid, side);

    public void OnMessageDie(int[] onDieParam)
    {
        if (onDieParam[0] == _camUnitId)
        {
            TPCamera.Instance?.Unset();
        }
    }

    /// <summary>Freezes the battle all but completely; the interface goes on in real time.</summary>
    public void GameStop() => Time.Scale = PausedScale;

    public void GameContinue() => Time.Scale = 1;

    /// <summary>Takes the battle's controls away once the result shows.</summary>
    public void HideGameUI()
    {
        foreach (var part in (ReadOnlySpan<SceneObject?>)[_parts.ButtonExit, _parts.CameraToggle, _parts.Scores, _parts.ScoresCustom, _parts.LeftSkills, _parts.RightSkills])
        {
            part?.SetActive(false);
        }
    }

    public void HideUI() => ShowUI(false);

    public void ShowUI() => ShowUI(true);

    /// <summary>The follow camera's choice: a unit of the player's side, or in a custom battle of either side.</summary>
    public void DoUnitCam()
    {
        var side = MatchInfo._gameMode == GAME_MODE.CUSTOM && Util.SysRandNext(0, 2) == 1 ? MatchInfo._oppSide : MatchInfo._mySide;
        var units = GameLogic.GetUnitList(side);
        if (units.Count == 0)
        {
            return;
        }

        var index = Util.SysRandNext(0, units.Count);
        if (units[index].Id == _camUnitId)
        {
            index = (index + 1) % units.Count;
        }

        var unit = units[index];
        _camUnitId = unit.Id;
        if (unit.View is Component { Owner: var followed })
        {
            TPCamera.Instance?.Set(followed);
        }

        Log.Info($">>>>> nation:{game.Util.GetNation(unit.Uid)}/name:{Lang.Get($"UNIT_{unit.Uid}")}");
    }

    public void OnClickReplaySpeed()
    {
        ReplaySpeed = ReplaySpeed switch
        {
            1 => 2,
            2 => 4,
            4 => 0,
            _ => 1,
        };
        _parts.ReplaySpeedLabel.Text = ReplaySpeed == 0 ? "0.5X" : $"{ReplaySpeed}X";
        _parts.ReplaySpeed.Get<Image>().Sprite = replaySpeedBg[ReplaySpeed switch
        {
            2 => 1,
            4 => 2,
            0 => 3,
            _ => 0,
        }];
    }

    /// <summary>The result popup's advertisement button: doubles the reward shown, once a battle.</summary>
    public void ViewAdMovie()
    {
        if (AdMovie)
        {
            return;
        }

        _winRewardAd.Request();
    }

    protected override void OnCreated()
    {
        var custom = MatchInfo._gameMode == GAME_MODE.CUSTOM;
        _parts.ScoresCustom?.SetActive(custom);
        _parts.Scores.SetActive(!custom);
        _parts.LeftSkills?.SetActive(custom);
        _parts.RightSkills?.SetActive(custom);
        var named = MatchInfo._gameMode is GAME_MODE.SANDBOX or GAME_MODE.REPLAY;
        _parts.DownName.Owner.SetActive(named);
        _parts.UpName.Owner.SetActive(named);
        _parts.ReplaySpeed.SetActive(MatchInfo._gameMode == GAME_MODE.REPLAY);
        _parts.InverseHidden.SetActive(false);
        HideMessage();
    }

    protected override void OnStart()
    {
        _winRewardAd.Listen();
        _battleEndAd.Listen();
    }

    protected override void OnDestroyed()
    {
        Time.Scale = 1;
        _winRewardAd.Forget();
        _battleEndAd.Forget();
    }

    private static int ReadCount(Label label) => int.TryParse(label.Text, out var count) ? count : 0;

    private void SetNames(string? down, string? up)
    {
        // The names are the players' own words, shown as they typed them.
        _parts.DownName.Text = $"[{Markup.Escape(down ?? "")}]";
        _parts.UpName.Text = $"[{Markup.Escape(up ?? "")}]";
    }

    private void ShowUI(bool shown)
    {
        _parts.Hidden.ForEach(part => part.SetActive(shown));
        _parts.InverseHidden.SetActive(!shown);
    }

    private void OnRewardWatched()
    {
        AdMovie = true;
        switch (_winPopup)
        {
            case SandboxWinPopup sandbox when MatchInfo._gameMode == GAME_MODE.SANDBOX:
                sandbox.EndAdMovie();
                break;
            case WinPopup level:
                level.EndAdMovie();
                break;
        }
    }
}
