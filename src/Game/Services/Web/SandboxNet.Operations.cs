/*
 * Turns each call into a route with its query and hands it, with a decoder from AnswerReader, to
 * Ask, which adds the session token, sends it and calls back. The returned routines are iterators,
 * so nothing goes out until a component runs them. The query's arguments are evaluated when the
 * method is called, but Ask formats them with the invariant culture. Ends of battles and the
 * advertisement bonus are first made into a ResultRequest, whose finished text Deliver can send
 * any number of times. Starts of battles wait until ResultOutbox has sent its reports.
 */
using static System.FormattableString;

namespace Bridgehead.Game.Services.Web;

// The backend's operations, each with its path and its query in the order of the wire.
public static partial class SandboxNet
{
    /// <summary>
    /// Shared by the three kinds of battle end, which therefore look alike in the log; the
    /// advertisement bonus has a name of its own.
    /// </summary>
    private const string EndName = "MatchEndCallback";

    /// <summary>
    /// Passes no token, so Ask uses the stored session, and opens one first if there is none.
    /// </summary>
    public static IEnumerator<Wait> GetUserData(string uid, Action<string, UserInfo?> callback) =>
        Ask($"/user/data?uid={uid}", AnswerReader.User, callback);

    /// <summary>
    /// An empty session_token falls back to the stored one. Ask signs in again after a refusal only
    /// when the token it sent equals the stored one; any other refused token ends in the callback
    /// with the refusal's code.
    /// </summary>
    public static IEnumerator<Wait> UpdateUserName(string uid, string name, string session_token, Action<string, UserInfo?> callback) =>
        Ask($"/user/name?uid={uid}&name={name}", AnswerReader.Whole<UserInfo>, callback, session_token);

    /// <summary>
    /// The unit travels as its number but the type and tier as their names, for example
    /// unittype=B&amp;tier=E, so renaming a member of either enum changes what the backend
    /// receives.
    /// </summary>
    public static IEnumerator<Wait> UnitLevelUp(string uid, UID unitid, UNIT_TYPE unitType, TIER tier, string session_token, Action<string, UserInfo?> callback) =>
        Ask($"/user/unitlv?uid={uid}&unitid={(int)unitid}&unittype={unitType}&tier={tier}", AnswerReader.User, callback, session_token);

    /// <summary>
    /// The body makes this a PUT; an empty array still counts as one, and only null would turn it
    /// into a GET. An ampersand in name or title would begin a new query pair, so both must arrive
    /// escaped.
    /// </summary>
    public static IEnumerator<Wait> InsertArena(
        string uid, string name, string title, int nation, int gameMode, int mapType, int difficulty, byte[] data, int version, Action<string, ArenaInfo?> callback) =>
        Ask(
            $"/arena?name={name}&title={title}&nation={nation}&gameMode={gameMode}&mapType={mapType}&uid={uid}&difficulty={difficulty}&version={version}",
            AnswerReader.Whole<ArenaInfo>,
            callback,
            body: data);

    /// <summary>
    /// The same path and PUT as InsertArena: only the id and hash pairs tell the backend which
    /// battle is meant.
    /// </summary>
    public static IEnumerator<Wait> UpdateArena(
        string uid, int arenaid, int hash, string name, string title, int nation, int gameMode, int mapType, int difficulty, byte[] data, int version, Action<string, ArenaInfo?> callback) =>
        Ask(
            $"/arena?id={arenaid}&hash={hash}&name={name}&title={title}&nation={nation}&gameMode={gameMode}&mapType={mapType}&uid={uid}&difficulty={difficulty}&version={version}",
            AnswerReader.Whole<ArenaInfo>,
            callback,
            body: data);

    /// <summary>
    /// Shares its path with InsertArena and UpdateArena, but has no body and so goes out as a GET.
    /// </summary>
    public static IEnumerator<Wait> GetArena(string uid, int arenaid, int hash, Action<string, Arena?> callback) =>
        Ask($"/arena?uid={uid}&id={arenaid}&hash={hash}", AnswerReader.Arena, callback);

    /// <summary>
    /// The transport buffers at most 1 MiB (1024 * 1024 bytes); a larger answer reaches the
    /// callback as an error text without data.
    /// </summary>
    public static IEnumerator<Wait> GetData(string uid, int arenaid, Action<string, byte[]?> callback) =>
        Ask($"/data?uid={uid}&id={arenaid}", AnswerReader.Bytes, callback);

    /// <summary>
    /// SandboxData runs this to refresh its list, and drops the list on any code but Success.
    /// </summary>
    public static IEnumerator<Wait> GetMyArenas(string uid, Action<string, Matches?> callback) =>
        Ask($"/arena/list?uid={uid}", AnswerReader.Whole<Matches>, callback);

    public static IEnumerator<Wait> GetArenaReward(string uid, Action<string, UserInfo?> callback) =>
        Ask($"/arena/reward?uid={uid}", AnswerReader.User, callback);

    public static IEnumerator<Wait> GetRecentMatches(string uid, int page, int version, Action<string, Matches?> callback) =>
        Ask($"/match/recent?uid={uid}&page={page}&version={version}", AnswerReader.Whole<Matches>, callback);

    public static IEnumerator<Wait> GetPopularMatches(string uid, int page, int version, Action<string, Matches?> callback) =>
        Ask($"/match/popular?uid={uid}&page={page}&version={version}", AnswerReader.Whole<Matches>, callback);

    public static IEnumerator<Wait> GetRandomMatches(string uid, int version, Action<string, Matches?> callback) =>
        Ask($"/match/random?uid={uid}&version={version}", AnswerReader.Whole<Matches>, callback);

    /// <summary>
    /// There is no payload, so object only fills Ask's type parameter and the lambda drops it. The
    /// vote is in hash and hash2, each encoded with its own random draw. Both are drawn once, at
    /// this call, so a repeat after a refused session carries the same pair.
    /// </summary>
    public static IEnumerator<Wait> MatchThumbs(string uid, int arenaid, int version, bool bThumbsUp, Action<string> callback) =>
        Ask<object>($"/match/thumbs?uid={uid}&id={arenaid}&ver={version}&{Checksums(bThumbsUp)}", AnswerReader.CodeOnly, (code, _) => callback(code));

    public static IEnumerator<Wait> GetReplayList(string uid, int arenaid, int version, Action<string, Replays?> callback) =>
        Ask($"/replay/list?uid={uid}&id={arenaid}&version={version}", AnswerReader.Whole<Replays>, callback);

    public static IEnumerator<Wait> GetReplayData(string uid, int replayid, Action<string, byte[]?> callback) =>
        Ask($"/replay/data?uid={uid}&id={replayid}", AnswerReader.Bytes, callback);

    /// <summary>
    /// Ask is called here but its body does not start until AfterWaitingResults runs it, after the
    /// waiting reports.
    /// </summary>
    public static IEnumerator<Wait> MatchStart(int arenaid, string uid, string stageid, string session_token, Action<string, UserInfo?> callback) =>
        AfterWaitingResults(Ask($"/match/start?id={arenaid}&uid={uid}&stageid={stageid}", AnswerReader.User, callback, session_token));

    /// <summary>
    /// Builds the report and sends it in one go, keeping no copy; a caller that may have to repeat
    /// it takes the request from LevelEnd and passes it to Deliver.
    /// </summary>
    public static IEnumerator<Wait> MatchEndLevel(string uid, int stagehash, string stageid, bool bWin, int retry, string session_token, Action<string, UserInfo?> callback) =>
        Deliver(LevelEnd(uid, stagehash, stageid, bWin, retry), callback, session_token);

    public static IEnumerator<Wait> MatchEndSandbox(
        string uid, int stagehash, int arenaid, int version, string name, bool bWin, byte[] data, string session_token, Action<string, UserInfo?> callback) =>
        Deliver(SandboxEnd(uid, stagehash, arenaid, version, name, bWin, data), callback, session_token);

    /// <summary>
    /// The deck enters the query unchanged, so it must already be escaped.
    /// </summary>
    public static IEnumerator<Wait> MatchCombatStart(string uid, string deck, string session_token, Action<string, UserInfo?> callback) =>
        AfterWaitingResults(Ask($"/match/combat/start?uid={uid}&deck={deck}", AnswerReader.User, callback, session_token));

    public static IEnumerator<Wait> MatchEndCombat(string uid, int stagehash, int version, bool bWin, string session_token, Action<string, UserInfo?> callback) =>
        Deliver(CombatEnd(uid, stagehash, version, bWin), callback, session_token);

    /// <summary>
    /// DoubleReward uses this path too, with a fixed adid and a stagehash that names the battle.
    /// </summary>
    public static IEnumerator<Wait> AdRewardItem(string uid, string adid, string session_token, Action<string, UserInfo?> callback) =>
        Ask($"/item/ad?uid={uid}&adid={adid}", AnswerReader.User, callback, session_token);

    public static IEnumerator<Wait> DailyBoxItem(string uid, string dailybox, string session_token, Action<string, UserInfo?> callback) =>
        Ask($"/item/dailybox?uid={uid}&dailybox={dailybox}", AnswerReader.User, callback, session_token);

    /// <summary>
    /// localdate is sent exactly as given; the caller chooses its format.
    /// </summary>
    public static IEnumerator<Wait> DailyMissionItem(string uid, string mission, string localdate, string session_token, Action<string, UserInfo?> callback) =>
        Ask($"/item/dailymission?uid={uid}&mission={mission}&localdate={localdate}", AnswerReader.User, callback, session_token);

    public static IEnumerator<Wait> AchievementItem(string uid, string achievement, string session_token, Action<string, UserInfo?> callback) =>
        Ask($"/item/achievement?uid={uid}&achievement={achievement}", AnswerReader.User, callback, session_token);

    /// <summary>The end of a campaign level.</summary>
    public static ResultRequest LevelEnd(string uid, int stagehash, string stageid, bool bWin, int retry) =>
        new(EndName, Invariant($"/match/level/end?uid={uid}&stagehash={stagehash}&stageid={stageid}&{Checksums(bWin)}&retry={retry}"));

    /// <summary>The end of an attack on another player's battle, with its record.</summary>
    public static ResultRequest SandboxEnd(string uid, int stagehash, int arenaid, int version, string name, bool bWin, byte[] data)
    {
        // Logged when the report is made, not at each sending.
        Log.Info("[MatchEndSandbox]");
        // Invariant fixes the text now, so each sending repeats the same two checksums. It also
        // keeps numbers independent of the player's culture: a stagehash of -5 is written with a
        // plain hyphen, where some cultures use another minus sign.
        return new(EndName, Invariant($"/match/sandbox/end2?uid={uid}&stagehash={stagehash}&id={arenaid}&ver={version}&name={name}&{Checksums(bWin)}"), data);
    }

    /// <summary>
    /// Without a body this goes out as a GET, and the outcome appears only inside the two
    /// checksums.
    /// </summary>
    public static ResultRequest CombatEnd(string uid, int stagehash, int version, bool bWin) =>
        new(EndName, Invariant($"/match/combat/end?uid={uid}&stagehash={stagehash}&ver={version}&{Checksums(bWin)}"));

    /// <summary>The bonus that a watched advertisement adds to the reward of the battle that closed under <paramref name="stagehash"/>.</summary>
    public static ResultRequest DoubleReward(string uid, int stagehash) =>
        new("WinRewardCallback", Invariant($"/item/ad?uid={uid}&adid={GemTable.WinRewardZone}&stagehash={stagehash}"));

    /// <summary>Sends a kept report in the session of the moment, or in <paramref name="session_token"/>; a PUT when it has a body.</summary>
    public static IEnumerator<Wait> Deliver(ResultRequest request, Action<string, UserInfo?> callback, string? session_token = null) =>
        Ask($"{request.Route}", AnswerReader.User, callback, session_token, request.Body);

    /// <summary>A start opens a new battle, which would leave the battles of the results still waiting unpaid: they go first.</summary>
    private static IEnumerator<Wait> AfterWaitingResults(IEnumerator<Wait> start)
    {
        yield return Wait.For(ResultOutbox.Instance.SendWaiting());
        // Runs whatever became of the reports, since their outcome is not read here; the start's
        // own callback tells how it went.
        yield return Wait.For(start);
    }
}
