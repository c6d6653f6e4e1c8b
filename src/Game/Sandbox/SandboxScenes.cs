/*
 * Gathers the sandbox registrations behind one call: the pictures go first, then the four scenes,
 * each through its own static Register, so a new sandbox scene is added here.
 */
using Bridgehead.Game.Sandbox.Attack;
using Bridgehead.Game.Sandbox.Browser;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Sandbox.Editor;
using Bridgehead.Game.Sandbox.MyBattles;

namespace Bridgehead.Game.Sandbox;

/// <summary>Registers the screens of user-made battles and their pictures.</summary>
public static class SandboxScenes
{
    public static void Register()
    {
        SandboxPictures.Register();
        SandboxPlayScene.Register();
        MyBattlesScene.Register();
        SandboxGameLobbyScene.Register();
        SandboxLobbyScene.Register();
    }
}
