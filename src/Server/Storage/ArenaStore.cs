using System.Data;
using System.Security.Cryptography;
using Bridgehead.Protocol.Web;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Server.Storage;

/// <summary>User-made battles with their placements, votes and earnings.</summary>
internal sealed class ArenaStore(Database database)
{
    public const int PageSize = 20;

    /// <summary>Enough random points to fill a page from a large table; a small one gives its battles with repeats skipped.</summary>
    private const int RandomDraws = 3 * PageSize;

    /// <param name="owner">None for a starter battle.</param>
    public ArenaInfo Insert(Player? owner, Arena arena, byte[] placement, long now)
    {
        int hash = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        int id = database.Number($"""
            INSERT INTO arenas (hash, owner, name, title, nation, game_mode, map, difficulty, version, created_at, modified_at)
            VALUES ({hash}, {owner?.Id}, {arena.name}, {arena.title}, {arena.nation}, {arena.gameMode}, {arena.mapType},
                {arena.difficulty}, {arena.version}, {now}, {now})
            RETURNING id
            """);
        database.Execute($"INSERT INTO placements VALUES ({id}, {placement})");
        return new ArenaInfo { id = id, hash = hash };
    }

    /// <summary>Replaces what the owner chose; the battle keeps its record, votes and earnings.</summary>
    public void Overwrite(int id, Arena arena, byte[] placement, long now)
    {
        database.Execute($"""
            UPDATE arenas SET name = {arena.name}, title = {arena.title}, nation = {arena.nation}, game_mode = {arena.gameMode},
                map = {arena.mapType}, difficulty = {arena.difficulty}, version = {arena.version}, modified_at = {now}
            WHERE id = {id}
            """);
        database.Execute($"UPDATE placements SET bytes = {placement} WHERE arena = {id}");
    }

    public Arena? Find(int id) => database.Query($"SELECT * FROM arenas WHERE id = {id}", Read).FirstOrDefault();

    public bool IsOwner(Player player, int id) => database.Number($"SELECT count(*) FROM arenas WHERE id = {id} AND owner = {player.Id}") > 0;

    public byte[] PlacementOf(int id) => database.Query($"SELECT bytes FROM placements WHERE arena = {id}", row => (byte[])row[0]).Single();

    /// <summary>Oldest first, so that a battle stays in its save slot.</summary>
    public Matches OwnedBy(Player player) => List($"SELECT * FROM arenas WHERE owner = {player.Id} ORDER BY id");

    public Matches Recent(int version, int page) => List($"""
        SELECT * FROM arenas WHERE version <= {version}
        ORDER BY modified_at DESC, id DESC LIMIT {PageSize} OFFSET {(long)page * PageSize}
        """);

    public Matches Popular(int version, int page) => List($"""
        SELECT * FROM arenas WHERE version <= {version}
        ORDER BY likes - dislikes DESC, attacks_won + attacks_lost DESC, id DESC LIMIT {PageSize} OFFSET {(long)page * PageSize}
        """);

    /// <summary>
    /// Up to a page of other players' battles, picked at random points of the id range and never by sorting the whole
    /// table: each pick takes the first fitting battle at or after its point, wrapping round to the start.
    /// </summary>
    public Matches RandomOpponents(Player player, int version)
    {
        // Each end of the id range is one step down the key; a min and a max in one statement would read every row.
        long first = database.LongNumber($"SELECT id FROM arenas ORDER BY id LIMIT 1");
        long last = database.LongNumber($"SELECT id FROM arenas ORDER BY id DESC LIMIT 1");
        var picked = new Dictionary<int, Arena>();
        for (int draw = 0; draw < RandomDraws && picked.Count < PageSize && first <= last; draw++)
        {
            if (OpponentsFrom(Random.Shared.NextInt64(first, last + 1), player, version, limit: 1).FirstOrDefault() is not { } arena)
            {
                break;
            }

            picked.TryAdd(arena.id, arena);
        }

        // Draws repeat themselves on a small table, so its page is filled up with the battles that follow a random point.
        if (picked.Count < PageSize && first <= last)
        {
            foreach (var arena in OpponentsFrom(Random.Shared.NextInt64(first, last + 1), player, version, 2 * PageSize).TakeWhile(_ => picked.Count < PageSize))
            {
                picked.TryAdd(arena.id, arena);
            }
        }

        return new Matches { list = [.. picked.Values] };
    }

    /// <summary>Keeps the defence as the player meets it in the attack that starts under their stage hash.</summary>
    public void KeepAsMet(Player player, int id) => database.Execute($"""
        INSERT OR REPLACE INTO defences_as_met (player, stage_hash, nation, version, bytes)
        SELECT {player.Id}, {player.StageHash}, nation, version, bytes FROM arenas JOIN placements ON placements.arena = arenas.id WHERE id = {id}
        """);

    /// <summary>The defence, its nation and format, as the player met it in the attack under that stage hash, if it was kept.</summary>
    public (int Nation, int Version, byte[] Placement)? DefenceAsMet(Player player, int stageHash) => database.Query(
        $"SELECT nation, version, bytes FROM defences_as_met WHERE player = {player.Id} AND stage_hash = {stageHash}",
        row => ((int, int, byte[])?)(row.GetInt32(0), row.GetInt32(1), (byte[])row[2])).FirstOrDefault();

    public void ShowOwnerName(Player player) => database.Execute($"UPDATE arenas SET name = {player.Name} WHERE owner = {player.Id}");

    public void CountAttack(int id, bool attackerWon, int gold) => database.Execute($"""
        UPDATE arenas SET attacks_won = min(attacks_won + {attackerWon}, {int.MaxValue}), attacks_lost = min(attacks_lost + {!attackerWon}, {int.MaxValue}),
            gold = min(gold + iif(owner IS NULL, 0, {gold}), {int.MaxValue})
        WHERE id = {id}
        """);

    /// <summary>Takes the gold out of all the player's battles.</summary>
    public long CollectGold(Player player)
    {
        long gold = database.LongNumber($"SELECT coalesce(sum(gold), 0) FROM arenas WHERE owner = {player.Id}");
        database.Execute($"UPDATE arenas SET gold = 0 WHERE owner = {player.Id}");
        return gold;
    }

    /// <summary>A player has one vote for a battle; voting again changes it.</summary>
    public void Vote(Player player, int id, bool liked)
    {
        database.Execute($"INSERT OR REPLACE INTO votes VALUES ({id}, {player.Id}, {liked})");
        database.Execute($"UPDATE arenas SET (likes, dislikes) = (SELECT sum(liked), sum(NOT liked) FROM votes WHERE arena = {id}) WHERE id = {id}");
    }

    /// <summary>Others' battles in id order from a point, then from the start; the second part is read only when asked for.</summary>
    private IEnumerable<Arena> OpponentsFrom(long point, Player player, int version, int limit)
    {
        foreach (var arena in database.Query($"SELECT * FROM arenas WHERE id >= {point} AND version <= {version} AND owner IS NOT {player.Id} ORDER BY id LIMIT {limit}", Read))
        {
            yield return arena;
        }

        foreach (var arena in database.Query($"SELECT * FROM arenas WHERE id < {point} AND version <= {version} AND owner IS NOT {player.Id} ORDER BY id LIMIT {limit}", Read))
        {
            yield return arena;
        }
    }

    private Matches List(FormattableString statement) => new() { list = [.. database.Query(statement, Read)] };

    private static Arena Read(SqliteDataReader row) => new()
    {
        id = row.GetInt32("id"),
        hash = row.GetInt32("hash"),
        name = row.GetString("name"),
        title = row.GetString("title"),
        nation = row.GetInt32("nation"),
        gameMode = row.GetInt32("game_mode"),
        mapType = row.GetInt32("map"),
        difficulty = row.GetInt32("difficulty"),
        win = row.GetCount("attacks_won"),
        loss = row.GetCount("attacks_lost"),
        rewardCount = row.GetCount("gold"),
        thumbsUp = row.GetCount("likes"),
        thumbsDown = row.GetCount("dislikes"),
        createdAt = row.GetTimeText("created_at"),
        modifiedAt = row.GetTimeText("modified_at"),
        version = row.GetInt32("version"),
    };
}
