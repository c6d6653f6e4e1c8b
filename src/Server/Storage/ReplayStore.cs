/*
 * Stores each attack's record under its battle and trims that battle's older ones in the same
 * call. Of lists the newest without their bytes, and Find fetches the bytes of one by its id. Both
 * lookups need a transaction or a read to be open.
 */
using System.Data;
using Bridgehead.Protocol.Web;

namespace Bridgehead.Server.Storage;

/// <summary>The recorded attacks on user-made battles.</summary>
internal sealed class ReplayStore(Database database)
{
    /// <summary>The newest attacks on a battle that are kept: twice what its owner's list shows. Older ones make room.</summary>
    public const int KeptPerBattle = 2 * ArenaStore.PageSize;

    public void Insert(Replay replay, byte[] record, long now)
    {
        database.Execute($"""
            INSERT INTO replays (arena, version, name, won, created_at, bytes)
            VALUES ({replay.arenaid}, {replay.version}, {replay.name}, {replay.win}, {now}, {record})
            """);
        // The inner query takes the battle's newest ids, and all below the smallest of them go.
        // With fewer rows than the limit, that smallest is the battle's oldest, so nothing is
        // deleted.
        database.Execute($"""
            DELETE FROM replays WHERE arena = {replay.arenaid}
                AND id < (SELECT min(id) FROM (SELECT id FROM replays WHERE arena = {replay.arenaid} ORDER BY id DESC LIMIT {KeptPerBattle}))
            """);
    }

    /// <summary>The latest page, newest first.</summary>
    public Replays Of(int arenaId, int version)
    {
        // The version filter applies before the limit, so unreadable replays take no places on the
        // page.
        var replays = database.Query(
            $"SELECT id, version, name, won, created_at FROM replays WHERE arena = {arenaId} AND version <= {version} ORDER BY id DESC LIMIT {ArenaStore.PageSize}",
            row => new Replay
            {
                id = row.GetInt32("id"),
                arenaid = arenaId,
                version = row.GetInt32("version"),
                name = row.GetString("name"),
                win = row.GetInt32("won"),
                createdAt = row.GetTimeText("created_at"),
            });
        return new Replays { list = [.. replays] };
    }

    /// <summary>
    /// The nullable type argument makes FirstOrDefault give null for an unknown id, not a pair of
    /// zero and a null record.
    /// </summary>
    public (int ArenaId, byte[] Record)? Find(int id) =>
        database.Query<(int, byte[])?>($"SELECT arena, bytes FROM replays WHERE id = {id}", row => (row.GetInt32(0), (byte[])row[1])).FirstOrDefault();
}
