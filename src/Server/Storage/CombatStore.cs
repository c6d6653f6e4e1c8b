using System.Data;

namespace Bridgehead.Server.Storage;

/// <summary>How a combat match ended for one player, as the match relay saw it.</summary>
internal enum CombatOutcome
{
    Undecided = -1,
    Lost = 0,
    Won = 1,
    Draw = 2,
}

/// <summary>A player who has announced a combat match, as their record has it.</summary>
/// <param name="Deck">Unit ids in deck order.</param>
/// <param name="Levels">The level of each unit of the deck, as announced with the start.</param>
internal sealed record CombatEntrant(int PlayerId, int StageHash, string Name, int Wins, int Losses, int Draws, List<int> Deck, List<int> Levels);

/// <summary>
/// Combat matches between the web backend and the match relay: the deck a player announced with the start, and the
/// outcome the relay saw. One row for each player, for the match under their latest stage hash.
/// </summary>
internal sealed class CombatStore(Database database)
{
    /// <summary>
    /// Keeps the deck of a start with the level of each of its units. Levels are bought on the device, so the backend
    /// cannot know them; the announced ones are those the player's own game fights with, and the opponent must use the
    /// same, or the two games would play different battles.
    /// </summary>
    public void Enter(Player player, IReadOnlyList<int> deck, IReadOnlyList<int> levels) => database.Execute($"""
        INSERT INTO combat_entries (player, stage_hash, deck, levels) VALUES ({player.Id}, {player.StageHash}, {string.Join(',', deck)}, {string.Join(',', levels)})
        ON CONFLICT (player) DO UPDATE SET stage_hash = excluded.stage_hash, deck = excluded.deck, levels = excluded.levels, outcome = -1
        """);

    /// <summary>The player of that user id, if their latest start is a combat whose result is still open.</summary>
    public CombatEntrant? FindEntrant(string userId) => database.Reading(() => database.Query(
        $"""
        SELECT players.id, players.stage_hash, name, combat_wins, combat_losses, draws, deck, levels
        FROM players JOIN combat_entries ON combat_entries.player = players.id AND combat_entries.stage_hash = players.stage_hash
        WHERE uid_hash = {PlayerStore.Hash(userId)} AND open_battle = 'combat' AND outcome = -1
        """,
        row => new CombatEntrant(
            row.GetInt32(0),
            row.GetInt32(1),
            row.GetString(2),
            row.GetInt32(3),
            row.GetInt32(4),
            row.GetInt32(5),
            Numbers(row.GetString(6)),
            Numbers(row.GetString(7)))).FirstOrDefault());

    private static List<int> Numbers(string list) => [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>Counts each outcome in its player's record, once for each match, whether or not the game reports it; all or none.</summary>
    public void Record(IReadOnlyList<(CombatEntrant Entrant, CombatOutcome Outcome)> outcomes) => database.InTransaction(() =>
    {
        foreach (var (entrant, outcome) in outcomes)
        {
            int won = outcome == CombatOutcome.Won ? 1 : 0;
            int lost = outcome == CombatOutcome.Lost ? 1 : 0;
            int drawn = outcome == CombatOutcome.Draw ? 1 : 0;

            // A newer start may have taken the row since; the match still counts in the record.
            database.Execute($"""
                UPDATE combat_entries SET draws = min(draws + {drawn}, {int.MaxValue}),
                    outcome = CASE WHEN stage_hash = {entrant.StageHash} AND outcome = -1 THEN {(int)outcome} ELSE outcome END
                WHERE player = {entrant.PlayerId}
                """);
            database.Execute($"""
                UPDATE players SET combat_wins = min(combat_wins + {won}, {int.MaxValue}), combat_losses = min(combat_losses + {lost}, {int.MaxValue}), revision = revision + 1
                WHERE id = {entrant.PlayerId}
                """);
        }

        return outcomes.Count;
    });

    /// <summary>What the relay saw of the match under the player's current stage hash.</summary>
    public CombatOutcome OutcomeOf(Player player) => (CombatOutcome)database.Query(
        $"SELECT outcome FROM combat_entries WHERE player = {player.Id} AND stage_hash = {player.StageHash}",
        row => row.GetInt32(0)).DefaultIfEmpty((int)CombatOutcome.Undecided).First();
}
