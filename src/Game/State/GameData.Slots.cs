/*
 * Keeps the lists of owned slots and, for each custom slot, its units, map index and time of
 * change. The lists are comma-separated text, extended with Appended and read back through
 * SlotsIn. A custom slot's three values lie under numbered keys, a base plus the slot's index.
 * Each change to units or map ends in StampCustomSlot, whose save also writes out the value set
 * just before it. The "Current" methods do the same for the slot in CurrentCustomSlotIndex.
 */
using System.Globalization;
using System.Text.Json;

namespace Bridgehead.Game.State;

// The save slots of user-made and of custom battles.
public static partial class GameData
{
    private const string KeySandboxSlotList = "742417309";
    private const string KeyCustomSlotIndicesPurchased = "100096021";
    private const string KeyCustomSlotCurrentIndex = "100096022";
    /// <summary>
    /// The bases limit the index: 100096023 + 65 is 100096088, where the map indices begin, so
    /// slots must stay within 0 to 64. Index -1 would hit the key of the current slot.
    /// </summary>
    private const int KeyNumberCustomSlotData = 100096023;
    private const int KeyNumberCustomSlotMapIndex = 100096088;
    private const int KeyNumberCustomSlotLastModifiedDate = 100096301;
    private const string FirstSlotOnly = "0,";

    public static int CurrentCustomSlotIndex
    {
        get => Preferences.GetInt(KeyCustomSlotCurrentIndex);
        set => Save(KeyCustomSlotCurrentIndex, value);
    }

    /// <summary>The owned slots; slot 0 is free and always the first.</summary>
    public static List<int> GetPurchasedSandboxSlotList()
    {
        var slots = Preferences.GetString(KeySandboxSlotList);
        Log.Info($"KeySandboxSlotList = {slots}");
        if (slots.Length == 0)
        {
            Preferences.SetString(KeySandboxSlotList, FirstSlotOnly);
        }

        // The prefix puts slot 0 first even when a sync has reordered the list: "0," + "3,0,"
        // reads as 0, 3, 0, and SlotsIn drops the repeat.
        return SlotsIn(FirstSlotOnly + slots);
    }

    /// <summary>
    /// With nothing stored the text starts as "0,", so buying slot 3 gives "0,3,". A slot added
    /// twice is stored twice, but read once.
    /// </summary>
    public static void AddPurchasedSandboxSlot(int slotId) => Save(KeySandboxSlotList, Appended(GetPurchasedSandboxSlotStr(), Decimal(slotId)));

    public static string GetPurchasedSandboxSlotStr() => Preferences.GetString(KeySandboxSlotList, FirstSlotOnly);

    public static List<int> GetPurchasedCustomSlotList()
    {
        if (Preferences.GetString(KeyCustomSlotIndicesPurchased).Length == 0)
        {
            // Stores slot 0 as the first entry, so the read below finds it.
            AddPurchasedCustomSlot(0);
        }

        return SlotsIn(Preferences.GetString(KeyCustomSlotIndicesPurchased));
    }

    public static void AddPurchasedCustomSlot(int slotId) =>
        Save(KeyCustomSlotIndicesPurchased, Appended(Preferences.GetString(KeyCustomSlotIndicesPurchased), Decimal(slotId)));

    /// <summary>The units saved in a slot; null when it holds nothing that can be read.</summary>
    public static List<UnitInfo>? GetCustomSlotData(int index)
    {
        try
        {
            // An empty slot gives empty text, which is not valid JSON; the exception it raises
            // becomes the null result.
            var saved = JsonSerializer.Deserialize<SavedUnit[]>(Preferences.GetString(Numbered(KeyNumberCustomSlotData, index)));
            return saved?.Select(unit => new UnitInfo(unit.uid, new d2.Vector(unit.pos._x, unit.pos._y), unit.level, unit.side)).ToList();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void SetCustomSlotData(int index, IEnumerable<UnitInfo> unitInfos)
    {
        var saved = unitInfos.Select(unit => new SavedUnit(unit.uid, new SavedPosition(unit.pos._x, unit.pos._y), unit.level, unit.side));
        Preferences.SetString(Numbered(KeyNumberCustomSlotData, index), JsonSerializer.Serialize(saved));
        StampCustomSlot(index);
    }

    public static int GetCustomDataMapIndex(int index) => Preferences.GetInt(Numbered(KeyNumberCustomSlotMapIndex, index));

    public static void SetCustomDataMapIndex(int index, int mapIndex)
    {
        Preferences.SetInt(Numbered(KeyNumberCustomSlotMapIndex, index), mapIndex);
        StampCustomSlot(index);
    }

    /// <summary>
    /// A slot without a stamp reports the present moment, so repeated calls give different times.
    /// </summary>
    public static DateTime GetCustomDataLastModifiedDate(int index) => FindDate(Numbered(KeyNumberCustomSlotLastModifiedDate, index)) ?? Time.UtcNow;

    public static List<UnitInfo>? GetCurrentCustomSlotData() => GetCustomSlotData(CurrentCustomSlotIndex);

    public static void SetCurrentCustomSlotData(IEnumerable<UnitInfo> unitInfos) => SetCustomSlotData(CurrentCustomSlotIndex, unitInfos);

    public static int GetCurrentCustomDataMapIndex() => GetCustomDataMapIndex(CurrentCustomSlotIndex);

    public static void SetCurrentCustomDataMapIndex(int mapIndex) => SetCustomDataMapIndex(CurrentCustomSlotIndex, mapIndex);

    private static void StampCustomSlot(int index) => Save(Numbered(KeyNumberCustomSlotLastModifiedDate, index), Time.UtcNow);

    /// <summary>
    /// Entries that are no number become null and are removed by OfType: "0,x,3,3," gives 0 and 3,
    /// in stored order.
    /// </summary>
    private static List<int> SlotsIn(string list) =>
        [.. Entries(list).Select(entry => int.TryParse(entry, CultureInfo.InvariantCulture, out var slot) ? slot : (int?)null).OfType<int>().Distinct()];

    private readonly record struct SavedPosition(int _x, int _y);

    /// <summary>
    /// The member names are the property names in the stored JSON. After a rename, saved slots
    /// would still load, but with that value at its default.
    /// </summary>
    private readonly record struct SavedUnit(UID uid, SavedPosition pos, int level, SIDE side);
}
