/*
 * Shows one recorded attack as a row and starts its replay. Build makes the row, Set fills it, and
 * the Play button runs OnClickPlay, which requests the recorded bytes and has them handed to
 * GetReplayDataCallback. The callback writes the match into the static MatchInfo, lends the
 * recorded levels through ReplayLevels and loads the battle scene. Set has to come before a click,
 * since both later steps read the replay it stored.
 */
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.MyBattles;

/// <summary>One recorded attack on a battle of the player's: who attacked, when, how the defence fared, and a button to watch it.</summary>
public sealed class SandboxReplayItem : Component
{
    public static readonly Template Template = new(nameof(SandboxReplayItem), Build);

    private static readonly Sprite bgWin = new Plate(Color.Hex(0x4E6B3C), Color.Hex(0x3A5030), 8) { Edge = Theme.Ink.WithAlpha(0.8f), Bevel = 0.2f };
    private static readonly Sprite bgLoss = new Plate(Color.Hex(0x6B3F3A), Color.Hex(0x50302C), 8) { Edge = Theme.Ink.WithAlpha(0.8f), Bevel = 0.2f };

    private Label userName = null!;
    private Label replayTime = null!;
    private Label winLose = null!;
    private Image bgImage = null!;
    private Image winLoseIcon = null!;
    private Replay? _replay;

    public Replay? Replay => _replay;

    /// <summary>The own battle that was attacked; none when the cached list lacks it.</summary>
    public Arena? replayArena { get; private set; }

    public void Set(Replay replay)
    {
        _replay = replay;
        userName.Text = replay.name ?? "";
        replayTime.Text = SandboxFormat.ReplayTime(replay.createdAt);

        // Told from the defence's side: an attack that won is a loss.
        bool defenceWon = replay.win == 0;
        // With win at 0 the row shows Win, bgWin and the shield; with 1 it shows Loss, bgLoss and
        // the skull.
        winLose.Text = Lang.Get(defenceWon ? "Win" : "Loss");
        winLose.Color = defenceWon ? Theme.Good : Theme.Bad;
        bgImage.Sprite = defenceWon ? bgWin : bgLoss;
        winLoseIcon.Sprite = Theme.Icon(defenceWon ? "shield" : "skull");
        replayArena = SandboxData.Instance.GetMyBattleData(replay.arenaid);
    }

    public void OnClickPlay()
    {
        // A click before Set has stored a replay opens no loading window and sends no request.
        if (_replay is not { } replay)
        {
            return;
        }

        LoadingWindow.Instance?.Set(Lang.Get("Loading"));
        Run(SandboxNet.GetReplayData(SandboxCommon.GetSandboxUID(), replay.id, GetReplayDataCallback));
    }

    public void GetReplayDataCallback(string code, byte[]? data)
    {
        // Closed before the code is looked at, so that success, a server error and a null record
        // all end the wait.
        LoadingWindow.Instance?.Close();
        if (code != SandboxNet.Success)
        {
            PopupManager.Instance?.ServerErrorPopup(code);
            return;
        }

        // The forgiving operators rest on order: OnClickPlay checked the replay before the
        // request, and data is read only once the code is Success.
        if (SandboxDownload.ReadReplay(_replay!, data!) is not { } record)
        {
            return;
        }

        // Match and levels are all set before Load, so that they stand when the battle scene
        // starts.
        MatchInfo.Down.Init(PLAYER_MODE.AI, 0, "name1", 10, record.DownNation, record.DownUnits);
        MatchInfo.Up.Init(PLAYER_MODE.AI, 1, "name2", 10, record.UpNation, record.UpUnits);
        MatchInfo.Setting(GAME_MODE.REPLAY, SIDE.DOWN, record.GameMode == Placement.DefenseMode);
        MatchInfo._mapNo = record.MapNo;
        MatchInfo._sandboxMatch = replayArena;
        MatchInfo._sandboxReplay = _replay;
        ReplayLevels.Apply(record);
        SceneManager.Load(ReplayLevels.BattleScene);
    }

    private static SceneObject Build()
    {
        // The component exists before its tree, because Keep writes images and labels into its
        // fields and the button binds its OnClickPlay.
        var item = new SandboxReplayItem();
        return Ui.Row(
            Theme.Gap,
            Ui.Image(null).Named("WinLoseIcon").Size(Theme.IconSize).Keep(out item.winLoseIcon),
            Ui.Text("", Theme.Heading).Named("WinLose").Width(72).Keep(out item.winLose),
            Ui.Column(
                2,
                Ui.Row(Theme.Tight, Ui.Icon("user", 20, Theme.Muted), Ui.PlayerText("", Theme.Body.Left).Named("UserName").Keep(out item.userName)),
                Ui.Row(Theme.Tight, Ui.Icon("clock", 18, Theme.Muted), Ui.Text("", Theme.Caption).Named("ReplayTime").Keep(out item.replayTime)))
            .AlignChildren(Anchor.Left).Grow(),
            Ui.Button("play", "sandbox_watch", Theme.Secondary.Small, item.OnClickPlay).Named("Play"))
            .Named(nameof(SandboxReplayItem)).On(Theme.Card).Keep(out item.bgImage).Padding(Theme.Gap, Theme.Tight).MinSize(0, 64).With(item);
    }
}
