/*
 * Opens the database file and brings its layout up to date step by step, led by the version number
 * that SQLite keeps in the file as user_version. A new file gets the tables of version 2 and the
 * starter battles, then passes through the same later steps as an older file. Each step changes
 * the tables and writes its new number, and the local version carries control on to the next. All
 * steps share one transaction, so a failure leaves the file at the version it had.
 */
using Bridgehead.Server.Content;

namespace Bridgehead.Server.Storage;

/// <summary>Opens the backend's database, and lays it out on first use.</summary>
internal static class Schema
{
    private const string FileName = "server.db";

    /// <summary>
    /// The caller owns the returned Database and disposes of it. The starters are read only when
    /// the file is new, so later changes to them do not reach an existing file.
    /// </summary>
    public static Database Open(string folder, IEnumerable<StarterBattle> starters, TimeProvider clock)
    {
        var database = new Database(Path.Combine(folder, FileName));
        try
        {
            // A commit reaches the log before its answer leaves, which outlives the process without a disk flush for each request.
            database.Execute($"PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL; PRAGMA foreign_keys = ON");
            return database.InTransaction(() =>
            {
                // SQLite reports 0 for a file whose user_version was never set, which marks a new
                // one.
                int version = database.Number($"PRAGMA user_version");
                if (version == 0)
                {
                    CreateTables(database);
                    var arenas = new ArenaStore(database);
                    // Goes through the starters backwards, so the first of them is inserted last.
                    foreach (var starter in starters.Reverse())
                    {
                        // A starter belongs to no player, which the owner column allows by
                        // accepting null.
                        arenas.Insert(owner: null, starter.Arena, starter.Placement, UnixTime.Now(clock));
                    }

                    // CreateTables already includes the revision column. Passing through step 1 as
                    // well would fail on a duplicate column.
                    version = 2;
                }

                // The steps are separate ifs rather than a chain of else, so one start climbs all
                // that are missing: a file at version 3 gets the combat entries, the bonus columns
                // and the defences, and ends at 6.
                if (version == 1)
                {
                    // Existing players start at revision 0 through the default, which SQLite
                    // demands when it adds a NOT NULL column.
                    database.Execute($"ALTER TABLE players ADD COLUMN revision INTEGER NOT NULL DEFAULT 0; PRAGMA user_version = 2");
                    version = 2;
                }

                if (version == 2)
                {
                    AddPaymentRecords(database);
                    version = 3;
                }

                if (version == 3)
                {
                    AddCombatEntries(database);
                    version = 4;
                }

                if (version == 4)
                {
                    AddBonusRecord(database);
                    version = 5;
                }

                // The last step leaves the local version alone, since nothing reads it afterwards;
                // the file itself gets 6 from the SQL. A step added after this one needs the local
                // set to 6 here.
                if (version == 5)
                {
                    AddDefencesAsMet(database);
                }

                return database;
            });
        }
        catch
        {
            // By now the transaction has rolled back and released the writer's turn. Dispose waits
            // for that turn, so calling it from inside the transaction would hang.
            database.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The player alone is the primary key, so each player has at most one entry. IF NOT EXISTS
    /// lets the step pass where the table is already there, and the version still moves on.
    /// </summary>
    private static void AddCombatEntries(Database database) => database.Execute($"""
        CREATE TABLE IF NOT EXISTS combat_entries (
            player INTEGER PRIMARY KEY REFERENCES players,
            stage_hash INTEGER NOT NULL,
            deck TEXT NOT NULL,
            levels TEXT NOT NULL DEFAULT '',
            outcome INTEGER NOT NULL DEFAULT -1,
            draws INTEGER NOT NULL DEFAULT 0);

        PRAGMA user_version = 4;
        """);

    /// <summary>The defence of each attack under way as it stood when the attack started, which its result is judged by.</summary>
    private static void AddDefencesAsMet(Database database) => database.Execute($"""
        CREATE TABLE IF NOT EXISTS defences_as_met (
            player INTEGER PRIMARY KEY REFERENCES players,
            stage_hash INTEGER NOT NULL,
            nation INTEGER NOT NULL,
            version INTEGER NOT NULL,
            bytes BLOB NOT NULL);

        PRAGMA user_version = 6;
        """);

    /// <summary>The bonus that a watched advertisement may still add to the battle closed last.</summary>
    private static void AddBonusRecord(Database database)
    {
        // SQLite has no ADD COLUMN IF NOT EXISTS, so the table's own description is asked. One
        // name answers for both columns, as they are added together.
        if (database.Number($"SELECT count(*) FROM pragma_table_info('players') WHERE name = 'bonus_gold'") == 0)
        {
            // The default of 0 means that no bonus is owed, which Player.TryClaimBonus refuses to
            // pay.
            database.Execute($"""
                ALTER TABLE players ADD COLUMN bonus_stage_hash INTEGER NOT NULL DEFAULT 0;
                ALTER TABLE players ADD COLUMN bonus_gold INTEGER NOT NULL DEFAULT 0;
                """);
        }

        // Stands outside the condition, so that a file that already has the columns moves on too.
        database.Execute($"PRAGMA user_version = 5");
    }

    /// <summary>
    /// Lays out version 2, not the newest version. A later column or table belongs in a step of its
    /// own: added only here, it would be missing from existing files. The composite primary keys
    /// also carry rules that the stores lean on: a second row for the same player, mission and day
    /// is ignored, and the count of 0 changed rows tells TryMarkMissionPaid that the day was paid.
    /// </summary>
    private static void CreateTables(Database database) => database.Execute($"""
        CREATE TABLE players (
            id INTEGER PRIMARY KEY,
            uid_hash BLOB NOT NULL UNIQUE,
            created_at INTEGER NOT NULL,
            name TEXT NOT NULL DEFAULT '',
            gold INTEGER NOT NULL DEFAULT 0,
            medals INTEGER NOT NULL DEFAULT 0,
            grade INTEGER NOT NULL DEFAULT 0,
            fuel INTEGER NOT NULL,
            fuel_period_at INTEGER NOT NULL,
            unlimited_fuel_until INTEGER NOT NULL DEFAULT 0,
            daily_box_at INTEGER NOT NULL DEFAULT 0,
            units TEXT NOT NULL DEFAULT '',
            unit_levels TEXT NOT NULL DEFAULT '',
            achievements TEXT NOT NULL DEFAULT '',
            sandbox_wins INTEGER NOT NULL DEFAULT 0,
            sandbox_losses INTEGER NOT NULL DEFAULT 0,
            combat_wins INTEGER NOT NULL DEFAULT 0,
            combat_losses INTEGER NOT NULL DEFAULT 0,
            stage_hash INTEGER NOT NULL DEFAULT 0,
            open_battle TEXT NOT NULL DEFAULT '',
            revision INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE sessions (
            id INTEGER PRIMARY KEY,
            player INTEGER NOT NULL REFERENCES players,
            token_hash BLOB NOT NULL);
        CREATE INDEX sessions_by_player ON sessions (player);

        CREATE TABLE paid_missions (
            player INTEGER NOT NULL REFERENCES players,
            mission TEXT NOT NULL,
            day INTEGER NOT NULL,
            PRIMARY KEY (player, mission, day)) WITHOUT ROWID;

        CREATE TABLE arenas (
            id INTEGER PRIMARY KEY,
            hash INTEGER NOT NULL,
            owner INTEGER REFERENCES players,
            name TEXT NOT NULL,
            title TEXT NOT NULL,
            nation INTEGER NOT NULL,
            game_mode INTEGER NOT NULL,
            map INTEGER NOT NULL,
            difficulty INTEGER NOT NULL,
            version INTEGER NOT NULL,
            attacks_won INTEGER NOT NULL DEFAULT 0,
            attacks_lost INTEGER NOT NULL DEFAULT 0,
            gold INTEGER NOT NULL DEFAULT 0,
            likes INTEGER NOT NULL DEFAULT 0,
            dislikes INTEGER NOT NULL DEFAULT 0,
            created_at INTEGER NOT NULL,
            modified_at INTEGER NOT NULL);
        CREATE INDEX arenas_by_owner ON arenas (owner);
        CREATE INDEX arenas_by_date ON arenas (modified_at);
        CREATE INDEX arenas_by_favour ON arenas (likes - dislikes, attacks_won + attacks_lost);

        CREATE TABLE placements (
            arena INTEGER PRIMARY KEY REFERENCES arenas,
            bytes BLOB NOT NULL);

        CREATE TABLE votes (
            arena INTEGER NOT NULL REFERENCES arenas,
            player INTEGER NOT NULL REFERENCES players,
            liked INTEGER NOT NULL,
            PRIMARY KEY (arena, player)) WITHOUT ROWID;

        CREATE TABLE replays (
            id INTEGER PRIMARY KEY,
            arena INTEGER NOT NULL REFERENCES arenas,
            version INTEGER NOT NULL,
            name TEXT NOT NULL,
            won INTEGER NOT NULL,
            created_at INTEGER NOT NULL,
            bytes BLOB NOT NULL);
        CREATE INDEX replays_by_arena ON replays (arena);

        PRAGMA user_version = 2;
        """);

    /// <summary>What the backend has paid once and must not pay again: advertisement rewards by zone, and first clears.</summary>
    private static void AddPaymentRecords(Database database) => database.Execute($"""
        CREATE TABLE IF NOT EXISTS paid_ads (
            player INTEGER NOT NULL REFERENCES players,
            zone TEXT NOT NULL,
            paid_at INTEGER NOT NULL,
            PRIMARY KEY (player, zone)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS cleared_levels (
            player INTEGER NOT NULL REFERENCES players,
            level TEXT NOT NULL,
            PRIMARY KEY (player, level)) WITHOUT ROWID;

        PRAGMA user_version = 3;
        """);
}
