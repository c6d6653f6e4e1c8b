/*
 * Builds a labelled row with a button and draws its on or off state. The control doesn't hold the
 * setting: a press runs the caller's callback, which changes the value and calls Show with the
 * result.
 */
namespace Bridgehead.Game.Menus.Settings;

/// <summary>A setting that is on or off: its icon and name, and a button that shows the state and changes it.</summary>
public sealed class SettingSwitch : Component
{
    private static readonly ButtonStyle optionOn = Theme.Secondary.Small;
    private static readonly ButtonStyle optionOff = Theme.Plain.Small;

    private readonly Image _face;
    private readonly Label _state;

    private SettingSwitch(Image face, Label state) => (_face, _state) = (face, state);

    public static SceneObject Build(string icon, string key, Action toggled, out SettingSwitch control)
    {
        // The button starts with the "on" style and no text, so the owner has to call Show once
        // before the row tells the real state.
        var button = Ui.Button(optionOn, toggled, Ui.Text("", optionOn.Text).Named("State").Keep(out Label state)).Named(key).Width(96);
        control = new SettingSwitch(button.Get<Image>(), state);
        return Ui.Row(Theme.Gap, Ui.Icon(icon, Theme.IconSize, Theme.Amber), Ui.Label(key, Theme.Body.Left).Grow(), button)
            .Named($"{key}Row").On(Theme.Card).Padding(Theme.Gap, Theme.Tight).With(control);
    }

    public void Show(bool on)
    {
        _face.Sprite = (on ? optionOn : optionOff).Face;
        _state.Text = Lang.Get(on ? "ON" : "OFF");
        _state.Color = on ? Theme.Paper : Theme.Muted;
    }
}
