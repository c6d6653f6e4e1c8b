using Bridgehead.Protocol.Placements;
using game;
using pvp;

namespace Bridgehead.Server.Match;

/// <summary>The deck rules of a combat match, and the balance's prices, as the relay holds players to them.</summary>
internal sealed class CombatDecks
{
    private static readonly string[] NationPrefixes = ["U_", "G_", "S_"];
    private static readonly TIER[] DeckTiers = [TIER.S, TIER.V, TIER.E];

    private readonly Dictionary<UID, Props> _records;

    /// <summary>Reads the balance as the game does: a record whose names are not exactly the game's is left out.</summary>
    public CombatDecks(IEnumerable<stat.Stat> balance) =>
        _records = balance.Select(record => record.ToProps()).OfType<Props>().ToDictionary(props => props._uid);

    public int? PriceOf(UID uid) => _records.TryGetValue(uid, out var record) ? record._coin : null;

    /// <summary>The nation of a deck that the deck screen could have built: eight different units of one nation's cards.</summary>
    public NATION? NationOf(IReadOnlyList<int> deck)
    {
        if (deck.Count != MatchRules.DeckSize || deck.Distinct().Count() != deck.Count || !deck.All(IsCard))
        {
            return null;
        }

        var nations = deck.Select(uid => Array.FindIndex(NationPrefixes, prefix => ((UID)uid).ToString().StartsWith(prefix, StringComparison.Ordinal))).Distinct().ToList();
        return nations is [>= 0 and var nation] ? (NATION)(nation + 1) : null;
    }

    private bool IsCard(int id)
    {
        var uid = (UID)id;
        return PlacementFormat.IsPlaceable(uid) && !uid.CheckObstacle() && !uid.CheckNestUnit()
            && _records.TryGetValue(uid, out var record) && DeckTiers.Contains(record._tier);
    }
}
