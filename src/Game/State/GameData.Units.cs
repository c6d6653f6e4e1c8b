namespace Bridgehead.Game.State;

// Owned units, their levels and the combat decks.
public static partial class GameData
{
    private const string Unit = "247163102";
    private const string CombatDeckNation = "861315890";
    private const string CombatDeckUSA = "1749708201";
    private const string CombatDeckGER = "1546386665";
    private const string CombatDeckSOV = "1402566234";
    private const int KeyNumberUnitLevelLocal = 967560341;

    /// <summary>The deck being worked on, in memory only; <see cref="UID.None"/> is an empty place.</summary>
    public static List<UID> CombatDeck { get; } = [];

    public static bool CheckUnitPurchased(UID uid) => Entries(GetPurchasedUnitStr()).Contains(Decimal((int)uid));

    public static void AddUnitPurchased(UID uid) => Save(Unit, Appended(GetPurchasedUnitStr(), Decimal((int)uid)));

    public static void ResetUnitPurchased() => Save(Unit, "");

    public static string GetPurchasedUnitStr() => Preferences.GetString(Unit);

    public static int GetUnitLevel(UID uid) => Preferences.GetInt(Numbered(KeyNumberUnitLevelLocal, (int)uid), 1);

    public static void AddUnitLevel(UID uid, int addedLevel) =>
        Save(Numbered(KeyNumberUnitLevelLocal, (int)uid), Math.Max(1, GetUnitLevel(uid) + addedLevel));

    /// <summary>A <see cref="NATION"/>; 0 until one is chosen.</summary>
    public static int GetCombatNation() => Preferences.GetInt(CombatDeckNation);

    public static void SetCombatNation(int nation) => Save(CombatDeckNation, nation);

    /// <summary>Whether a deck was ever stored for the nation; loading one that was not is an error.</summary>
    public static bool HasCombatDeck(NATION nation) => DeckKey(nation) is { } key && Preferences.GetString(key).Length > 0;

    /// <summary>Stores <see cref="CombatDeck"/> as the nation's deck.</summary>
    public static void SetCombatDeckByNation(NATION nation)
    {
        if (DeckKey(nation) is { } key)
        {
            Preferences.SetString(key, SerializeDeck());
        }

        Preferences.Save();
    }

    /// <summary>Fills <see cref="CombatDeck"/> with the nation's stored deck.</summary>
    /// <exception cref="FormatException">The stored text is no deck.</exception>
    public static List<UID> GetCombatDeckByNation(NATION nation)
    {
        if (DeckKey(nation) is { } key)
        {
            LoadDeckByNation(Preferences.GetString(key));
        }

        return CombatDeck;
    }

    public static string SerializeDeck() => string.Join(", ", CombatDeck[..VIEW_CONSTANT.COMBAT_DECK_LENGTH].Select(uid => Decimal((int)uid)));

    /// <exception cref="FormatException">A part is no unit id; those before it stay in the deck.</exception>
    public static void LoadDeckByNation(string values)
    {
        CombatDeck.Clear();
        foreach (var part in values.Split(','))
        {
            CombatDeck.Add(Enum.TryParse(part, out UID uid) && Enum.IsDefined(uid) ? uid : throw new FormatException($"'{part}' is no unit."));
        }
    }

    private static string? DeckKey(NATION nation) => nation switch
    {
        NATION.USA => CombatDeckUSA,
        NATION.GER => CombatDeckGER,
        NATION.SOV => CombatDeckSOV,
        _ => null,
    };
}
