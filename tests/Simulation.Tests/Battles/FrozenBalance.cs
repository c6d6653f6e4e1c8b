/*
 * Holds the unit statistics that battle tests compare their exact results with, written as text
 * tables. The text is parsed and packed into bytes once, and Load hands those bytes to Stat, which
 * keeps its tables in static state. A test that needs these numbers must therefore have them
 * loaded before it creates units, and again if another balance was loaded in between.
 */
using Bridgehead.Pack;
using Bridgehead.Pack.Balance;
using Bridgehead.Simulation.IO;
using game;

namespace Bridgehead.Simulation.Tests.Battles;

/// <summary>A kind of unit for every class, apart from the game's own balance so that tuning moves no test. Never change a number.</summary>
internal static class FrozenBalance
{
    /// <summary>
    /// A line in brackets opens a section and gives the values that all its rows share; the next
    /// line names the columns, and each row below describes one uid. A uid may appear in two
    /// sections that each give part of its values: U_MG has its 600 hit points and range of 1500
    /// under Fighters and its damage under Weapons. The deploy column names a uid that has its own
    /// row in the last section, so renaming one means changing both. A dash marks a cell without a
    /// value.
    /// </summary>
    private const string Tables = """
        [Fighters] tier=S physics=1 firePosHeight=60 attackStartFrame=10 multiFireCoolFrame=2 accuracy=60 scatter=400 criticalDamage=150
        uid          type  attackType  width  weight  hp    speed  rotateSpeed  maxRange  attackCoolFrame  multiFireSize  firePosX  firePosY  turret  destroyDelayFrame
        U_Rifle      H     G           50     10      500   6      1500         1200      30               2              40        -8        0       10
        G_Rifle      H     G           50     10      500   6      1500         1200      34               1              40        -8        0       10
        S_Rifle      H     G           50     10      460   7      1500         1100      30               1              40        -8        0       10
        U_MG         H     G           50     10      600   5      1500         1500      20               3              50        0         0       0
        U_Mortar     H     E           50     10      500   4      1500         2200      40               1              30        0         0       10
        G_Grenade    H     D           50     10      500   6      1500         900       50               1              40        0         0       10
        G_Nest_MG    H     G           140    500     2500  0      700          1600      30               6              75        0         0       10
        U_HalfTrack  L     G           160    60      1500  7      550          1300      36               4              55        10        0       20
        G_Hanomag    L     G           160    60      1500  7      550          1300      36               4              55        10        0       20
        G_Wespe      L     E           160    80      1800  5      400          2600      90               4              100       0         0       20
        U_Sherman    M     C           180    110     5000  6      450          1600      50               1              120       0         1       20
        S_Kv2        M     E           200    160     7000  4      400          1700      80               2              100       0         1       20
        HQ           B     N           300    1000    9000  0      0            0         0                0              0         0         0       20

        [Guns] type=B tier=N weight=1000 width=200 height=140 hp=1 rotateSpeed=900 maxRange=2700 accuracy=65 scatter=300 firePosX=110 firePosHeight=80
        uid         attackType  attackCoolFrame
        Cannon      E           100
        MachineGun  G           10

        [Weapons]
        uid          deploy               muzzleVelocity  radius  damageH  damageL  damageM  damageB  criticalRatio  arm2uid    arm2count
        U_Rifle      GunProjectile        220             0       100      30       5        30       5              G_Grenade  2
        G_Rifle      GunProjectile        220             0       170      40       5        30       5              G_Grenade  1
        S_Rifle      GunProjectile        220             0       160      40       5        30       5              G_Grenade  0
        U_MG         GunProjectile        300             0       100      20       2        10       0              -          -
        G_Nest_MG    GunProjectile        220             0       80       20       2        10       5              -          -
        U_HalfTrack  GunProjectile        220             0       80       40       5        20       5              -          -
        G_Hanomag    RocketProjectile     90              0       80       90       200      20       5              -          -
        U_Sherman    CannonProjectile     170             0       500      900      1000     800      10             -          -
        MachineGun   GunProjectile        220             0       150      70       15       20       0              -          -
        U_Mortar     MortarShell          25              200     340      260      110      300      0              -          -
        G_Grenade    G_GrenadeShell       32              110     180      300      200      250      0              -          -
        G_Wespe      CannonBallistic      65              260     300      300      200      400      10             -          -
        S_Kv2        CannonBallisticHalf  85              270     600      900      900      900      0              -          -
        Cannon       CannonBallistic      60              300     600      600      600      1000     0              -          -

        [The rest] tier=N attackType=E weight=1000 hp=1
        uid                  type  width  height  radius  damageH  damageL  damageM  damageB  destroyDelayFrame
        GunProjectile        E     0      0       0       0        0        0        0        0
        CannonProjectile     E     0      0       0       0        0        0        0        0
        RocketProjectile     E     0      0       0       0        0        0        0        5
        CannonBallistic      E     0      0       0       0        0        0        0        3
        CannonBallisticHalf  E     0      0       0       0        0        0        0        0
        G_GrenadeShell       E     0      0       0       0        0        0        0        0
        MortarShell          E     0      0       0       0        0        0        0        0
        U_Fighter            A     300    300     400     300      900      300      400      0
        G_FighterBomb        A     300    300     500     400      3000     3000     2500     0
        S_FighterParachute   A     300    300     0       0        0        0        0        0
        Mine                 B     120    120     300     200      1800     2400     0        0
        Tree01               B     120    120     0       0        0        0        0        0
        Building02           B     600    400     0       0        0        0        0        0
        """;

    /// <summary>
    /// Built once, on first use of the class. If the text cannot be parsed, the error reaches the
    /// first caller wrapped in a TypeInitializationException, and later callers get the same one,
    /// so look at the inner exception.
    /// </summary>
    private static readonly byte[] Bytes = BalanceSource.Parse(SourceLine.Split(nameof(FrozenBalance), Tables)).ToBytes();

    /// <summary>
    /// Replaces the statistics for the whole process, not just for the calling test.
    /// AllocationTests loads the shipped balance through the same static tables, which is one
    /// reason why tests of this assembly must not run in parallel. Repeated calls are cheap in
    /// parsing, since the text has already been turned into bytes.
    /// </summary>
    public static void Load() => Stat.LoadData(Bytes);
}
