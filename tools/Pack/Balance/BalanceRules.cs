/*
 * Checks the parsed balance and throws a SourceException at the first record that breaks a demand.
 * Records become Props keyed by UID, and the greatest weight among the fighting roles is found
 * first, since scenery is measured against it. Then each UID but None and Size runs through the
 * weapon, body, movement and maximum checks, which answer null when they find nothing. What a
 * record must satisfy depends mostly on its role, which Roles derives from its UID or from the one
 * it is a variant of.
 */
using game;

namespace Bridgehead.Pack.Balance;

/// <summary>Refuses balance records with which a battle would throw, stall or count its units wrongly.</summary>
public static class BalanceRules
{
    /// <summary>A body looks for contacts only in the grid cells next to its own, which are this wide.</summary>
    private const int MaxMovingWidth = 200;

    /// <summary>With a wider turning circle a unit misses the tile it drives to, and circles it.</summary>
    private const int MinTurnPerSpeed = 55;

    /// <summary>A longer barrel could reach into a target that is too far away to count as point-blank.</summary>
    private const int MaxFireDistance = 130;

    private const string Source = "balance.txt";

    public static void Check(stat.Stats balance)
    {
        Dictionary<UID, Props> units = balance.stats
            .Select(record => record.ToProps() ?? throw new SourceException(Source, $"{record.uid} needs a type, an attackType and a tier"))
            .ToDictionary(unit => unit._uid);
        // DefaultIfEmpty yields 0 when no record fights, where Max alone would throw on an empty
        // sequence.
        int heaviest = units.Values.Where(unit => unit.GetRole().Fights()).Select(unit => unit._weight).DefaultIfEmpty().Max();
        foreach (UID uid in Enum.GetValues<UID>().Except([UID.None, UID.Size]))
        {
            // The chain of ?? stops at the first problem, so one message names one problem of one
            // unit. A UID of the enum without a row is refused as well.
            string? problem = units.TryGetValue(uid, out Props? unit)
                ? WeaponProblem(unit, units) ?? BodyProblem(unit, heaviest) ?? MovementProblem(unit) ?? MaximumProblem(unit)
                : "has no record";
            if (problem != null)
            {
                throw new SourceException(Source, $"{uid} {problem}");
            }
        }
    }

    /// <summary>
    /// An arm whose guard fails passes the unit on to the next: a U_Rifle with a grenade as its
    /// arm2uid must still have a Projectile as its deploy and a muzzleVelocity above 0. An arm2uid
    /// without a record gives null, which differs from IndirectFire and is refused.
    /// </summary>
    private static string? WeaponProblem(Props unit, Dictionary<UID, Props> units) => unit.GetRole() switch
    {
        Role.Grenadier when units.GetValueOrDefault(unit._arm2uid)?.GetRole() != Role.IndirectFire
            => "needs the record of a grenade as its arm2uid",
        Role role when role.Ammunition() is Role ammunition && unit._deploy.GetRole() != ammunition
            => $"needs a {ammunition} as its deploy",
        Role role when role.Ammunition() != null && unit._muzzleVelocity <= 0
            => "needs a muzzleVelocity above 0",
        Role.CapturableCannon or Role.CapturableMachineGun when unit._attackCoolFrame <= 0
            => "needs an attackCoolFrame above 0",
        _ => null,
    };

    /// <summary>
    /// An Aircraft can meet two arms: its destroyDelayFrame is looked at only once its physics is
    /// 0. Scenery exactly as heavy as the heaviest fighter passes.
    /// </summary>
    private static string? BodyProblem(Props unit, int heaviest) => unit.GetRole() switch
    {
        Role.Projectile or Role.Shell or Role.Aircraft when unit._physics => "must have physics 0: it is not one of an army's units",
        Role role when role.Fights() && !unit._physics => "must have physics 1, or nobody targets or counts it",
        Role.Mine or Role.Aircraft when unit._destroyDelayFrame != 0 => "must have destroyDelayFrame 0, or it is never removed",
        Role.Scenery when unit._weight < heaviest => $"needs a weight of at least {heaviest}, or units drive through it",
        _ => null,
    };

    /// <summary>
    /// The first arm lets through whatever does not move, so the limits below bind only Grenadier,
    /// DirectFire and IndirectFire. A speed of 10 needs a rotateSpeed of at least 550, and a
    /// firePos of 120,50 lies exactly 130 from the centre and still passes.
    /// </summary>
    private static string? MovementProblem(Props unit) => unit switch
    {
        _ when !unit.GetRole().Moves() => null,
        { _width: > MaxMovingWidth } => $"has a width above {MaxMovingWidth}: contacts would be missed",
        { _minRange: > 0 } => "has a minRange: two such units inside it would never finish their fight",
        _ when unit._rotateSpeed < MinTurnPerSpeed * unit._speed => $"needs a rotateSpeed of {MinTurnPerSpeed} times its speed, or it circles its goal",
        _ when double.Hypot(unit._firePosX, unit._firePosY) > MaxFireDistance => $"has its firePos more than {MaxFireDistance} from its centre",
        _ => null,
    };

    private static string? MaximumProblem(Props unit)
    {
        (string Name, Func<Props, int> Of)[] bars =
        [
            ("hp", props => props._hp),
            ("damageH", props => props._damageH),
            ("damageL", props => props._damageL),
            ("damageM", props => props._damageM),
            ("damageB", props => props._damageB),
            ("speed", props => props._speed),
            ("maxRange", props => props._maxRange),
            ("attackCoolFrame", props => props._attackCoolFrame),
            ("accuracy", props => props._accuracy),
        ];
        // Both ends of a range are allowed, and the first bar out of range, in the order listed
        // above, is the one reported.
        return bars
            .Where(bar => bar.Of(unit) < 0 || bar.Of(unit) > bar.Of(Props.MaxValue))
            .Select(bar => $"needs its {bar.Name} between 0 and {bar.Of(Props.MaxValue)}")
            .FirstOrDefault();
    }
}
