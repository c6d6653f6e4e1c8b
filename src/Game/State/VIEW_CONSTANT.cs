/*
 * Plain values with no behaviour. The match field, deck size, game modes and map count come from
 * MatchRules and Placement, so they are changed there and follow here. The const members are
 * compiled into their users, while the colours, rotation, prefixes and boxes are built at run
 * time, in the order in which they stand.
 */
namespace Bridgehead.Game.State;

/// <summary>The numbers that the screens and the battle scene share. Field bounds and tiles are in hundredths, the rest in view units.</summary>
public static class VIEW_CONSTANT
{
    public const float HIT_INTERVAL = 0.5f;
    public const int MIN_MATCHID = 1;
    public const int MAX_MATCHID = int.MaxValue;

    public const float EXPLOSION_POWER = 10;
    public const float EXPLOSION_RADIUS = 0;
    public const float EXPLOSION_UPWARDSMODIFIER = 15;

    public const int DEFAULT_LAYER = 0;
    public const int TERRAIN_LAYER = 8;
    public const int UNIT_LAYER = 9;
    public const int ENEMY_LAYER = 10;
    /// <summary>
    /// One bit per layer number: 1 &lt;&lt; 8 is 256, 1 &lt;&lt; 9 is 512. A layer number must stay
    /// below 32, or the shift wraps round to another layer's bit.
    /// </summary>
    public const int TERRAIN_LAYER_MASK = 1 << TERRAIN_LAYER;
    public const int UNIT_LAYER_MASK = 1 << UNIT_LAYER;
    public const int ENEMY_LAYER_MASK = 1 << ENEMY_LAYER;

    /// <summary>Squared hundredths.</summary>
    public const int MIN_TARGET_DISTANCE = 72200;

    public const int LAST_LEVEL = 3;
    public const int EAST_LAST_LEVEL = 15;
    public const int WEST_LAST_LEVEL = 15;

    /// <summary>
    /// Negating the maximum centres the field on the origin: x runs from -2600 to 2600, which
    /// Util.ToFloat turns into -26 to 26.
    /// </summary>
    public const int MinXSim = -MaxXSim;
    public const int MinYSim = -MaxYSim;
    public const int MaxXSim = 2600;
    public const int MaxYSim = 4000;
    public const int MinXSimBig = -MaxXSimBig;
    public const int MinYSimBig = -MaxYSimBig;
    public const int MaxXSimBig = 5200;
    public const int MaxYSimBig = 8000;
    public const int MinXCbt = -MaxXCbt;
    public const int MinYCbt = -MaxYCbt;
    public const int MaxXCbt = pvp.MatchRules.FieldHalfWidth;
    public const int MaxYCbt = pvp.MatchRules.FieldHalfDepth;
    public const int TILE_WIDTH = 65;
    public const int BUILDING_WEIGHT = 1000;

    public const int COMBAT_DECK_LENGTH = pvp.MatchRules.DeckSize;
    public const int COMBAT_COIN_SEC = 30;
    public const int COMBAT_SKILL_MAX_COUNT = 3;
    public const int OBSTACLE_DISTANCE = 5;
    public const int SANDBOX_GAMEMODE_NORMAL = Placement.NormalMode;
    public const int SANDBOX_GAMEMODE_DEFENSE = Placement.DefenseMode;
    public const int MAX_MAP_NO = Placement.MapCount;

    public static readonly Color UP_COLOR = new(0.8627f, 0, 0);
    public static readonly Color DOWN_COLOR = new(0, 0, 1);
    /// <summary>
    /// Must stay below UP_COLOR: static fields are set from top to bottom, so higher up it would
    /// read a colour not yet set.
    /// </summary>
    public static readonly Color UP_LINE_COLOR = UP_COLOR.WithAlpha(0.7f);
    public static readonly Color DOWN_LINE_COLOR = DOWN_COLOR.WithAlpha(0.7f);

    /// <summary>Lays debris flat on the ground.</summary>
    public static readonly Quaternion DEBRIS_ROTATION = Rotations.FromEuler(-90, 0);

    /// <summary>How unit names begin, by nation minus one.</summary>
    public static readonly IReadOnlyList<string> NATION_PREFIXES = ["U_", "G_", "S_"];

    // The boxes by which a tap picks a soldier, light armour, and heavy armour or an obstacle.
    public static readonly Vector3 H_COL_CENTER = new(0, 0.5f, 0);
    /// <summary>
    /// Twice the centre's height, so the box rests on y = 0; the pairs below keep to this with 0.7
    /// and 1.4, 0.8 and 1.6.
    /// </summary>
    public static readonly Vector3 H_COL_SIZE = new(0.5f, 1, 0.5f);
    public static readonly Vector3 L_COL_CENTER = new(0, 0.7f, 0);
    public static readonly Vector3 L_COL_SIZE = new(1.4f, 1.4f, 1.4f);
    public static readonly Vector3 M_COL_CENTER = new(0, 0.8f, 0);
    public static readonly Vector3 M_COL_SIZE = new(2, 1.6f, 2);
}
