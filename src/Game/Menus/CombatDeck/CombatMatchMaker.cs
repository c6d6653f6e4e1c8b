/*
 * Runs the search for an online opponent as a chain of callbacks, started each time the panel is
 * shown. OnShown takes a snapshot of the player and deck and calls the backend; success leads to
 * connecting, writing the request and reading the reply. The callbacks do not touch the screen:
 * they leave an answer or an error behind and set _state, which OnFrame turns into a counter, a
 * message or the start of the battle. _net marks the current attempt, so callbacks of a cancelled
 * one can be told apart and dropped.
 */
using System.Text.Json;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Services.Match;
using Bridgehead.Game.Services.Web;
using pvp;

namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>
/// The panel that finds an online opponent: it tells the backend, asks the match server, waits for the offer and opens the
/// battle with the connection still open. It counts the seconds meanwhile, and shows what went wrong until the player cancels.
/// </summary>
public sealed class CombatMatchMaker : Component
{
    private const float CounterSize = 100;
    private const float ErrorSize = 40;
    private const float LightSweep = 1;
    private const float LightPause = 1.5f;

    private static readonly Color White = new(1, 1, 1);
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Guards _net, _answer and _errorMessages, which the network callbacks, the frame and the
    /// cancel button share.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly Queue<string> _errorMessages = [];
    /// <summary>
    /// _deck and _level run in parallel: the level at an index belongs to the unit at the same
    /// index.
    /// </summary>
    private readonly List<int> _deck = [];
    private readonly List<int> _level = [];
    private readonly Label _message;
    private readonly Box topLight;
    private readonly Box bottomLight;
    private readonly int _version;
    private double _startTime;
    private NetworkManager? _net;
    /// <summary>
    /// Set after the answer or error has been stored, so a frame that sees SUCCESS or ERROR also
    /// finds what belongs to it.
    /// </summary>
    private volatile STATE _state;
    private MatchAnswer? _answer;
    private string _userid = "";
    private string _name = "";
    private int _nation;
    private int _win;
    private int _loss;
    private int _draw;

    private CombatMatchMaker(Label message, Box top, Box bottom)
    {
        (_message, topLight, bottomLight) = (message, top, bottom);
        // Version 1.4.12, for example, gives 1 × 100000 + 4 × 100 + 12 = 100412.
        _version = ClientVersion.Parse(Application.Version);
        Log.Info(">>>>> Application.version:" + Application.Version);
        Log.Info(">>>>> _version:" + _version);
    }

    public enum STATE
    {
        WAITING = 0,
        ERROR = 1,
        SUCCESS = 2,
    }

    public STATE State => _state;

    /// <summary>The panel over the whole screen, hidden until the deck screen shows it.</summary>
    public static SceneObject Build()
    {
        // The cancel handlers capture the variable, because the component can be made only after
        // the label and lights it takes.
        CombatMatchMaker? maker = null;
        var lights = Ui.Stack(
            Light(out var top, Anchor.Top),
            Light(out var bottom, Anchor.Bottom),
            Ui.Icon("online", 64, Theme.Amber.WithAlpha(0.3f)).Named("Magnify"),
            Ui.Text("0", (Theme.Outlined with { Size = CounterSize }).Wrapped).Named("Message").Keep(out Label message).FillX())
            .Named("Lights").On(Theme.Well).Height(200).Clipped();
        var panel = Ui.Dialog(
            "matchmaking_title",
            PopupParts.Width,
            null,
            lights,
            Ui.Label("matchmaking_desc", Theme.Paragraph.In(Theme.Muted)),
            PopupParts.Buttons(Ui.Button("Cancel", Theme.Plain, () => maker!.Cancel())));
        maker = new CombatMatchMaker(message, top, bottom);
        return Ui.Stack(Ui.Image(Sprite.Solid, Theme.Scrim).Named("Background").Fill().Blocking(), panel)
            .Named("MatchMakingPopup").Fill().With(maker, new BackKey(() => maker.Cancel())).Inactive();
    }

    /// <summary>The nation's fighter, fighter-bomber and parachute drop.</summary>
    public static List<int> SkillsOf(int nation) => MatchRules.SkillsOf((NATION)nation);

    /// <summary>The deck's levels as the backend reads them: {"unit id": level}, each unit once.</summary>
    public static string DeckText(IReadOnlyList<int> deck, IReadOnlyList<int> levels)
    {
        // The first level of a repeated unit wins: units 12, 15, 12 with levels 3, 1, 4 give
        // {"12":3,"15":1}. Zip stops at the shorter list.
        var members = new Dictionary<string, int>();
        foreach (var (uid, level) in deck.Zip(levels))
        {
            members.TryAdd(uid.ToString(System.Globalization.CultureInfo.InvariantCulture), level);
        }

        return JsonSerializer.Serialize(members);
    }

    public void Cancel()
    {
        // Clearing _net also retires the attempt: a callback that arrives later fails IsCurrent
        // and shows nothing. OnHidden then finds no connection left to close.
        lock (_gate)
        {
            _net?.Close();
            _net = null;
        }

        this.SetActive(false);
    }

    /// <summary>
    /// The text is queued before the state changes, so that OnFrame does not meet ERROR without its
    /// message.
    /// </summary>
    public void SetError(string text)
    {
        lock (_gate)
        {
            _errorMessages.Enqueue(text);
        }

        _state = STATE.ERROR;
    }

    protected override void OnShown()
    {
        Log.Info(">>>>> matchmaking 1");
        ShowLine("0", White, CounterSize);
        _startTime = Time.Now;
        // The same panel serves repeated searches, so leftovers of the last one are cleared before
        // the state returns to WAITING. An old error would otherwise appear with the next failure.
        lock (_gate)
        {
            _errorMessages.Clear();
            _net = null;
            _answer = null;
        }

        _state = STATE.WAITING;
        _userid = SandboxCommon.GetSandboxUID();
        _name = SandboxCommon.GetSandboxUserName();
        _nation = GameData.GetCombatNation();
        (_win, _loss, _draw) = (GameData.GetWin(), GameData.GetLoss(), GameData.GetDraw());
        _deck.Clear();
        _level.Clear();
        // A unit without an entry in Stat, such as an empty place may be, is sent with level 1.
        foreach (var uid in GameData.CombatDeck)
        {
            _deck.Add((int)uid);
            _level.Add(Stat.Find(uid)?._level ?? 1);
        }

        // The JSON text holds quotes and braces, so it is escaped for use in a request address.
        var deck = Uri.EscapeDataString(DeckText(_deck, _level));
        Run(SandboxNet.MatchCombatStart(_userid, deck, SandboxCommon.sessionToken, MatchCombatStartCallback));
        Run(BgLightAnimation());
    }

    protected override void OnHidden()
    {
        // A request still under way is dropped with the routines; a connection still open goes with it.
        lock (_gate)
        {
            _net?.Close();
            _net = null;
        }
    }

    /// <summary>
    /// Shows the state once a frame. While waiting, the seconds are cut to whole numbers, so 7.9
    /// reads 7.
    /// </summary>
    protected override void OnFrame()
    {
        switch (_state)
        {
            case STATE.WAITING:
                ShowLine(((int)(Time.Now - _startTime)).ToString(System.Globalization.CultureInfo.InvariantCulture), White, CounterSize);
                break;
            // Takes one message per frame. When the queue is empty the case does not match, so the
            // last error stays on the screen until the player cancels.
            case STATE.ERROR when NextError() is { } error:
                ShowLine(error, Red, ErrorSize);
                break;
            case STATE.SUCCESS:
                LoadGame();
                break;
        }
    }

    private static SceneObject Light(out Box box, Vector2 edge) =>
        Ui.Image(Theme.Pill, Theme.Amber.WithAlpha(0.7f)).Named(edge == Anchor.Top ? "TopLight" : "BottomLight").Size(280, 6)
            .Floating(new Vector2(0, edge.Y)).Keep(out box);

    private void MatchCombatStartCallback(string code, UserInfo? user)
    {
        // A success code without a user is treated as a failure too, since SyncProperty needs the
        // user.
        if (code != SandboxNet.Success || user is null)
        {
            Log.Error(">>>>> MatchStartCallback error:" + code);
            SetError(MessageAlertOpener.ServerErrorText(code));
            return;
        }

        Log.Info(">>>>> MatchStartCallback Success");
        GameData.SyncProperty(user);
        var net = new NetworkManager();
        // _net is set before Connect, because OnConnect_MATCHMAKING compares its connection with
        // it and would otherwise drop a quick reply.
        lock (_gate)
        {
            _net = net;
        }

        Log.Info(">>>>> matchmaking 2");
        net.Connect(MatchInfo._gameIp, MatchInfo._gamePort, (error, _) => OnConnect_MATCHMAKING(net, error));
    }

    private void OnConnect_MATCHMAKING(NetworkManager net, Exception? error)
    {
        // This check comes before the error check, so that a connection closed by Cancel does not
        // put an error on the panel.
        if (!IsCurrent(net))
        {
            return;
        }

        if (error is not null)
        {
            SetError(Lang.Get("Disconnected by server error"));
            Log.Error("pvp connect error:" + error);
            return;
        }

        // The request uses the values copied in OnShown, so it describes the same deck that the
        // backend was told about.
        var payload = ProtocolManager.CreateMatchMakingReq(_version, _userid, _name, _nation, _win, _loss, _draw, _deck, _level, SkillsOf(_nation));
        net.Write(COMMAND.MATCHMAKING, payload, (failure, _) => OnWrite_MATCHMAKING(net, failure));
    }

    private void OnWrite_MATCHMAKING(NetworkManager net, Exception? error)
    {
        // A failed write is reported only for the current attempt. After a good write the reading
        // starts, and its callback makes the same check.
        if (error is not null)
        {
            if (IsCurrent(net))
            {
                SetError(Lang.Get("Disconnected by server error"));
                Log.Error("write START error:" + error);
            }

            return;
        }

        net.Read((failure, messages) => OnRead_MATCHMAKING(net, failure, messages));
    }

    /// <summary>
    /// Accepts exactly one MATCHMAKING message that parses and passes MatchAnswer.Check for this
    /// player. An empty list is no failure: it reads again and goes on waiting. Two or more
    /// messages, another command or a bad payload end the search with an error.
    /// </summary>
    private void OnRead_MATCHMAKING(NetworkManager net, Exception? error, List<MyMessage>? msgList)
    {
        if (!IsCurrent(net))
        {
            return;
        }

        if (error is not null || msgList is null)
        {
            SetError(Lang.Get("Disconnected by server error"));
            Log.Error("read START error:" + error);
        }
        else if (msgList.Count == 0)
        {
            Log.Info("OnRead_MATCHMAKING: msgList.Count == 0");
            net.Read((failure, messages) => OnRead_MATCHMAKING(net, failure, messages));
        }
        else if (msgList.Count > 1)
        {
            SetError("Invalid message count");
            Log.Error("OnRead_MATCHMAKING: invalid msgList.count:" + msgList.Count);
        }
        else if (msgList[0].command != COMMAND.MATCHMAKING)
        {
            SetError("Invalid command");
            Log.Error("OnRead_MATCHMAKING: invalid msgList[0].command:" + msgList[0].command);
        }
        else if (!ProtocolManager.ParseMatchMakingRes(msgList[0].payload, out var matchid, out var mapNo, out var users)
            || MatchAnswer.Check(matchid, mapNo, users, _userid) is not { } answer)
        {
            SetError("Invalid response");
            Log.Error("OnRead_MATCHMAKING: ParseStartRes failed");
        }
        else
        {
            // The answer is stored before SUCCESS is set, because LoadGame takes it as present.
            lock (_gate)
            {
                _answer = answer;
            }

            _state = STATE.SUCCESS;
        }
    }

    private bool IsCurrent(NetworkManager net)
    {
        lock (_gate)
        {
            // False after Cancel or OnHidden, when _net is null, and for a connection from an
            // earlier attempt.
            return _net == net;
        }
    }

    private string? NextError()
    {
        lock (_gate)
        {
            return _errorMessages.TryDequeue(out var error) ? error : null;
        }
    }

    private void ShowLine(string text, Color color, float size)
    {
        _message.Text = text;
        _message.Style = _message.Style with { Size = size, Color = color };
    }

    /// <summary>Fills the match and opens the battle, which takes the connection over.</summary>
    private void LoadGame()
    {
        MatchAnswer answer;
        NetworkManager net;
        // Runs only in SUCCESS. Setting _net to null hands the connection to MatchInfo, so that
        // OnHidden does not close it when the panel goes away.
        lock (_gate)
        {
            (answer, net) = (_answer!, _net!);
            _net = null;
        }

        Stat.SyncOppositeLevel(answer.OpponentLevels());
        MatchInfo._matchid = answer.MatchId;
        MatchInfo._mapNo = answer.MapNo;
        MatchInfo._net = net;
        foreach (var (user, info) in new[] { (answer.Down, MatchInfo.Down), (answer.Up, MatchInfo.Up) })
        {
            info.Init(PLAYER_MODE.NETWORK, user.name, user.win, user.loss, user.draw, (NATION)user.nation, MatchAnswer.Units(user));
        }

        MatchInfo.SettingPVP(GAME_MODE.COMBAT_PVP, answer.MySide);
        // Leaving SUCCESS keeps a further frame from running LoadGame again, when _net is already
        // null.
        _state = STATE.WAITING;
        SceneManager.Load(CombatRules.Scene);
    }

    /// <summary>
    /// Sweeps the top light from left to right and the bottom one the other way: at t = 0.25 they
    /// stand at 0.25 and 0.75 of the width. With the pause a round takes about 2.5 seconds, and the
    /// loop ends once the panel is no longer active.
    /// </summary>
    private IEnumerator<Wait> BgLightAnimation()
    {
        while (Owner.ActiveInScene)
        {
            for (var t = 0f; t < LightSweep; t += Time.Delta)
            {
                topLight.Anchor = new Vector2(t / LightSweep, Anchor.Top.Y);
                bottomLight.Anchor = new Vector2(1 - (t / LightSweep), Anchor.Bottom.Y);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(LightPause);
        }
    }
}
