using System.Globalization;

namespace Bridgehead.Game.Widgets;

/// <summary>
/// Tells the player when the saved game could not be read and began anew, or when it cannot be written: each once, on
/// the first screen that can show a popup. The store keeps trying to save by itself.
/// </summary>
public sealed class StorageNotice : Component
{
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
            popups.MessageAlertPopup(Text("profile_lost", Path.GetDirectoryName(first) ?? "", names));
        }

        // A refusal after the disk took a save again is news again.
        _toldRefusal &= Preferences.SaveRefusal is not null;
        if (!_toldRefusal && Preferences.SaveRefusal is { } refusal)
        {
            _toldRefusal = true;
            popups.MessageAlertPopup(Text("profile_unsaved", refusal));
        }
    }

    private static string Text(string key, params string[] values) =>
        string.Format(CultureInfo.CurrentCulture, Lang.Get(key), [.. values.Select(Markup.Escape)]);
}
