/*
 * Answers requests about user-made battles: each method finds the battle, refuses through Refusal
 * what the player may not do, and hands the rest to ArenaStore or ReplayStore. Saving has two
 * halves, as Check can run ahead of the transaction and leave its Arena in the request for Save to
 * pick up. Lists are narrowed to the format version that the client names.
 */
using Bridgehead.Protocol.Placements;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Content;
using Bridgehead.Server.Storage;
using game;

namespace Bridgehead.Server.Web;

/// <summary>Saving, browsing and rating user-made battles, and what their owners get back from them.</summary>
internal sealed class ArenaOperations(ArenaStore arenas, ReplayStore replays, Catalog catalog, Paces paces)
{
    /// <summary>
    /// Units without props are dropped here, so looking one up later gives null. Two units with the
    /// same _uid would make the constructor throw.
    /// </summary>
    private readonly Dictionary<UID, Props> _props = catalog.Units.Select(record => record.ToProps()).OfType<Props>().ToDictionary(props => props._uid);

    /// <summary>Stores a battle under its owner's recorded name, if the editor could have built it.</summary>
    public Answer Save(Player player, Request request)
    {
        // An Arena already in request.Checked is used as it is. Checking again would also ask the
        // player's pace a second time for one save.
        var arena = request.Checked as Arena ?? Check(player, request);
        arena.name = player.Name;
        // Without an id the battle is new, and only then does the limit per player count. A player
        // at the limit can still overwrite.
        if (!request.Has("id"))
        {
            Refusal.Unless(arenas.OwnedBy(player).list.Length < Arena.MaxPerPlayer, ResultCode.Conflict);
            return Answer.Record(arenas.Insert(player, arena, request.Body, request.Now));
        }

        // Overwriting needs the id, the matching hash and ownership, in that order, before
        // anything is written. The answer repeats the saved id and hash, so the battle keeps its
        // identity.
        var saved = FindByHash(request);
        RequireOwner(player, saved.id);
        arenas.Overwrite(saved.id, arena, request.Body, request.Now);
        return Answer.Record(new ArenaInfo { id = saved.id, hash = saved.hash });
    }

    /// <summary>
    /// What a save stores, if the editor could have built it, at the pace of an editor. A large battle takes a while to
    /// check, which is done before the save's transaction.
    /// </summary>
    public Arena Check(Player player, Request request)
    {
        // Asked before the body is parsed, so a save that comes too soon costs no long check. Each
        // player has a pace of their own, keyed by row id.
        Refusal.Unless(paces.Saves.TryTake($"{player.Id}", request.Now), ResultCode.Conflict);
        return Describe(request);
    }

    public Answer Get(Player player, Request request) => Answer.Member("arena", FindByHash(request));

    public Answer GetPlacement(Player player, Request request) => Answer.Bytes(arenas.PlacementOf(Find(request).id));

    public Answer ListOwn(Player player, Request request) => Answer.Record(arenas.OwnedBy(player));

    public Answer ListRecent(Player player, Request request) => Answer.Record(arenas.Recent(ReadableVersion(request), Page(request)));

    public Answer ListPopular(Player player, Request request) => Answer.Record(arenas.Popular(ReadableVersion(request), Page(request)));

    public Answer ListRandom(Player player, Request request) => Answer.Record(arenas.RandomOpponents(player, ReadableVersion(request)));

    public Answer Vote(Player player, Request request)
    {
        request.BytesVersion("ver");
        int id = Find(request).id;
        // Owners may not rate their own battles.
        Refusal.Unless(!arenas.IsOwner(player, id), ResultCode.Forbidden);
        arenas.Vote(player, id, request.Flag());
        return Answer.Code(ResultCode.Ok);
    }

    /// <summary>
    /// The gold reaches only the loaded Player, where Earn stops it at the 32-bit limit. It lasts
    /// once the caller saves that Player, which belongs in the same transaction.
    /// </summary>
    public void Collect(Player player, Request request) => player.Earn(arenas.CollectGold(player));

    public Answer ListReplays(Player player, Request request)
    {
        int id = Find(request).id;
        RequireOwner(player, id);
        return Answer.Record(replays.Of(id, ReadableVersion(request)));
    }

    public Answer GetReplay(Player player, Request request)
    {
        // The id here is the replay's, not a battle's. The battle comes from the stored row, and
        // its owner alone may fetch the record.
        var (arenaId, record) = replays.Find(request.Number("id")) ?? throw new Refusal(ResultCode.NotFound);
        RequireOwner(player, arenaId);
        return Answer.Bytes(record);
    }

    /// <summary>The newest format that the asking client can read; newer battles are left out of its lists.</summary>
    private static int ReadableVersion(Request request) => request.Number("version", min: 1);

    private static int Page(Request request) => request.Number("page", min: 0);

    /// <summary>Every piece of one kind carries the one level that its kind had in the owner's game.</summary>
    private static bool HasOneLevelForEachKind(Placement placement) =>
        placement.Units.GroupBy(unit => unit.uid).All(kind => kind.All(unit => unit.level == kind.First().level));

    /// <summary>
    /// Builds the Arena from the request's fields within their ranges, then holds the body against
    /// them. Id, hash and name are not set here; Save adds the name.
    /// </summary>
    private Arena Describe(Request request)
    {
        var arena = new Arena
        {
            title = request.Shown("title", WebProtocol.MaxTitleLength),
            nation = request.Number("nation", (int)NATION.USA, (int)NATION.SOV),
            gameMode = request.Number("gameMode", Placement.NormalMode, Placement.DefenseMode),
            mapType = request.Number("mapType", 0, Placement.MapCount - 1),
            difficulty = request.Number("difficulty", 0, Arena.DifficultyCount - 1),
            version = request.BytesVersion("version"),
        };
        var placement = Placement.FromBytes(request.Body, arena.version);
        // The mode is given twice, in the field and in the bytes, and both must agree. The length
        // check refuses trailing bytes: if the placement takes 300 bytes, a body of 301 is turned
        // down.
        Refusal.Unless(placement.GameMode == arena.gameMode && request.Body.Length <= placement.SizeOf(arena.version), ResultCode.BadRequest);
        // Two pieces of one uid at levels 3 and 4 are refused, while different kinds may differ. A
        // placement without units passes this check.
        Refusal.Unless(HasOneLevelForEachKind(placement), ResultCode.BadRequest);
        // The lookup is handed over as a function that gives null for a uid without props, instead
        // of throwing.
        Refusal.Unless(DefenceRules.Allows(placement.Units, (NATION)arena.nation, _props.GetValueOrDefault), ResultCode.BadRequest);
        return arena;
    }

    private Arena Find(Request request) => arenas.Find(request.Number("id")) ?? throw new Refusal(ResultCode.NotFound);

    /// <summary>
    /// A wrong hash gets the same NotFound as a missing id, so the answer does not tell the two
    /// apart.
    /// </summary>
    private Arena FindByHash(Request request)
    {
        var arena = Find(request);
        Refusal.Unless(arena.hash == request.Number("hash"), ResultCode.NotFound);
        return arena;
    }

    private void RequireOwner(Player player, int arenaId) => Refusal.Unless(arenas.IsOwner(player, arenaId), ResultCode.Forbidden);
}
