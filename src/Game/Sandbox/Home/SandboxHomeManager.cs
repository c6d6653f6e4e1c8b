using Bridgehead.Game.Sandbox.Common;

namespace Bridgehead.Game.Sandbox.Home;

/// <summary>The sandbox panel's actions: building a new battle, and the ways to the browser and the own battles.</summary>
public sealed class SandboxHomeManager : SceneSingleton<SandboxHomeManager>
{
    public static void CreateNewBattleButtonClicked()
    {
        SandboxCommon.SetId(SandboxCommon.NewBattle);
        SandboxCommon.SetHash(SandboxCommon.NewBattle);
        Navigation.LastSceneName = Navigation.MyBattlesScene;
        SceneLoader.AsyncLoadSandboxLobby();
    }

    // A nameless player is asked for a name by the home screen once the backend has answered: asking here, with the
    // backend out of reach, would hold the player in a popup that cannot be closed and whose answer cannot be saved.
    protected override void OnStart()
    {
        Initializer.Init();
        if (!SandboxSlots.IsListLoaded)
        {
            Services.Web.SandboxData.Instance.RefreshBattleData();
        }
    }
}
