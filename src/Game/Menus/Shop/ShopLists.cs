using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Menus.Shop;

/// <summary>Which units and obstacles each tab of the shop sells, in the order it shows them.</summary>
public static class ShopLists
{
    public const int NewUnitTab = 3;

    /// <summary>Tabs 0 to 2 are the three nations, 3 the new units. Appearance variants follow their base unit.</summary>
    public static List<UID> Units(int nationTab) =>
        CardRules.PaintsAfterBase(AllUnits().Where(uid => IsForSale(uid) && (nationTab == NewUnitTab ? uid.CheckNewUnit() : IsOfNation(uid, nationTab))));

    public static List<UID> Obstacles() =>
        [.. AllUnits().Where(uid => uid.Check() && Stat.Find(uid) is { _type: UNIT_TYPE.B, _gem: > 0 })];

    /// <summary>Elite units and paint variants are sold; every other unit comes with the game.</summary>
    public static bool IsSpecial(UID uid) => Stat.Find(uid) is { } props && (props._tier == TIER.E || props._decalPack.Length > 0);

    private static bool IsForSale(UID uid) => uid.Check() && IsSpecial(uid);

    private static bool IsOfNation(UID uid, int nationTab) =>
        nationTab is >= 0 and < NewUnitTab && uid.ToString().StartsWith(VIEW_CONSTANT.NATION_PREFIXES[nationTab], StringComparison.Ordinal) && !uid.CheckAchevementUnit();

    private static IEnumerable<UID> AllUnits() => Enumerable.Range(0, (int)UID.Size).Select(id => (UID)id);
}
