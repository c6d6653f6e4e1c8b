/*
 * Steps a match on the game's side while the connection's callbacks deliver the server's answers
 * on another thread. Update calls the current step function, which goes from the intro, through a
 * wait for the start answer, to the main loop. Requested units gather in _pendingReqUnits until a
 * sync point sends them; answered units gather in _pendingResUnits until a sync point moves them
 * into the inherited queue. _pendingResLock guards what both threads touch. Start has to come
 * first, since it takes the connection from MatchInfo; a failure, the server's end answer or
 * OnDestroy closes it.
 */
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Modes;
using Bridgehead.Game.Battle.Tasks;
using Bridgehead.Game.Services.Match;
using pvp;

namespace Bridgehead.Game.Battle.Online;

/// <summary>
/// A combat match against another player, in lockstep through the match server. A unit that a player asks for is not
/// queued at once: it goes to the server with the next sync point, and every unit of both sides is queued from the
/// server's answer, so both games create the same units at the same steps. A step does not run while the server's
/// answers lag too far behind; a match that loses the server ends with the reason and the way back to the deck.
/// </summary>
public sealed class GameCombatPvp : GameCombatPve
{
    public const int SYNC_FRAME = MatchRules.StepsPerSync;
    public const int MAX_SYNC_FRAME_DIFF = MatchRules.MaxSyncLead;
    /// <summary>
    /// The three waits count calls of the step function, not battle steps, because no step runs
    /// during a wait. The notice is posted on the 26th stalled call in a row, the failure comes on
    /// the 126th, and the wait for the start answer fails on the 251st.
    /// </summary>
    public const int WAIT_POPUP_COUNT = 25;
    public const int MAX_SERVER_WAIT_COUNT = 125;
    public const int MAX_START_WAIT_COUNT = 250;

    private const string ServerError = "Disconnected by server error";
    private const string NoResponse = "no response from server";

    /// <summary>
    /// Send times of the sync requests still unanswered, oldest first; each accepted answer takes
    /// one off the front. The timing fields are static, so they outlive the match object until the
    /// next Start, and a lock on this queue guards them.
    /// </summary>
    private static readonly Queue<long> _timeQ = new();
    private static long _totalTime;
    private static int _totalCount;
    /// <summary>
    /// Starts at the largest value so that the first measured time replaces it.
    /// </summary>
    private static long _minRtt = long.MaxValue;
    private static long _maxRtt;

    private readonly List<NewUnit> _pendingReqUnits = [];
    /// <summary>
    /// Filled on the connection's thread and emptied at a sync point, both under _pendingResLock.
    /// </summary>
    private readonly List<NewUnit> _pendingResUnits = [];
    private readonly Lock _pendingResLock = new();
    /// <summary>
    /// The first value of each death message since the last sync point, kept in order because the
    /// checksum made from the list depends on order.
    /// </summary>
    private readonly List<int> _deadUnits = [];
    private NetworkManager? _net;
    private GameManager? _gameManager;
    /// <summary>
    /// Sync index of the last accepted answer; -1 makes 0 the first index expected.
    /// </summary>
    private int _lastSyncFrame = -1;
    private int _serverWaitCount;
    private bool _online = true;
    private bool _matchError;

    public bool IsFailed
    {
        get
        {
            lock (_pendingResLock)
            {
                return _matchError;
            }
        }
    }

    public bool IsOpponentOnline
    {
        get
        {
            lock (_pendingResLock)
            {
                return _online;
            }
        }
    }

    public static long GetRttAvg()
    {
        lock (_timeQ)
        {
            // Whole milliseconds, rounded down, and 0 until an answer has been timed.
            return _totalCount == 0 ? 0 : _totalTime / _totalCount;
        }
    }

    public static long GetMaxRtt()
    {
        lock (_timeQ)
        {
            return _maxRtt;
        }
    }

    public static long GetMinRtt()
    {
        lock (_timeQ)
        {
            // Gives long.MaxValue until an answer has been timed, so a caller that displays it has
            // to expect that.
            return _minRtt;
        }
    }

    public override void Start()
    {
        Damage.ClearAllDamageObj();
        lock (_timeQ)
        {
            _timeQ.Clear();
            (_totalTime, _totalCount, _minRtt, _maxRtt) = (0, 0, long.MaxValue, 0);
        }

        _matchError = false;
        RegisterInputCallback();
        PlaceField();
        _introFrame = INTRO_FRAME;
        _mainLoop = IntroLoopCombatPvp;
        ShowRound();
        _stalemate.Start();
        // The connection changes owner here: MatchInfo lets go of it and this object closes it. If
        // it is missing or of another type, _net is null and the match fails when the intro ends.
        _net = MatchInfo._net as NetworkManager;
        MatchInfo._net = null;
        _gameManager = GameManager.Instance;
    }

    /// <summary>The step function may be switched by the connection's thread.</summary>
    public override void Update()
    {
        MAIN_LOOP loop;
        lock (_pendingResLock)
        {
            // Only the copy is made under the lock. The step runs outside it, so the connection's
            // thread is not held up for a whole step.
            loop = _mainLoop;
        }

        loop();
    }

    public override void End()
    {
        // Does nothing once the connection is gone, as after the server's own end answer.
        SendEnd();
        lock (_pendingResLock)
        {
            _matchEnd = true;
        }

        PopupManager.Instance?.CombatWinPopup(_winSide);
        string message;
        if (_winSide == SIDE.NONE)
        {
            GameData.SetDraw(GameData.GetDraw() + 1);
            message = EndTexts.Draw;
        }
        else if (_winSide == MatchInfo._mySide)
        {
            GameData.SetWin(GameData.GetWin() + 1);
            message = EndTexts.YouWin;
        }
        else
        {
            GameData.SetLoss(GameData.GetLoss() + 1);
            message = EndTexts.YouLose;
        }

        Finish(message);
        Log.Info(">>>>> averageElapsed:" + GetRttAvg());
    }

    /// <summary>
    /// A player who leaves after the opponent has gone takes the match as a win: it ends here as any other end does, with
    /// its result popup and its report. False while the opponent plays on, or once the match is over.
    /// </summary>
    public bool ClaimWin()
    {
        if (_matchEnd || IsOpponentOnline)
        {
            return false;
        }

        // Has to be set before End, which sends the winner, shows it and picks the counter to
        // raise from it.
        _winSide = MatchInfo._mySide;
        End();
        return true;
    }

    public override void OnMessageDie(int[] onDieParam)
    {
        base.OnMessageDie(onDieParam);
        if (!_matchEnd)
        {
            _deadUnits.Add(onDieParam[0]);
        }
    }

    public override void OnDestroy() => Disconnect();

    /// <summary>Asked for now, sent with the next sync point, created only when the server's answer brings it back.</summary>
    public override void EnqueueUnit(UID uid, SIDE side, d2.Vector pos)
    {
        // The frame stamped here is what IsPlausible checks when the unit comes back in an answer.
        _pendingReqUnits.Add(new NewUnit(GameLogic.Frame, uid, side, new d2.Vector(pos._x, pos._y)));
        if (side == MatchInfo._mySide)
        {
            Combat?.EnqueueUnit(uid);
        }
    }

    /// <summary>Whether the answer's units could have come from these two players at this sync index.</summary>
    public static bool IsPlausible(int syncframe, int expected, List<NewUnit> units)
    {
        // With six steps to a sync, index 2 accepts units stamped 6 to 12, both included, and
        // index 0 only those stamped 0. An answer without units passes on its index alone. The
        // side is tested first because the last test looks the player up by it.
        var step = syncframe * SYNC_FRAME;
        return syncframe == expected && units.TrueForAll(unit =>
            unit.side is SIDE.UP or SIDE.DOWN
            && unit.frame >= Math.Max(0, step - SYNC_FRAME) && unit.frame <= step
            && MatchRules.IsOnField(unit.pos._x, unit.pos._y)
            && IsOwnedBy(unit.uid, MatchInfo.Info(unit.side)));
    }

    /// <summary>
    /// A unit must be in the player's army; a skill need only belong to the player's nation.
    /// </summary>
    private static bool IsOwnedBy(UID uid, PlayerInfo player) =>
        player._unitInfos.Exists(unit => unit.uid == uid) || MatchRules.SkillsOf(player._nation).Contains((int)uid);

    /// <summary>
    /// Disconnect can clear the field from another thread, so callers take one copy and use that
    /// throughout.
    /// </summary>
    private NetworkManager? Net
    {
        get
        {
            lock (_pendingResLock)
            {
                return _net;
            }
        }
    }

    private void IntroLoopCombatPvp()
    {
        if (_matchError)
        {
            return;
        }

        _introFrame--;
        // The count drops before it is used, so the index runs downwards and the text at index 0
        // is shown last.
        Combat?.ShowMessage(_introStrings[_introFrame / INTRO_STEPS_PER_TEXT]);
        if (_introFrame != 0)
        {
            return;
        }

        Combat?.HideMessage();
        // The wait loop is installed before START is sent. The answer's callback installs the main
        // loop, and a later switch here could overwrite it and leave the match waiting.
        lock (_pendingResLock)
        {
            _serverWaitCount = 0;
            _mainLoop = StartLoopCombatPvp;
        }

        SendStart();
    }

    private void StartLoopCombatPvp()
    {
        bool late;
        lock (_pendingResLock)
        {
            late = !_matchError && ++_serverWaitCount > MAX_START_WAIT_COUNT;
        }

        if (late)
        {
            Fail(NoResponse);
        }
    }

    private void MainLoopCombatPvp()
    {
        if (_matchError || !PassSyncPoint())
        {
            return;
        }

        // The sync point has already filled the queue, so units that are due can enter before this
        // step is played.
        CheckReinforce();
        ProcessUnitQueue();
        Step();
        CheckMatchEnd();
        OfferExitInStalemate();
    }

    /// <summary>At every sixth step: waits for the server if it lags, else queues what it sent and sends what was asked for.</summary>
    private bool PassSyncPoint()
    {
        var frame = GameLogic.Frame;
        // Between sync points, and after the match has ended, steps run without asking the server.
        if (frame % SYNC_FRAME != 0 || _matchEnd)
        {
            return true;
        }

        var sync = frame / SYNC_FRAME;
        bool stalled;
        bool failed = false;
        lock (_pendingResLock)
        {
            // If the allowed lead were 2, sync index 5 would need answer 3 or a later one, and
            // index 2 would need answer 0. Less than that stalls the step.
            stalled = frame >= SYNC_FRAME * MAX_SYNC_FRAME_DIFF && _lastSyncFrame < sync - MAX_SYNC_FRAME_DIFF;
            if (stalled)
            {
                Log.Warning($"invalid sync frame:{_lastSyncFrame}/{sync}");
                // Tested for equality so that one long wait posts the notice only once.
                if (_serverWaitCount == WAIT_POPUP_COUNT)
                {
                    _gameManager?.PostGameTask(new GameTaskMessage("Wait for server response"));
                }

                failed = ++_serverWaitCount > MAX_SERVER_WAIT_COUNT;
            }
            else
            {
                // The first sync point passed after a wait hides the notice and starts the count
                // afresh.
                if (_serverWaitCount > 0)
                {
                    _gameManager?.PostGameTask(new GameTaskHideMessage());
                    _serverWaitCount = 0;
                }

                _pendingResUnits.ForEach(_unitQueue.Enqueue);
                _pendingResUnits.Clear();
            }
        }

        if (failed)
        {
            Log.Error(NoResponse);
            Fail(NoResponse);
        }

        if (stalled)
        {
            return false;
        }

        if (Net is { } net)
        {
            // The time is queued before the write, so that even a very quick answer finds it.
            lock (_timeQ)
            {
                _timeQ.Enqueue(Environment.TickCount64);
            }

            // Sent even when no unit was asked for, since it also carries the sync index and the
            // checksum of the deaths.
            var request = ProtocolManager.CreateGameReq(MatchInfo._matchid, sync, _pendingReqUnits, unchecked((int)d2.Math.Adler32(_deadUnits)));
            net.Write(COMMAND.GAME, request, (error, _) => OnWritten(error, "write GAME error:"));
        }

        _pendingReqUnits.Clear();
        _deadUnits.Clear();
        return true;
    }

    private void SendStart()
    {
        if (Net is not { } net)
        {
            Fail(ServerError);
            return;
        }

        net.Write(COMMAND.START, ProtocolManager.CreateStartReq(MatchInfo._matchid), (error, _) =>
        {
            if (OnWritten(error, "write START error:"))
            {
                // Reading begins only once START has been written; from then on each read callback
                // starts the next read.
                net.Read((failure, messages) => OnRead_START(net, failure, messages));
            }
        });
    }

    private void SendEnd()
    {
        if (Net is { } net)
        {
            net.Write(COMMAND.END, ProtocolManager.CreateEndReq(MatchInfo._matchid, _winSide), (error, _) => OnWritten(error, "write END error:"));
        }
    }

    private bool OnWritten(Exception? error, string what)
    {
        if (error is null)
        {
            return true;
        }

        Log.Error(what + error.Message);
        Fail(ServerError);
        return false;
    }

    private void OnRead_START(NetworkManager net, Exception? error, List<MyMessage>? msgList)
    {
        if (error is not null || msgList is null)
        {
            Log.Error("read START error:" + error?.Message);
            Fail(ServerError);
        }
        else if (msgList.Count == 0)
        {
            // An empty batch is no error here; it only means reading again.
            Log.Info("OnRead_START: msgList.Count == 0");
            net.Read((failure, messages) => OnRead_START(net, failure, messages));
        }
        else if (msgList.Count > 1)
        {
            Log.Error("OnRead_START: invalid msgList.count:" + msgList.Count);
            Fail(ServerError);
        }
        else if (msgList[0].command != COMMAND.START)
        {
            Log.Error("OnRead_START: invalid msgList[0].command:" + msgList[0].command);
            Fail(ServerError);
        }
        else if (!ProtocolManager.ParseStartRes(msgList[0].payload))
        {
            Log.Error("OnRead_START: ParseStartRes failed");
            Fail(ServerError);
        }
        else
        {
            lock (_pendingResLock)
            {
                // The time spent waiting for the start must not count towards the first sync wait.
                _serverWaitCount = 0;
                _mainLoop = MainLoopCombatPvp;
            }

            net.Read((failure, messages) => OnRead(net, failure, messages));
        }
    }

    /// <summary>The answers while the match runs, on the connection's thread.</summary>
    private void OnRead(NetworkManager net, Exception? error, List<MyMessage>? msgList)
    {
        if (error is not null || msgList is null)
        {
            // Closing the connection ourselves can also end a pending read with an error. _net is
            // already null then, so only an unexpected loss fails the match.
            if (Net is not null)
            {
                Log.Error("read GAME error:" + error?.Message);
                Fail(ServerError);
            }

            return;
        }

        if (msgList.Count == 0)
        {
            Log.Info("OnRead: msgList.Count == 0");
        }

        foreach (var message in msgList)
        {
            switch (message.command)
            {
                case COMMAND.GAME:
                    OnGameAnswer(message.payload);
                    break;
                case COMMAND.END:
                    OnEndAnswer(message.payload);
                    // No further read is started after the end answer.
                    return;
                default:
                    Log.Error("OnRead: invalid msg.command:" + message.command);
                    Fail(ServerError);
                    break;
            }
        }

        // A failure inside the loop does not leave it, so this check is what stops the next read.
        if (!IsFailed)
        {
            net.Read((failure, messages) => OnRead(net, failure, messages));
        }
    }

    private void OnGameAnswer(byte[] payload)
    {
        var received = new List<NewUnit>();
        var accepted = ProtocolManager.ParseGameRes(payload, received, new Lock(), out var syncframe, out var online, out _, out _);
        int expected;
        lock (_pendingResLock)
        {
            // Answers must follow one another without gap or repeat: after index 4 only 5 is
            // accepted.
            expected = _lastSyncFrame + 1;
        }

        if (!accepted || !IsPlausible(syncframe, expected, received))
        {
            Log.Error(accepted ? $"OnRead: an answer that cannot be right at sync index {syncframe}" : "OnRead: ParseGameRes failed");
            Fail(ServerError);
            return;
        }

        long? sentAt;
        lock (_timeQ)
        {
            // With no send time waiting, the answer is still used but not timed.
            sentAt = _timeQ.TryDequeue(out var time) ? time : null;
            if (sentAt is { } start)
            {
                var rtt = Environment.TickCount64 - start;
                (_totalTime, _totalCount) = (_totalTime + rtt, _totalCount + 1);
                (_minRtt, _maxRtt) = (Math.Min(_minRtt, rtt), Math.Max(_maxRtt, rtt));
            }
        }

        // The units and their index are published together, so a sync point cannot see the index
        // without its units.
        lock (_pendingResLock)
        {
            _pendingResUnits.AddRange(received);
            _lastSyncFrame = syncframe;
            // Acts on the first report only; the opponent does not count as online again later in
            // the match.
            if (!online && _online)
            {
                _online = false;
                _gameManager?._leftPlayer = true;
                Log.Info(">>>>> opponent online false");
                _gameManager?.PostGameTask(new GameTaskOpponentLeft("Opponent left match"));
            }
        }
    }

    private void OnEndAnswer(byte[] payload)
    {
        if (!ProtocolManager.ParseEndRes(payload, out var winside))
        {
            Log.Error("OnRead: ParseEndRes failed");
            Fail(ServerError);
            return;
        }

        // Closed before the task is posted, so an End that follows sends no end message back.
        Disconnect();
        _gameManager?.PostGameTask(new GameTaskEndWithScore((SIDE)winside));
    }

    /// <summary>Ends the match once with a reason; every step function does nothing after it.</summary>
    private void Fail(string key)
    {
        // Both threads can fail the match. Testing and setting the flag under one lock lets only
        // the first reason through.
        lock (_pendingResLock)
        {
            if (_matchError)
            {
                return;
            }

            _matchError = true;
            _matchEnd = true;
        }

        Disconnect();
        _gameManager?.PostGameTask(new GameTaskEndWithMessage(key));
    }

    private void Disconnect()
    {
        // The field is swapped for null under the lock, so one caller gets the connection and
        // closes it; a repeated call finds null and does nothing.
        NetworkManager? net;
        lock (_pendingResLock)
        {
            (net, _net) = (_net, null);
        }

        net?.Close();
    }
}
