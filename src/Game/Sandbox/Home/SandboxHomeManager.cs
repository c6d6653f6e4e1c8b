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

    /// <summary>A player who enters the sandbox without a name is asked for one, since every battle and attack carries it.</summary>
    protected override void OnStart()
    {
        Initializer.Init();
        if (SandboxCommon.GetSandboxUserName().Length == 0)
        {
            PopupManager.Instance?.SandboxUserNamePopup("", showCloseButton: false);
        }

        if (!SandboxSlots.IsListLoaded)
        {
            Services.Web.SandboxData.Instance.RefreshBattleData();
        }
    }
}
