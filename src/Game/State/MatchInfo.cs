namespace Bridgehead.Game.State;

/// <summary>What a menu hands to the battle that it starts. Whatever a menu does not set stays as the last battle left it.</summary>
public static class MatchInfo
{
    public static GAME_MODE _gameMode;
    public static SIDE _mySide;
    public static SIDE _oppSide;
    public static int _matchid;
    public static int _mapNo;

    public static string _gameIp = "127.0.0.1";
    public static int _gamePort = pvp.MatchRules.DefaultGamePort;
    public static int _timePort = pvp.MatchRules.DefaultTimePort;
    public static IMatchConnection? _net;

    // Only analytics read these: an advertisement was watched during set-up, and each side's cost in a custom battle.
    public static bool AdMovie;
    public static int UpMoney;
    public static int DownMoney;

    public static Arena? _sandboxMatch;
    public static byte[]? _sandboxData;
    public static Replay? _sandboxReplay;
    public static bool _sandboxDefense;

    private static readonly PlayerInfo[] _infos = [new(), new()];

    public static PlayerInfo Me => Info(_mySide);

    public static PlayerInfo Opponent => Info(_oppSide);

    public static PlayerInfo Down => Info(SIDE.DOWN);

    public static PlayerInfo Up => Info(SIDE.UP);

    public static PlayerInfo Info(SIDE side) => _infos[(int)side];

    public static void Setting(GAME_MODE gameMode, SIDE mySide, bool sandboxDefense = false) =>
        Setting(gameMode, mySide, Util.SysRandNext(VIEW_CONSTANT.MIN_MATCHID, VIEW_CONSTANT.MAX_MATCHID), sandboxDefense);

    public static void Setting(GAME_MODE gameMode, SIDE mySide, int matchid, bool sandboxDefense)
    {
        _gameMode = gameMode;
        _mySide = mySide;
        _oppSide = mySide == SIDE.DOWN ? SIDE.UP : SIDE.DOWN;
        _matchid = matchid;
        _sandboxDefense = sandboxDefense;
    }

    /// <summary>Keeps the match id that matchmaking set.</summary>
    public static void SettingPVP(GAME_MODE gameMode, SIDE mySide) => Setting(gameMode, mySide, _matchid, sandboxDefense: false);

    public static void ClearAnalyticsData()
    {
        AdMovie = false;
        UpMoney = 0;
        DownMoney = 0;
    }
}
