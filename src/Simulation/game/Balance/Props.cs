namespace game;

/// <summary>
/// The statistics of one kind of unit at one level. Lengths are hundredths of a world unit,
/// angles hundredths of a degree, times steps of 1/25 s.
/// </summary>
public class Props
{
    private const double BonusPerLevel = 0.01;

    public UID _uid;

    /// <summary>Chooses the column of damage it takes, and its footprint on a path.</summary>
    public UNIT_TYPE _type;

    /// <summary>Passed to the death of what it kills.</summary>
    public ATTACK_TYPE _attackType;

    /// <summary>Moving bodies are square and use only the width.</summary>
    public int _width;
    public int _height;

    /// <summary>Hit points and damage are those of level 1; the properties add the level bonus.</summary>
    public int _hp;
    public int _damageH;
    public int _damageL;
    public int _damageM;
    public int _damageB;

    /// <summary>Distance a step; also how far a contact pushes the body out.</summary>
    public int _speed;
    public int _rotateSpeed;
    public int _minRange;
    public int _maxRange;

    /// <summary>Steps before a burst, and of the cool-down after it.</summary>
    public int _attackCoolFrame;

    /// <summary>Steps from aiming to the release of a throw or a single shell.</summary>
    public int _attackStartFrame;

    /// <summary>Steps between the shots of a burst.</summary>
    public int _multiFireCoolFrame;
    public int _multiFireSize;

    /// <summary>Steps from death to removal.</summary>
    public int _destroyDelayFrame;

    /// <summary>Splash radius.</summary>
    public int _radius;

    /// <summary>Price in gold when placing, in coins during a combat.</summary>
    public int _coin;
    public int _weight;

    /// <summary>Where shots leave, relative to the centre when facing angle 0.</summary>
    public int _firePosX;
    public int _firePosY;
    public int _firePosHeight;
    public int _muzzleVelocity;

    /// <summary>An angle for missed direct shots, a spread factor for throws and shells.</summary>
    public int _scatter;

    /// <summary>Per cent chance that a shot is accurate.</summary>
    public int _accuracy;
    public bool _turret;

    /// <summary>Whether it counts as a fighting unit of its side.</summary>
    public bool _physics;

    /// <summary>The kind it fires or releases.</summary>
    public UID _deploy;

    /// <summary>The record of its second weapon.</summary>
    public UID _arm2uid;
    public int _arm2count;
    public TIER _tier;
    public NATION _nation;

    /// <summary>Chance of a critical hit and its damage, both per cent.</summary>
    public int _criticalRatio;
    public int _criticalDamage;
    public int _gem;
    public int _star;
    public int _supply;

    /// <summary>Text key of a variant's paint scheme; empty for ordinary units.</summary>
    public string _decalPack = "";

    /// <summary>The kind of which this is a repainted variant.</summary>
    public UID _uidDecalOrg;
    public int _level;

    /// <summary>Gem price of a level-up.</summary>
    public int _levelGem;

    /// <summary>The values at which the bars of the statistics screens are full.</summary>
    public static Props MaxValue { get; } = new()
    {
        _accuracy = 100,
        _hp = 23000,
        _damageH = 12000,
        _damageL = 8500,
        _damageM = 7000,
        _damageB = 7000,
        _speed = 11,
        _maxRange = 2700,
        _attackCoolFrame = 250,
        _level = 100,
    };

    public int HP => AtLevel(_hp, _level);

    public int DamageH => AtLevel(_damageH, _level);

    public int DamageL => AtLevel(_damageL, _level);

    public int DamageM => AtLevel(_damageM, _level);

    public int DamageB => AtLevel(_damageB, _level);

    public string Name => _uid.ToString();

    /// <summary>Adds the level bonus. The order of the products decides the rounding, and battles depend on it.</summary>
    public static int AtLevel(int value, int level) => value + (int)(value * BonusPerLevel * (level - 1));

    public void Copy(Props rhs)
    {
        _uid = rhs._uid;
        _type = rhs._type;
        _attackType = rhs._attackType;
        _width = rhs._width;
        _height = rhs._height;
        _hp = rhs._hp;
        _damageH = rhs._damageH;
        _damageL = rhs._damageL;
        _damageM = rhs._damageM;
        _damageB = rhs._damageB;
        _speed = rhs._speed;
        _rotateSpeed = rhs._rotateSpeed;
        _minRange = rhs._minRange;
        _maxRange = rhs._maxRange;
        _attackCoolFrame = rhs._attackCoolFrame;
        _attackStartFrame = rhs._attackStartFrame;
        _multiFireCoolFrame = rhs._multiFireCoolFrame;
        _multiFireSize = rhs._multiFireSize;
        _destroyDelayFrame = rhs._destroyDelayFrame;
        _radius = rhs._radius;
        _coin = rhs._coin;
        _weight = rhs._weight;
        _firePosX = rhs._firePosX;
        _firePosY = rhs._firePosY;
        _firePosHeight = rhs._firePosHeight;
        _muzzleVelocity = rhs._muzzleVelocity;
        _scatter = rhs._scatter;
        _accuracy = rhs._accuracy;
        _turret = rhs._turret;
        _physics = rhs._physics;
        _deploy = rhs._deploy;
        _arm2uid = rhs._arm2uid;
        _arm2count = rhs._arm2count;
        _tier = rhs._tier;
        _nation = rhs._nation;
        _criticalRatio = rhs._criticalRatio;
        _criticalDamage = rhs._criticalDamage;
        _gem = rhs._gem;
        _star = rhs._star;
        _supply = rhs._supply;
        _decalPack = rhs._decalPack;
        _uidDecalOrg = rhs._uidDecalOrg;
        _level = rhs._level;
        _levelGem = rhs._levelGem;
    }
}
