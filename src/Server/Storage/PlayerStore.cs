/*
 * Turns a user id and a token into a loaded Player and writes the changed Player back, beside the
 * records of what was paid or cleared once. SignIn lays down the row and the session that Find
 * later matches by hash. Callers then change the Player in memory, and nothing of that lasts until
 * Save. The lookups go through Database.Query, which throws outside a transaction, so a request
 * runs its Find, its changes and its Save inside one; otherwise a Save, which writes the whole
 * row, could undo another request's changes.
 */
using System.Data;
using System.Security.Cryptography;
using System.Text;
using Bridgehead.Protocol.Rewards;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Server.Storage;

/// <summary>Players and their sessions. User ids and tokens are both secrets, so only their hashes are kept.</summary>
internal sealed class PlayerStore(Database database)
{
    /// <summary>
    /// Counted in hex digits, so a token carries 32 random bytes.
    /// </summary>
    private const int TokenLength = 64;

    /// <summary>The game signs in again while requests with its previous token are still on their way.</summary>
    private const int SessionsKept = 8;

    public bool Exists(string userId) => database.Number($"SELECT count(*) FROM players WHERE uid_hash = {Hash(userId)}") > 0;

    /// <summary>Makes the player on first sight, and returns a new session token.</summary>
    public string SignIn(string userId, long now)
    {
        // One hash serves both statements below, since the row can only be found by the same bytes
        // it was inserted with.
        byte[] key = Hash(userId);
        // uid_hash is unique, so for a known player the insert is ignored and the row keeps its
        // fuel and creation time. A new player starts with a full tank.
        database.Execute($"INSERT OR IGNORE INTO players (uid_hash, created_at, fuel, fuel_period_at) VALUES ({key}, {now}, {FuelRules.Tank}, {now})");
        // Read back rather than taken from the insert, which yields no id when it was ignored.
        int id = database.Number($"SELECT id FROM players WHERE uid_hash = {key}");
        string token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        database.Execute($"INSERT INTO sessions (player, token_hash) VALUES ({id}, {Hash(token)})");
        // Ids grow with each sign-in, so the highest are the newest. SQLite wants a LIMIT before
        // an OFFSET, and -1 means no limit: with sessions 1 to 9, the newest eight are skipped and
        // session 1 is deleted.
        database.Execute($"DELETE FROM sessions WHERE id IN (SELECT id FROM sessions WHERE player = {id} ORDER BY id DESC LIMIT -1 OFFSET {SessionsKept})");
        return token;
    }

    /// <summary>The player, if the token is one of theirs.</summary>
    public Player? Find(string userId, string token, long now)
    {
        // Selecting players.* keeps the session's own id out of the row, so that Read's "id" is
        // the player's. A wrong user id and a wrong token both give no row, hence null.
        var player = database.Query(
            $"SELECT players.* FROM players JOIN sessions ON player = players.id WHERE uid_hash = {Hash(userId)} AND token_hash = {Hash(token)}",
            row => Read(row, userId)).FirstOrDefault();
        // Changes only the object. Without a Save the next Find works the same refill out again
        // from the stored period start, so nothing is lost or counted twice.
        player?.Fuel.Refill(now);
        return player;
    }

    /// <summary>
    /// Writes every settable field. A new one must be added here, in Read and in Schema, or its
    /// changes vanish with the request.
    /// </summary>
    public void Save(Player player)
    {
        // Raised on the object first, so that the row and a UserInfo made afterwards carry the
        // same revision.
        player.Revision++;
        database.Execute($"""
        UPDATE players SET
            name = {player.Name}, gold = {player.Gold}, medals = {player.Medals}, grade = {player.Grade},
            fuel = {player.Fuel.Count}, fuel_period_at = {player.Fuel.PeriodStart}, unlimited_fuel_until = {player.Fuel.UnlimitedUntil},
            daily_box_at = {player.DailyBoxAt}, units = {player.Units}, unit_levels = {player.UnitLevels}, achievements = {player.Achievements},
            sandbox_wins = {player.SandboxWins}, sandbox_losses = {player.SandboxLosses},
            combat_wins = {player.CombatWins}, combat_losses = {player.CombatLosses},
            stage_hash = {player.StageHash}, open_battle = {player.OpenBattle}, revision = {player.Revision},
            bonus_stage_hash = {player.BonusStageHash}, bonus_gold = {player.BonusGold}
        WHERE id = {player.Id}
        """);
    }

    /// <summary>False when this mission has been paid for that day before.</summary>
    public bool TryMarkMissionPaid(Player player, string mission, DateOnly day) =>
        database.Execute($"INSERT OR IGNORE INTO paid_missions VALUES ({player.Id}, {mission}, {day.DayNumber})") > 0;

    /// <summary>The latest day that this mission has been paid for, if ever.</summary>
    public int? LatestMissionDay(Player player, string mission) =>
        database.Query($"SELECT max(day) FROM paid_missions WHERE player = {player.Id} AND mission = {mission}", row => row.IsDBNull(0) ? (int?)null : row.GetInt32(0)).Single();

    /// <summary>When the reward of this advertisement zone was last paid, if ever.</summary>
    public long? AdPaidAt(Player player, string zone) =>
        database.Query($"SELECT paid_at FROM paid_ads WHERE player = {player.Id} AND zone = {zone}", row => (long?)row.GetInt64(0)).FirstOrDefault();

    /// <summary>
    /// The key is player and zone, so a later payment replaces the earlier time instead of adding a
    /// row.
    /// </summary>
    public void MarkAdPaid(Player player, string zone, long now) =>
        database.Execute($"INSERT OR REPLACE INTO paid_ads VALUES ({player.Id}, {zone}, {now})");

    public bool HasCleared(Player player, string level) =>
        database.Number($"SELECT count(*) FROM cleared_levels WHERE player = {player.Id} AND level = {level}") > 0;

    /// <summary>
    /// Clearing a level again hits the primary key and is ignored.
    /// </summary>
    public void MarkCleared(Player player, string level) => database.Execute($"INSERT OR IGNORE INTO cleared_levels VALUES ({player.Id}, {level})");

    /// <summary>
    /// The same text gives the same 32 bytes, which lets SQL look rows up by equality. Another
    /// encoding or algorithm would leave stored players and sessions unfindable.
    /// </summary>
    internal static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <summary>
    /// Columns are read by name, so their order in the table does not matter. The user id comes
    /// from the caller because the row holds only its hash.
    /// </summary>
    private static Player Read(SqliteDataReader row, string userId) => new()
    {
        Id = row.GetInt32("id"),
        UserId = userId,
        CreatedAt = row.GetInt64("created_at"),
        Fuel = new FuelTank(row.GetInt32("fuel"), row.GetInt64("fuel_period_at"), row.GetInt64("unlimited_fuel_until")),
        Name = row.GetString("name"),
        Gold = row.GetCount("gold"),
        Medals = row.GetCount("medals"),
        Grade = row.GetInt32("grade"),
        DailyBoxAt = row.GetInt64("daily_box_at"),
        Units = row.GetString("units"),
        UnitLevels = row.GetString("unit_levels"),
        Achievements = row.GetString("achievements"),
        SandboxWins = row.GetCount("sandbox_wins"),
        SandboxLosses = row.GetCount("sandbox_losses"),
        CombatWins = row.GetCount("combat_wins"),
        CombatLosses = row.GetCount("combat_losses"),
        StageHash = row.GetInt32("stage_hash"),
        OpenBattle = row.GetString("open_battle"),
        Revision = row.GetInt64("revision"),
        BonusStageHash = row.GetInt32("bonus_stage_hash"),
        BonusGold = row.GetCount("bonus_gold"),
    };
}
