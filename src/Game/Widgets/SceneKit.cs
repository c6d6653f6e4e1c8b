namespace Bridgehead.Game.Widgets;

/// <summary>What every scene needs besides its own screen.</summary>
public static class SceneKit
{
    /// <summary>The kit's canvas lies over every canvas of a lower order.</summary>
    public const int Order = 100;

    /// <summary>
    /// A root with the message bus, the interface sounds, the popups, the reward effects and the loading overlay.
    /// <paramref name="screen"/> is the canvas that stops answering while a popup is open.
    /// </summary>
    public static SceneObject Build(SceneObject? screen = null)
    {
        BGM.Ensure();
        return Ui.Canvas("Kit", Order, PopupManager.Build(screen), LoadingWindow.Build(), EffectManager.Build())
            .With(new NotificationCenter(), new GameUISound(), new StorageNotice());
    }
}
