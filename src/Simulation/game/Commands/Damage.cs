using d2;

namespace game;

/// <summary>What one kind of weapon does to each type of unit, worked out once for each side of a battle.</summary>
public sealed class Damage
{
    private const int Percent = 100;

    private static readonly int UNIT_SIZE = Enum.GetValues<UNIT_TYPE>().Length;
    private static readonly Dictionary<UID, Damage> _damageMap = [];
    private static readonly Dictionary<UID, Damage> _damageMapOpposite = [];

    private readonly int[] _damages = new int[UNIT_SIZE];
    private int _criticalRatio;
    private int _criticalDamage;

    public Damage(Props props) => Set(props);

    public ATTACK_TYPE AttackType { get; private set; }

    public static int GetDamage(Props props, UNIT_TYPE hitterType) => hitterType switch
    {
        UNIT_TYPE.H => props.DamageH,
        UNIT_TYPE.L => props.DamageL,
        UNIT_TYPE.M => props.DamageM,
        UNIT_TYPE.B => props.DamageB,
        _ => 0,
    };

    /// <summary>The object that all units of a kind on a side share. The first of them decides its level.</summary>
    public static Damage GetDamageObj(Props attackerProps, SIDE side)
    {
        Dictionary<UID, Damage> map = side == SIDE.DOWN ? _damageMap : _damageMapOpposite;
        if (!map.TryGetValue(attackerProps._uid, out Damage? damage))
        {
            damage = new Damage(attackerProps);
            map.Add(attackerProps._uid, damage);
        }

        return damage;
    }

    public static void ClearAllDamageObj()
    {
        _damageMap.Clear();
        _damageMapOpposite.Clear();
    }

    public void Set(Props props)
    {
        AttackType = props._attackType;
        _criticalRatio = props._criticalRatio;
        _criticalDamage = props._criticalDamage;
        for (int type = 0; type < UNIT_SIZE; type++)
        {
            _damages[type] = GetDamage(props, (UNIT_TYPE)type);
        }
    }

    /// <summary>The damage that <paramref name="hitter"/>, the unit struck, takes.</summary>
    public int Calc(BaseUnit hitter, out bool critical)
    {
        int damage = _damages[(int)hitter.Type];
        critical = _criticalRatio != 0 && Rand.Next(Percent) <= _criticalRatio;
        return critical ? _criticalDamage * damage / Percent : damage;
    }
}
