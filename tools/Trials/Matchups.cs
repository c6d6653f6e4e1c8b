using game;
using stage;
using static game.UID;

namespace Bridgehead.Trials;

/// <summary>Equal-gold fights in the open, which show whether the balance does what it is meant to.</summary>
public static class Matchups
{
    private const int Gold = 2400;
    private const int KindsInMixedArmy = 5;

    private static readonly SpawnInfo Camp = new() { minX = -1800, minY = -3200, maxX = 1800, maxY = -1800 };

    /// <summary>The rules a player can rely on, each with a pair from every nation.</summary>
    public static IReadOnlyList<(string Rule, UID Winner, UID Loser)> Counters { get; } =
    [
        .. Rule("machine guns stop infantry", (U_MG, G_Rifle), (G_MG, S_SMG), (S_MG, U_Bar)),
        .. Rule("snipers outrange machine guns", (U_Sniper, G_MG), (G_Sniper, S_MG), (S_Sniper, U_MG)),
        .. Rule("scout cars run down snipers", (U_Jeep, G_Sniper), (G_Sdkfz222, S_Sniper), (S_Ba64, U_Sniper)),
        .. Rule("armour shrugs off bullets", (U_Sherman, G_MG), (G_PanzerIV, S_Rifle), (S_T34, U_Sniper)),
        .. Rule("anti-tank teams kill armour", (U_AT, G_PanzerIV), (G_AT, S_T34), (S_Ptrs, U_Sherman), (U_AT, G_Tiger)),
        .. Rule("anti-tank guns kill armour", (U_Wolverine, G_PanzerIV), (G_Pak40, S_T34), (S_Zis3, U_Sherman)),
        .. Rule("infantry kills anti-tank teams", (U_Rifle, G_AT), (G_Rifle, S_Ptrs), (S_Rifle, U_AT)),
        .. Rule("artillery breaks crowds", (U_Priest, G_Rifle), (G_Wespe, S_Rifle), (S_Bm13, U_Rifle)),
        .. Rule("artillery dies to anything fast", (U_GreyHound, G_Wespe), (G_Puma, S_Bm13), (S_Bt7, U_Priest), (U_Jeep, S_Bm13)),
    ];

    public static IReadOnlyList<(NATION First, NATION Second)> NationPairs { get; } =
        [(NATION.USA, NATION.GER), (NATION.GER, NATION.SOV), (NATION.SOV, NATION.USA)];

    /// <summary>The share of the fights that an army of the first kind wins; a draw counts half.</summary>
    public static double Score(UID first, UID second, int fights) => Score(_ => [first], _ => [second], fights);

    /// <summary>The same for armies mixed at random from what each nation can place without a purchase.</summary>
    public static double Score(NATION first, NATION second, int fights) => Score(Mix(first), Mix(second), fights);

    public static void Print(TextWriter output, int fights)
    {
        output.WriteLine($"Share of {fights} fights won, with {Gold} gold a side");
        foreach ((string rule, UID winner, UID loser) in Counters)
        {
            output.WriteLine($"{rule,-33}{winner,-13}against {loser,-12}{Score(winner, loser, fights),6:P0}");
        }

        foreach ((NATION first, NATION second) in NationPairs)
        {
            output.WriteLine($"{"mixed armies",-33}{first,-13}against {second,-12}{Score(first, second, fights),6:P0}");
        }
    }

    private static IEnumerable<(string, UID, UID)> Rule(string rule, params (UID Winner, UID Loser)[] pairs) =>
        pairs.Select(pair => (rule, pair.Winner, pair.Loser));

    // Nests are left out: they cannot come to a meeting engagement.
    private static Func<Random, UID[]> Mix(NATION nation) =>
        random => random.GetItems([.. Armies.FreeUnits(nation).Where(uid => !uid.CheckNestUnit())], KindsInMixedArmy);

    private static double Score(Func<Random, UID[]> first, Func<Random, UID[]> second, int fights) =>
        Enumerable.Range(0, fights).Average(fight =>
        {
            Random random = new(fight);
            List<UnitInfo> ours = Armies.DrawUp(Armies.Buy(first(random), Gold), Camp, random);
            List<UnitInfo> theirs = Armies.DrawUp(Armies.Buy(second(random), Gold), Camp, random);

            // The lower side moves first in every step, so the sides take turns at being it.
            (SIDE side, Outcome outcome) = fight % 2 == 0 ? (SIDE.DOWN, Trial.Fight(ours, theirs)) : (SIDE.UP, Trial.Fight(theirs, ours));
            return outcome.Winner == side ? 1 : outcome.Winner == SIDE.NONE ? 0.5 : 0;
        });
}
