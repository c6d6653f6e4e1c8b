namespace Bridgehead.Protocol.Rewards;

/// <summary>The medals that battles earn or cost. The backend pays these amounts and the game shows them.</summary>
public static class MedalTable
{
    public const int SANDBOX_WIN_MEDAL = 2;
    public const int SANDBOX_LOSE_MEDAL = 0;
    public const int PVE_WIN_MEDAL = 0;
    public const int PVE_LOSE_MEDAL = 0;
    public const int PVP_WIN_MEDAL = 10;
    public const int PVP_LOSE_MEDAL = -2;

    public static int GetSandboxBattle(bool isWin) => isWin ? SANDBOX_WIN_MEDAL : SANDBOX_LOSE_MEDAL;

    /// <summary>Trying one's own battle earns nothing, however it ends.</summary>
    public static int GetSandboxMyBattle(bool isWin) => 0;

    public static int GetPvEBattle(bool isWin) => isWin ? PVE_WIN_MEDAL : PVE_LOSE_MEDAL;

    public static int GetPvPBattle(bool isWin) => isWin ? PVP_WIN_MEDAL : PVP_LOSE_MEDAL;
}
