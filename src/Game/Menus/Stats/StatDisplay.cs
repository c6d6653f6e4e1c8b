/*
 * Turns a unit's numbers into translated, formatted lines that StatRow can show without knowing
 * the unit. Get builds the full list for the statistics screen, and GetNextLevelStat builds the
 * four values that grow with level, each with its next gain. The private helpers format the text
 * and divide by the largest value in Props.MaxValue to get the bar's length.
 */
namespace Bridgehead.Game.Menus.Stats;

/// <summary>One line of a unit's statistics: a translated name, the value as text, and how full its bar is (0 for no bar).</summary>
public sealed record StatDisplay(string key, string val, float percent)
{
    /// <summary>
    /// StatScreen builds this many rows and StatUI reads this many entries from Get by index, so it
    /// must equal the length of the list there.
    /// </summary>
    public const int RowCount = 12;

    /// <summary>
    /// Indexed by the numeric value of the unit's type, as the next table is by attack type;
    /// reordering either the enum or the array would mislabel units.
    /// </summary>
    private static readonly string[] UNIT_TYPE_STR = ["HUMAN", "LIGHT", "VEHICLE", "BUILDING", "AIR", "ETC"];
    private static readonly string[] ATTACK_TYPE_STR = ["NONE", "GUN", "CANNON", "EXPLOSIVE", "FLAME", "GRENADE", "SNIPER"];
    private static readonly Props Max = Props.MaxValue;

    /// <summary>The twelve rows of the unit at its current level, from the player's own table.</summary>
    public static List<StatDisplay> Get(UID uid)
    {
        // Range is divided as a whole number, so 1250 shows as 12, while its bar uses the full
        // 1250. Cooldown counts 25 frames to the second: 50 frames are 2 seconds.
        var p = Stat.Get(uid, false);
        return
        [
            new(Lang.Get("TYPE"), Lang.Get(UNIT_TYPE_STR[(int)p._type]), 0),
            new(Lang.Get("ATTACK TYPE"), Lang.Get(ATTACK_TYPE_STR[(int)p._attackType]), 0),
            Scaled("HP", p._hp, p.HP, p._level, Max._hp),
            Scaled("DAMAGE to HUMAN", p._damageH, p.DamageH, p._level, Max._damageH),
            Scaled("DAMAGE to LIGHT ARMOR", p._damageL, p.DamageL, p._level, Max._damageL),
            Scaled("DAMAGE to HEAVY ARMOR", p._damageM, p.DamageM, p._level, Max._damageM),
            new(Lang.Get("SPEED"), Decimal(p._speed), Ratio(p._speed, Max._speed)),
            new(Lang.Get("MAX RANGE"), Decimal(p._maxRange / 100), Ratio(p._maxRange, Max._maxRange)),
            new(Lang.Get("COOLDOWN"), $"{Fixed(p._attackCoolFrame / 25f)} {Lang.Get("SEC")}", Ratio(p._attackCoolFrame, Max._attackCoolFrame)),
            new(Lang.Get("RADIUS"), Fixed(p._radius / 100f), 0),
            new(Lang.Get("COST"), Decimal(p._coin), 0),
            new(Lang.Get("ACCURACY"), $"{Decimal(p._accuracy)} %", Ratio(p._accuracy, Max._accuracy)),
        ];
    }

    /// <summary>What one more level adds to hit points and damage.</summary>
    public static List<StatDisplay> GetNextLevelStat(UID uid)
    {
        var p = Stat.Get(uid, false);
        return
        [
            NextLevel("HP", p._hp, p.HP, p._level, Max._hp),
            NextLevel("DAMAGE to HUMAN", p._damageH, p.DamageH, p._level, Max._damageH),
            NextLevel("DAMAGE to LIGHT ARMOR", p._damageL, p.DamageL, p._level, Max._damageL),
            NextLevel("DAMAGE to HEAVY ARMOR", p._damageM, p.DamageM, p._level, Max._damageM),
        ];
    }

    /// <summary>
    /// From level 2 on, the text splits the value into base and gain: base 100 and scaled 120 give
    /// "100 +20". The bar measures the whole 120.
    /// </summary>
    private static StatDisplay Scaled(string key, int baseValue, int scaled, int level, int max) =>
        new(Lang.Get(key), level <= 1 ? Decimal(scaled) : Bonus(baseValue, scaled - baseValue), Ratio(scaled, max));

    /// <summary>
    /// The gain is the difference between two levels, not the total over the base: a value of 120
    /// now and 130 at the next level reads "120 +10".
    /// </summary>
    private static StatDisplay NextLevel(string key, int baseValue, int scaled, int level, int max) =>
        new(Lang.Get(key), Bonus(scaled, Props.AtLevel(baseValue, level + 1) - scaled), Ratio(scaled, max));

    private static string Bonus(int value, int bonus) => $"{Decimal(value)} <color=#ffff00>+{Decimal(bonus)}</color>";

    /// <summary>
    /// A maximum of 0 gives 0 instead of a division by zero. The cast keeps the fraction, which
    /// whole-number division would drop.
    /// </summary>
    private static float Ratio(int value, int max) => max == 0 ? 0 : (float)value / max;

    private static string Decimal(int value) => Util.Thousands(value);

    private static string Fixed(float value) => Util.Hundredths(value);
}
