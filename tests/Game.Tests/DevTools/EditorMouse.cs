namespace Bridgehead.Game.Tests.DevTools;

/// <summary>What an editor's user does with the mouse beyond clicking.</summary>
internal static class EditorMouse
{
    /// <summary>Drags with the right button between two points of the ground.</summary>
    public static void RightDrag(this Player player, Vector2 from, Vector2 to)
    {
        player.Send(
            new InputEvent.Pointer(player.OnScreen(from.X, from.Y)),
            new InputEvent.KeyChange(Key.RightMouse, Down: true),
            new InputEvent.Pointer(player.OnScreen(to.X, to.Y)),
            new InputEvent.KeyChange(Key.RightMouse, Down: false));
        player.Frames();
    }
}
