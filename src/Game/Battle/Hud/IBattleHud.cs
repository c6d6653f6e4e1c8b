namespace Bridgehead.Game.Battle.Hud;

/// <summary>What a battle mode writes on its HUD. The battle HUD and the combat HUD each take it.</summary>
public interface IBattleHud
{
    void ShowMessage(string text);

    void HideMessage();

    /// <summary>Starts the countdown animation that goes with the intro, where the HUD has one.</summary>
    void StartReadyTimer();

    void SetNation(NATION down, NATION up);

    void SetScore(int down, int up);

    /// <summary>Hands the end text, a key, to the result popup.</summary>
    void End(string message);
}
