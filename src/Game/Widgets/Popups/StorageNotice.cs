using System.Globalization;

namespace Bridgehead.Game.Widgets;

/// <summary>
/// Tells the player when the saved game could not be read and began anew, or when it cannot be written: each once, on
/// the first screen that can show a popup. A notice stays until the player closes it: one that a change of screen takes
/// away comes back on the next. The store keeps trying to save by itself.
/// </summary>
public sealed class StorageNotice : Component
{
    private static readonly List<Notice> _unread = [];
    private static bool _toldLost;
    private static bool _toldRefusal;

    protected override void OnFrame()
    {
        if (SceneManager.IsLoading || PopupManager.Instance is not { } popups)
        {
            return;
        }

        if (!_toldLost && Preferences.Lost is [var first, ..] lost)
        {
            _toldLost = true;
            var names = string.Join(", ", lost.Select(Path.GetFileName));
            _unread.Add(new Notice(Text("profile_lost", Path.GetDirectoryName(first) ?? "", names), () => true));
        }

        // A refusal after the disk took a save again is news again.
        _toldRefusal &= Preferences.SaveRefusal is not null;
        if (!_toldRefusal && Preferences.SaveRefusal is { } refusal)
        {
            _toldRefusal = true;
            _unread.Add(new Notice(Text("profile_unsaved", refusal), () => Preferences.SaveRefusal is not null));
        }

        _unread.RemoveAll(notice => notice.Shown is { IsClosing: true } || !notice.StillTrue());
        foreach (var notice in _unread.Where(notice => notice.Shown is null or { IsDestroyed: true }))
        {
            notice.Shown = popups.CreatePopup<MessageAlertPopup>();
            notice.Shown.Set(notice.Text);
        }
    }

    private static string Text(string key, params string[] values) =>
        string.Format(CultureInfo.CurrentCulture, Lang.Get(key), [.. values.Select(Markup.Escape)]);

    /// <param name="StillTrue">Whether the notice is still worth showing again on the next screen.</param>
    private sealed record Notice(string Text, Func<bool> StillTrue)
    {
        public MessageAlertPopup? Shown { get; set; }
    }
}
