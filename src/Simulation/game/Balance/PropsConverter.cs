/*
 * Converts the text and numbers of a balance record into a Props object, and is what Stat uses to
 * fill its tables. The four texts that identify and classify a unit must name defined enum values,
 * or the record is refused as a whole. References to other units are optional and fall back to
 * UID.None.
 */
namespace game;

/// <summary>Turns a stored balance record into statistics.</summary>
public static class PropsConverter
{
    /// <summary>The record at level 1, or null when it names a kind, type, weapon or tier that does not exist.</summary>
    public static Props? ToProps(this stat.Stat record)
    {
        // UID.Size is refused although the enum defines it: Stat sizes its tables by it, so it
        // would index one slot past their end.
        if (!TryParse(record.uid, out UID uid)
            || uid == UID.Size
            || !TryParse(record.type, out UNIT_TYPE type)
            || !TryParse(record.attackType, out ATTACK_TYPE attackType)
            || !TryParse(record.tier, out TIER tier))
        {
            return null;
        }

        // A new object for each call lets Stat convert the same records three times and set levels
        // in one table without touching the others. The nation comes from the unit id, not from
        // the record, and a flag is true for exactly 1.
        return new Props
        {
            _uid = uid,
            _type = type,
            _attackType = attackType,
            _width = record.width,
            _height = record.height,
            _hp = record.hp,
            _damageH = record.damageH,
            _damageL = record.damageL,
            _damageM = record.damageM,
            _damageB = record.damageB,
            _speed = record.speed,
            _rotateSpeed = record.rotateSpeed,
            _minRange = record.minRange,
            _maxRange = record.maxRange,
            _attackCoolFrame = record.attackCoolFrame,
            _attackStartFrame = record.attackStartFrame,
            _multiFireCoolFrame = record.multiFireCoolFrame,
            _multiFireSize = record.multiFireSize,
            _destroyDelayFrame = record.destroyDelayFrame,
            _radius = record.radius,
            _coin = record.coin,
            _weight = record.weight,
            _firePosX = record.firePosX,
            _firePosY = record.firePosY,
            _firePosHeight = record.firePosHeight,
            _muzzleVelocity = record.muzzleVelocity,
            _scatter = record.scatter,
            _accuracy = record.accuracy,
            _turret = record.turret == 1,
            _physics = record.physics == 1,
            _deploy = UidOrNone(record.deploy),
            _arm2uid = UidOrNone(record.arm2uid),
            _arm2count = record.arm2count,
            _tier = tier,
            _criticalRatio = record.criticalRatio,
            _criticalDamage = record.criticalDamage,
            _gem = record.gem,
            _star = record.star,
            _supply = record.supply,
            _decalPack = record.decalPack,
            _uidDecalOrg = UidOrNone(record.decalOrg),
            _levelGem = record.levelGem,
            _nation = Util.GetNation(uid),
            _level = 1,
        };
    }

    private static UID UidOrNone(string text) => TryParse(text, out UID uid) ? uid : UID.None;

    /// <summary>
    /// A decimal text can parse to a number that no member has, so IsDefined has to follow the
    /// parse.
    /// </summary>
    private static bool TryParse<T>(string text, out T value)
        where T : struct, Enum => Stat.TryConvertStrToEnum(text, out value) && Enum.IsDefined(value);
}
