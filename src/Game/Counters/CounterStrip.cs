namespace Bridgehead.Game.Counters;

/// <summary>The counters as a menu's top bar carries them.</summary>
public static class CounterStrip
{
    /// <summary>
    /// Fuel, gold bars and medals, left to right; leave out what a screen does not show. Given <paramref name="shop"/>, which opens
    /// the shop on a tab, the fuel and gold counters each get a button to it.
    /// </summary>
    public static SceneObject Strip(bool fuel = true, bool gold = true, bool medals = true, Action<string>? shop = null)
    {
        SceneObject[] parts = [.. Part(fuel, () => FuelActivator.Build(shop)), .. Part(gold, () => GoldActivator.Build(shop)), .. Part(medals, MedalActivator.Build)];
        return Ui.Row(Theme.Tight, parts).Named("Counters");
    }

    /// <summary>A counter's hollow.</summary>
    internal static SceneObject Pill(SceneObject content) => Ui.Stack(content).Named(content.Name + "Counter").On(Theme.Well).Padding(Theme.Tight + 4, 6).MinSize(120);

    /// <summary>The small button beside a counter that leads to where more is had.</summary>
    internal static SceneObject ShopButton(Action clicked) => Ui.IconButton("plus", Theme.Secondary.Small, clicked).Named("Shop").Size(Theme.IconSize + 4);

    /// <summary>Rewrites every counter of the scene from the profile, as after the backend's record has been copied in.</summary>
    public static void Redraw()
    {
        FuelActivator.Instance?.Restart();
        GoldActivator.Instance?.UpdateGem();
        MedalActivator.Instance?.UpdateMedal();
    }

    private static IEnumerable<SceneObject> Part(bool wanted, Func<SceneObject> build) => wanted ? [build()] : [];
}
