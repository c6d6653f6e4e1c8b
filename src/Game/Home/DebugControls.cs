namespace Bridgehead.Game.Home;

/// <summary>The tools a developer may switch on in the settings file: wiping the profile, a test fly-in and the advertisement zones.</summary>
internal static class DebugControls
{
    public static IEnumerable<SceneObject> Build()
    {
        if (!GameSettings.Current.DebugControls)
        {
            return [];
        }

        var style = Theme.Danger.Small;
        return
        [
            Ui.Row(
                Theme.Tight,
                Ui.Button("home_debug_reset", style, () => HomeUI.Required.ResetAllData()),
                Ui.Button("home_debug_effect", style, () => HomeUI.Required.OnEffectTest()),
                Ui.Button("home_debug_ads", style, () => HomeUI.Required.ShowAdTest()))
            .Named("Debug").On(Theme.Glass).Padding(Theme.Tight).Anchored(Anchor.Top, new Insets(0, Theme.TopBarHeight + Theme.Gap, 0, 0)),
        ];
    }
}
