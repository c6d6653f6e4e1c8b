using Bridgehead.Protocol.Web;
using Bridgehead.Server.Content;
using Bridgehead.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Bridgehead.Server.Web;

/// <summary>The web backend's routes. Each request is one transaction, so a refused one changes nothing.</summary>
internal sealed class Backend
{
    private readonly Database _database;
    private readonly PlayerStore _players;
    private readonly TimeProvider _clock;
    private readonly Action<string> _log;
    private readonly GameConfig[] _switches;
    private readonly Dictionary<string, Route> _routes;

    public Backend(Database database, Catalog catalog, TimeProvider clock, Action<string> log, IReadOnlyDictionary<string, string> switches, Paces paces)
    {
        _switches = [.. switches.Select((entry, index) => new GameConfig { id = index + 1, configkey = entry.Key, configvalue = entry.Value })];
        _database = database;
        _players = new PlayerStore(database);
        _clock = clock;
        _log = log;
        var arenaStore = new ArenaStore(database);
        var replayStore = new ReplayStore(database);
        var users = new UserOperations(_players, arenaStore, catalog, paces);
        var arenas = new ArenaOperations(arenaStore, replayStore, catalog);
        var battles = new BattleOperations(_players, arenaStore, replayStore, catalog, paces);
        var items = new ItemOperations(_players, arenaStore, catalog);
        _routes = new()
        {
            ["GET /"] = Route.Read(_ => Answer.Code(ResultCode.Ok)),
            ["GET /config"] = Route.Read(Configuration),
            ["GET /user/access"] = new(users.Access, Reads: false),
            ["GET /user/data"] = AnsweredWithUser((_, _) => { }),
            ["GET /user/name"] = SignedIn(users.Rename),
            ["GET /user/unitlv"] = AnsweredWithUser(users.LevelUp),
            ["PUT /arena"] = SignedIn(arenas.Save),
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
            ["GET /match/combat/start"] = AnsweredWithUser(BattleOperations.StartCombat),
            ["GET /match/combat/end"] = AnsweredWithUser(BattleOperations.EndCombat),
            ["GET /item/ad"] = AnsweredWithUser(items.Advertisement),
            ["GET /item/dailybox"] = AnsweredWithUser(ItemOperations.DailyBox),
            ["GET /item/dailymission"] = AnsweredWithUser(items.Mission),
            ["GET /item/achievement"] = AnsweredWithUser(items.Achievement),
        };
    }

    public Answer Serve(HttpRequest http, byte[] body)
    {
        if (!http.Path.StartsWithSegments(WebProtocol.PathPrefix, out var path) || !_routes.TryGetValue($"{http.Method} {path.Value}", out var route))
        {
            return Answer.Code(ResultCode.NotFound);
        }

        try
        {
            var request = new Request(http.Query, body, _clock.GetUtcNow(), Paces.AddressOf(http.HttpContext.Connection.RemoteIpAddress));
            return route.Reads ? _database.Reading(() => route.Run(request)) : _database.InTransaction(() => route.Run(request));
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

    /// <summary>A route, and whether it only reads, so that it may run beside others.</summary>
    private sealed record Route(Func<Request, Answer> Run, bool Reads)
    {
        public static Route Read(Func<Request, Answer> run) => new(run, Reads: true);

        /// <summary>Every other route writes, and runs alone.</summary>
        public static implicit operator Route(Func<Request, Answer> run) => new(run, Reads: false);
    }

    private Answer Configuration(Request request) => Answer.Record(new GameConfigs { sever_t = request.Time.ToUnixTimeMilliseconds(), list = _switches });

    private Func<Request, Answer> SignedIn(Func<Player, Request, Answer> operation) => request =>
    {
        var player = _players.Find(request.Unchecked("uid"), request.Unchecked("session_token"), request.Now);
        return operation(player ?? throw new Refusal(ResultCode.Unauthorized), request);
    };

    private Func<Request, Answer> AnsweredWithUser(Action<Player, Request> change) => SignedIn((player, request) =>
    {
        change(player, request);
        _players.Save(player);
        return Answer.Member("user", player.ToUserInfo());
    });
}
