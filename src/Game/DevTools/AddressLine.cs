namespace Bridgehead.Game.DevTools;

/// <summary>Shows where the time test will ask: the built-in server finds its ports only after the scene has opened.</summary>
internal sealed class AddressLine(Label line) : Component
{
    protected override void OnFrame() => line.Text = TimeTesterScene.Address();
}
