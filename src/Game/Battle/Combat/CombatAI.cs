namespace Bridgehead.Game.Battle.Combat;

/// <summary>
/// The computer's side of a combat match: it draws a deck of another nation before the match, and during it buys one
/// affordable unit of that deck at random on every step. It draws from the game's own generator, never from the battle's.
/// </summary>
public sealed class CombatAI
{
    public const int DECK_SIZE = VIEW_CONSTANT.COMBAT_DECK_LENGTH;

    private readonly List<UID> _deck = [];
    private readonly List<UID> _temp = [];

    /// <summary>Eight units of a nation other than the player's, at level 1, in a random order.</summary>
    public static void GetRandomDeck(NATION userNation, out NATION aiNation, List<UnitInfo> list)
    {
        aiNation = GetRandomNation(userNation);
        var prefix = VIEW_CONSTANT.NATION_PREFIXES[(int)aiNation - 1];
        var candidates = Enum.GetValues<UID>()
            .Where(uid => uid.ToString().StartsWith(prefix, StringComparison.Ordinal) && uid.Check() && !uid.CheckSkill())
            .Where(uid => Stat.Find(uid) is { } props && props._tier != TIER.E)
            .ToList();
        Util.ShuffleSysRand(candidates);

        // A balance with fewer candidates gives a shorter deck rather than a failure.
        list.Clear();
        list.AddRange(candidates.Take(DECK_SIZE).Select(uid => new UnitInfo(uid, new d2.Vector(), 1, SIDE.NONE)));
        Log.Info(">>>>> AI deck:" + string.Join(",", list.Select(unit => unit.uid)));
    }

    /// <summary>Any playing nation but <paramref name="input"/>, each as likely.</summary>
    public static NATION GetRandomNation(NATION input)
    {
        var nations = Enum.GetValues<NATION>().Where(nation => nation != NATION.NONE && nation != input).ToList();
        return nations[Util.SysRandNext(0, nations.Count)];
    }

    public void Init(List<UnitInfo> deck)
    {
        _deck.Clear();
        _deck.AddRange(deck.Select(unit => unit.uid));
    }

    /// <summary>One turn: buys one unit of the deck that the coins pay for, at random. It buys nothing during the tutorial.</summary>
    public void Update(GameCombatPve gameCombat, int curMoney)
    {
        if (CombatGameTutorialManager.Instance?.IsProcessingTutoring() == true)
        {
            return;
        }

        _temp.Clear();
        _temp.AddRange(_deck.Where(uid => Stat.Get(uid, false)._coin <= curMoney));
        if (_temp.Count > 0)
        {
            Util.ShuffleSysRand(_temp);
            gameCombat.CreateUnitAI(_temp[0]);
        }
    }
}
