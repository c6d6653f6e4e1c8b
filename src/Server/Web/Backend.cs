using Bridgehead.Protocol.Web;
using Bridgehead.Server.Content;
using Bridgehead.Server.Match;
using Bridgehead.Server.Net;
using Bridgehead.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Bridgehead.Server.Web;

/// <summary>The web backend's routes. Each request is one transaction, so a refused one changes nothing.</summary>
internal sealed class Backend
{
    /// <summary>Longer than the relay gives the slower of two games to follow the other to their common end.</summary>
    private static readonly TimeSpan OutcomeWait = TimeSpan.FromSeconds(6);

    private readonly Database _database;
    private readonly MatchResults _results;
    private readonly PlayerStore _players;
    private readonly TimeProvider _clock;
    private readonly Action<string> _log;
    private readonly GameConfig[] _switches;
    private readonly Dictionary<string, Route> _routes;
    private readonly BattleOperations _battles;
    private readonly ArenaOperations _arenas;

    public Backend(Database database, Catalog catalog, MatchResults results, TimeProvider clock, Action<string> log, IReadOnlyDictionary<string, string> switches, Paces paces)
    {
        _results = results;
        _switches = [.. switches.Select((entry, index) => new GameConfig { id = index + 1, configkey = entry.Key, configvalue = entry.Value })];
        _database = database;
        _players = new PlayerStore(database);
        _clock = clock;
        _log = log;
        var arenaStore = new ArenaStore(database);
        var replayStore = new ReplayStore(database);
        var users = new UserOperations(_players, arenaStore, catalog, paces);
        var arenas = _arenas = new ArenaOperations(arenaStore, replayStore, catalog, paces);
        var battles = _battles = new BattleOperations(_players, arenaStore, replayStore, new CombatStore(database), catalog, paces);
        var items = new ItemOperations(_players, arenaStore, catalog);
        _routes = new()
        {
            ["GET /"] = Route.Read(_ => Answer.Code(ResultCode.Ok)),
            ["GET /config"] = Route.Read(Configuration),
            ["GET /user/access"] = new(users.Access, Reads: false),
            ["GET /user/data"] = Route.Read(SignedIn((player, _) => Answer.Member("user", player.ToUserInfo()))),
            ["GET /user/name"] = SignedIn(users.Rename),
            ["GET /user/unitlv"] = AnsweredWithUser(users.LevelUp),
            ["PUT /arena"] = new(SignedIn(arenas.Save), Reads: false, Ahead: CheckSave),
            ["GET /arena"] = Route.Read(SignedIn(arenas.Get)),
            ["GET /data"] = Route.Read(SignedIn(arenas.GetPlacement)),
            ["GET /arena/list"] = Route.Read(SignedIn(arenas.ListOwn)),
            ["GET /arena/reward"] = AnsweredWithUser(arenas.Collect),
            ["GET /match/recent"] = Route.Read(SignedIn(arenas.ListRecent)),
            ["GET /match/popular"] = Route.Read(SignedIn(arenas.ListPopular)),
            ["GET /match/random"] = Route.Read(SignedIn(arenas.ListRandom)),
            ["GET /match/thumbs"] = SignedIn(arenas.Vote),
            ["GET /replay/list"] = Route.Read(SignedIn(arenas.ListReplays)),
            ["GET /replay/data"] = Route.Read(SignedIn(arenas.GetReplay)),
            ["GET /match/start"] = AnsweredWithUser(battles.Start),
            ["GET /match/level/end"] = AnsweredWithUser(battles.EndLevel),
            ["PUT /match/sandbox/end2"] = AnsweredWithUser(battles.EndAttack),
            ["GET /match/combat/start"] = AnsweredWithUser(battles.StartCombat),
            ["GET /match/combat/end"] = new(AnsweredWithUser(battles.EndCombat), Reads: false, Ahead: SettleCombatAsync),
            ["GET /item/ad"] = AnsweredWithUser(items.Advertisement),
            ["GET /item/dailybox"] = AnsweredWithUser(ItemOperations.DailyBox),
            ["GET /item/dailymission"] = AnsweredWithUser(items.Mission),
            ["GET /item/achievement"] = AnsweredWithUser(items.Achievement),
        };
    }

    public async Task<Answer> ServeAsync(HttpRequest http, byte[] body)
    {
        if (!http.Path.StartsWithSegments(WebProtocol.PathPrefix, out var path) || !_routes.TryGetValue($"{http.Method} {path.Value}", out var route))
        {
            return Answer.Code(ResultCode.NotFound);
        }

        try
        {
            var request = new Request(http.Query, body, _clock.GetUtcNow(), Addresses.GroupOf(http.HttpContext.Connection.RemoteIpAddress));
            if (route.Ahead is { } ahead)
            {
                await ahead(request).ConfigureAwait(false);
            }

            return route.Reads ? await _database.ReadingAsync(() => route.Run(request)).ConfigureAwait(false)
                : await _database.InTransactionAsync(() => route.Run(request)).ConfigureAwait(false);
        }
        catch (Refusal refusal)
        {
            return Answer.Code(refusal.Code);
        }
        catch (InvalidDataException)
        {
            return Answer.Code(ResultCode.BadRequest);
        }
        catch (Exception error)
        {
            // The query holds the player's credentials and stays out of the log.
            _log($"{http.Method} {path} failed: {error}");
            return Answer.Code(ResultCode.Unavailable);
        }
    }

    /// <summary>
    /// A route, and whether it only reads, so that it may run beside others. What it may check or settle before its
    /// transaction, it does <paramref name="Ahead"/>, outside the writer's turn.
    /// </summary>
    private sealed record Route(Func<Request, Answer> Run, bool Reads, Func<Request, Task>? Ahead = null)
    {
        public static Route Read(Func<Request, Answer> run) => new(run, Reads: true);

        /// <summary>Every other route writes, and runs alone.</summary>
        public static implicit operator Route(Func<Request, Answer> run) => new(run, Reads: false);
    }

    private Answer Configuration(Request request) => Answer.Record(new GameConfigs { sever_t = request.Time.ToUnixTimeMilliseconds(), list = _switches });

    private Func<Request, T> SignedIn<T>(Func<Player, Request, T> operation) => request =>
    {
        var player = _players.Find(request.Unchecked("uid"), request.Unchecked("session_token"), request.Now);
        return operation(player ?? throw new Refusal(ResultCode.Unauthorized), request);
    };

    /// <summary>
    /// A game reports the end of its match as soon as its own battle has decided, or as it quits. The report is checked
    /// first; a quit gives the match up at once, and any other report waits, without a thread, for the relay to decide.
    /// </summary>
    private async Task SettleCombatAsync(Request request)
    {
        bool won = await _database.ReadingAsync(() => SignedIn(_battles.CheckCombatEnd)(request)).ConfigureAwait(false);
        string userId = request.Unchecked("uid");
        if (!won)
        {
            _results.Concede(userId, request.Number("stagehash"));
        }

        await _results.AwaitOutcomeAsync(userId, OutcomeWait).ConfigureAwait(false);
    }

    /// <summary>A battle is checked before the writer's turn, which its save then takes only to store it.</summary>
    private async Task CheckSave(Request request) =>
        request.Checked = await _database.ReadingAsync(() => SignedIn(_arenas.Check)(request)).ConfigureAwait(false);

    private Func<Request, Answer> AnsweredWithUser(Action<Player, Request> change) => SignedIn((player, request) =>
    {
        change(player, request);
        _players.Save(player);
        return Answer.Member("user", player.ToUserInfo());
    });
}
