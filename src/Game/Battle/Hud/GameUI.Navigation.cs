using Bridgehead.Game.Services.Analytics;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Battle.Hud;

// The ways out of a battle, which depend on the kind of battle.
public sealed partial class GameUI
{
    private const string LobbyScene = "Lobby";
    private const string FrontScene = "Warmarch";
    private const string AttackSetUpScene = "SandboxGameLobby";
    private const string CustomSetUpScene = "Custom";
    private const string BattleScene = BattleScenes.Game;

    public void BackToHome()
    {
        Click();
        switch (MatchInfo._gameMode)
        {
            case GAME_MODE.CUSTOM:
                ReportCustomEnd();
                ShowCustomAd(then: SceneLoader.LoadHome);
                break;
            case GAME_MODE.SANDBOX or GAME_MODE.REPLAY:
                LeaveSandbox();
                break;
            default:
                AdvanceLevel();
                SceneLoader.LoadHome();
                break;
        }
    }

    public void NextLevel()
    {
        Click();
        if (MatchInfo._gameMode == GAME_MODE.CUSTOM)
        {
            ReportCustomEnd();
        }

        AdvanceLevel();
        Go(FrontScene);
    }

    public void RetryLevel()
    {
        Click();
        if (MatchInfo._gameMode == GAME_MODE.CUSTOM)
        {
            ReportCustomEnd();
        }

        BackToLobby();
    }

    public void BackToLobby()
    {
        switch (MatchInfo._gameMode)
        {
            case GAME_MODE.LEVEL:
                Go(LobbyScene);
                break;
            case GAME_MODE.CUSTOM:
                ShowCustomAd(then: ToCustomSetUp);
                break;
            case GAME_MODE.SANDBOX:
                SandboxData.Instance.isSearchRandomBattle = false;
                Go(AttackSetUpScene);
                break;
            case GAME_MODE.REPLAY:
                Go(BattleScene);
                break;

            // The drill has no set-up of its own: trying again means fighting it again.
            case GAME_MODE.TACTICS:
                Go(BattleScenes.Tactics);
                break;
        }
    }

    /// <summary>The exit popup's "yes".</summary>
    public void BackToLobbyByCancel()
    {
        Click();
        switch (MatchInfo._gameMode)
        {
            case GAME_MODE.LEVEL:
                Go(LobbyScene);
                break;
            case GAME_MODE.CUSTOM:
                var seconds = (int)Math.Round(Time.UnscaledNow - _loadedAt, MidpointRounding.ToEven);
                AnalyticsCustomEvent.CustomCancel(seconds, $"{_downNation}", MatchInfo.DownMoney, $"{_upNation}", MatchInfo.UpMoney);
                ShowCustomAd(then: ToCustomSetUp);
                break;
            case GAME_MODE.SANDBOX or GAME_MODE.REPLAY:
                LeaveSandbox();
                break;
            case GAME_MODE.TACTICS:
                SceneLoader.LoadHome();
                break;
        }
    }

    /// <summary>A scene that is loaded without the loading screen. Should it be missing from the game, the way leads home.</summary>
    private static void Go(string scene)
    {
        if (SceneManager.Names.Contains(scene))
        {
            SceneManager.Load(scene);
            return;
        }

        Log.Error($"There is no scene {scene} to go to.");
        SceneLoader.LoadHome();
    }

    private static void Click() => UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);

    /// <summary>The name of the screen that a sandbox battle's way out leads back to, for the button that takes it.</summary>
    public static string SandboxWayBack => BackToMyBattles ? "sandbox_my_battles_title" : "sandbox_browse_title";

    /// <summary>A replay always came from the player's own battles; an attack, from wherever the battle was found.</summary>
    private static bool BackToMyBattles => MatchInfo._gameMode == GAME_MODE.REPLAY || Navigation.CameFromMyBattles;

    private static void LeaveSandbox()
    {
        if (BackToMyBattles)
        {
            SceneLoader.LoadSandboxMyBattles();
        }
        else
        {
            SceneLoader.LoadSandboxPlay();
        }
    }

    /// <summary>After a won level the next one is chosen.</summary>
    private static void AdvanceLevel()
    {
        if (MatchInfo._gameMode == GAME_MODE.LEVEL && GameManager.Instance?.WinSide == SIDE.DOWN)
        {
            var front = GameData.LastLevelType;
            GameData.SetCurrentLevel(GameData.GetCurrentLevel(front) + 1, front);
        }
    }

    /// <summary>The advertisement between a custom battle and the next screen, which is <paramref name="then"/>.</summary>
    private void ShowCustomAd(Action then)
    {
        _afterBattleEndAd = then;
        _battleEndAd.ShowIfReady();
    }

    private static void ToCustomSetUp() => Go(CustomSetUpScene);

    private void ReportCustomEnd() =>
        AnalyticsCustomEvent.CustomEnd($"{_downNation}", MatchInfo.DownMoney, $"{_upNation}", MatchInfo.UpMoney, GameManager.Instance?.WinSide == SIDE.DOWN);
}
