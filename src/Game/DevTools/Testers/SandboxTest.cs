namespace Bridgehead.Game.DevTools.Testers;

/// <summary>
/// The sandbox's entry among the launchers. It sets nothing up: a user-made battle needs a defence from the backend, so the
/// sandbox is tried through its own screens, which <c>--scene</c> opens.
/// </summary>
public sealed class SandboxTest : Component
{
}
