using Bridgehead.Art;
using Bridgehead.Art.Sounds;
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Views;
using Bridgehead.Game.Custom;
using Bridgehead.Game.DevTools;
using Bridgehead.Game.DevTools.Editors;
using Bridgehead.Game.DevTools.Effects;
using Bridgehead.Game.DevTools.Testers;
using Bridgehead.Game.Home;
using Bridgehead.Game.Menus.Campaign;
using Bridgehead.Game.Menus.CombatDeck;
using Bridgehead.Game.Menus.Lobby;
using Bridgehead.Game.Menus.Stats;
using Bridgehead.Game.Sandbox;
using Bridgehead.Game.Sandbox.Home;

namespace Bridgehead.Game;

/// <summary>The game as a host sees it: everything it can load, and the scene it begins with.</summary>
public static class GameApp
{
    public const string FirstScene = SharedScenes.Splash;

    private static bool _registered;

    /// <summary>Tells the engine about every scene, template and piece of art. Builds none of them.</summary>
    public static void Register()
    {
        if (_registered)
        {
            return;
        }

        _registered = true;
        SceneManager.SceneLoading += Initializer.Init;
        ArtCatalog.Register();
        UnitViews.Register();
        EffectTemplates.Register();
        SoundBank.Register();
        SharedScenes.Register();
        HomeScene.Register();
        WarmarchScene.Register();
        StatScreen.Register();
        EditorScenes.Register();
        TimeTesterScene.Register();
        LauncherScene.Register();
        EffectTesterScene.Register();
        LobbyScene.Register();
        CustomScene.Register();
        BattleScenes.Register();
        CombatDeckScene.Register();
        CombatScene.Register();
        SandboxScenes.Register();
        UserName.Asking = () => PopupManager.Instance?.SandboxUserNamePopup("", showCloseButton: false);
    }

    /// <summary>Asks for the first scene, which the next frame loads. The preferences must be open.</summary>
    public static void Start(string? scene = null)
    {
        Register();
        SceneManager.Load(scene ?? FirstScene);
    }
}
