namespace Bridgehead.Protocol.Rewards;

/// <summary>The gems that battles and missions earn. The backend pays these amounts and the game shows them.</summary>
public static class GemTable
{
    /// <summary>The advertisement zone that doubles a battle's reward.</summary>
    public const string WinRewardZone = "WinReward";

    public const int BASE_GEM = 100;
    public const int LEVEL_GEM = 2;
    public const int LOSE_GEM = 20;
    public const int PvP_WIN_GEM = 25;
    public const int PvP_LOSE_GEM = 10;
    public const int PvE_WIN_GEM = 0;
    public const int PvE_LOSE_GEM = 0;
    public const int SANDBOX_WIN_GEM = 50;
    public const int SANDBOX_LOSE_GEM = 20;
    public const int COMBAT_AD_GEM = 300;

    /// <summary>What a user-made battle earns its owner each time it is attacked.</summary>
    public const int DEFENDER_GEM = 10;
    public const int MISSION_GEM = 120;
    public const int FIRST_BATTLE_GEM = 100;
    public const int DAILY_BOX_GEM = 100;

    private const int RetryDivisor = 3;
    private const int AdvertisementFactor = 2;

    /// <summary>The gems for a campaign level, numbered from 1; a level that was cleared before pays a third.</summary>
    public static int GetLevelWin(int level, bool isWin, bool isRetry)
    {
        int gems = isWin ? BASE_GEM + (LEVEL_GEM * (level - 1)) : LOSE_GEM;
        return isRetry ? gems / RetryDivisor : gems;
    }

    /// <summary>A level's whole reward when the player has watched the advertisement that doubles it.</summary>
    public static int GetLevelWinAds(int level, bool isWin, bool isRetry) => AdvertisementFactor * GetLevelWin(level, isWin, isRetry);

    /// <summary>What the advertisement adds to a level's reward, which has been paid already.</summary>
    public static int GetLevelWinBonus(int level, bool isWin, bool isRetry) => GetLevelWinAds(level, isWin, isRetry) - GetLevelWin(level, isWin, isRetry);

    public static int GetPvPBattle(bool isWin) => isWin ? PvP_WIN_GEM : PvP_LOSE_GEM;

    public static int GetPvEBattle(bool isWin) => isWin ? PvE_WIN_GEM : PvE_LOSE_GEM;

    public static int GetSandboxBattle(bool isWin) => isWin ? SANDBOX_WIN_GEM : SANDBOX_LOSE_GEM;

    /// <summary>Trying one's own battle earns nothing, however it ends.</summary>
    public static int GetSandboxMyBattle(bool isWin) => 0;

    /// <summary>An attack's whole gems when the player has watched the advertisement that doubles them.</summary>
    public static int GetSandboxBattleAds(bool isWin) => AdvertisementFactor * GetSandboxBattle(isWin);

    /// <summary>What the advertisement adds to an attack's gems, which have been paid already.</summary>
    public static int GetSandboxBattleBonus(bool isWin) => GetSandboxBattleAds(isWin) - GetSandboxBattle(isWin);

    public static int GetCombatAdGem() => COMBAT_AD_GEM;
}
