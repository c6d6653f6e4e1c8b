/*
 * Stores the player's gems, fuel, battle tallies, medals and gift flags under one key each. Values
 * changed through Save are written out at once, while the tallies and the welcome gift flag are
 * only set in the store and wait for the next save. SyncProperty uses this for the tallies: it
 * sets them one after another and then saves once. Gem changes, from AddGem as from a sync, pass
 * through GemsAfter, which bounds the balance.
 */
namespace Bridgehead.Game.State;

// Currencies, tallies and the gifts that are given once.
public static partial class GameData
{
    private const string Gem = "722499424";
    private const string KeyFuelCount = "1636385680";
    private const string KeyUpgradeFuelTank = "412809611";
    private const string KeyAchievement = "236724254";
    private const string CombatWIN = "1764305184";
    private const string CombatLOSS = "66869464";
    private const string DRAW = "1178254976";
    private const string SandboxWIN = "45643051";
    private const string SandboxLOSS = "43869464";
    private const string TROPHY = "1173354971";
    private const string GRADE = "1174554929";
    private const string KeyAttendanceCount = "1886326338";
    private const string KeyWelcomeGiftReceived = "777493210";
    private const string KeyInitialGem = "578965642";

    public static int FuelCount
    {
        // A profile with no stored fuel starts with FuelRules.Tank, not with 0.
        get => Preferences.GetInt(KeyFuelCount, FuelRules.Tank);
        set => Save(KeyFuelCount, value);
    }

    public static bool IsUpgradeFuelTank
    {
        get => GetFlag(KeyUpgradeFuelTank);
        set => Save(KeyUpgradeFuelTank, value);
    }

    /// <summary>
    /// The comparison is strict, so the unlimited fuel is over at the very moment of expiry. An
    /// expiry that was never set reads as 1970 and gives false.
    /// </summary>
    public static bool IsInfinityFuel => InfinityFuelExpireDateTime > ServerTimeManager.serverTimeDateTime;

    public static int AttendanceRewardCount
    {
        get => Preferences.GetInt(KeyAttendanceCount);
        set => Save(KeyAttendanceCount, value);
    }

    public static bool IsWelcomeGiftReceived
    {
        get => Preferences.GetInt(KeyWelcomeGiftReceived) > 0;
        set => SetFlag(KeyWelcomeGiftReceived, value);
    }

    public static bool InitialGemReceived
    {
        get => Preferences.GetInt(KeyInitialGem) > 0;
        set => Save(KeyInitialGem, value);
    }

    public static int GetGem() => Preferences.GetInt(Gem);

    public static string GetGemStr() => Util.Thousands(GetGem());

    /// <summary>Adds gems or, with a negative amount, spends them; the balance stops at 0.</summary>
    public static void AddGem(int rhs)
    {
        // The cast to long keeps the logged sum from overflowing. The log shows the sum before it
        // is bounded: with 5 gems and -8 it prints -3, while 0 is stored.
        Log.Info($"AddGem: {GetGem()} + {rhs} = {(long)GetGem() + rhs}");
        Save(Gem, GemsAfter(rhs));
    }

    public static int GetWin() => Preferences.GetInt(CombatWIN);

    public static void SetWin(int count) => Preferences.SetInt(CombatWIN, count);

    public static int GetLoss() => Preferences.GetInt(CombatLOSS);

    public static void SetLoss(int count) => Preferences.SetInt(CombatLOSS, count);

    public static int GetDraw() => Preferences.GetInt(DRAW);

    public static void SetDraw(int count) => Preferences.SetInt(DRAW, count);

    public static int GetSandboxWin() => Preferences.GetInt(SandboxWIN);

    public static void SetSandboxWin(int count) => Preferences.SetInt(SandboxWIN, count);

    public static int GetSandboxLoss() => Preferences.GetInt(SandboxLOSS);

    public static void SetSandboxLoss(int count) => Preferences.SetInt(SandboxLOSS, count);

    /// <summary>Medals.</summary>
    public static int GetTrophy() => Preferences.GetInt(TROPHY);

    /// <summary>A <see cref="SANDBOX_GRADE"/>.</summary>
    public static int GetGrade() => Preferences.GetInt(GRADE);

    /// <summary>
    /// Whole entries are compared, so "a1" is not found in a list that holds only "a10".
    /// </summary>
    public static bool CheckAlreadyGetAchievement(string key) => Entries(Preferences.GetString(KeyAchievement)).Contains(key);

    /// <summary>
    /// The long parameter makes the addition run in long: 2147483000 + 1000 gives 2147484000, which
    /// is cut to 2147483647 instead of wrapping below zero. A sync also needs the width, as it
    /// passes the difference of two ints.
    /// </summary>
    private static int GemsAfter(long change) => (int)Math.Clamp(GetGem() + change, 0, int.MaxValue);
}
