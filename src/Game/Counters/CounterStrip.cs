namespace Bridgehead.Game.Counters;

/// <summary>The counters as a menu's top bar carries them.</summary>
public static class CounterStrip
{
    /// <summary>Fuel, gold bars and medals, left to right; leave out what a screen does not show.</summary>
    public static SceneObject Strip(bool fuel = true, bool gold = true, bool medals = true)
    {
        SceneObject[] parts = [.. Part(fuel, FuelActivator.Build), .. Part(gold, GoldActivator.Build), .. Part(medals, MedalActivator.Build)];
        return Ui.Row(Theme.Tight, parts).Named("Counters");
    }

    /// <summary>A counter's hollow.</summary>
    internal static SceneObject Pill(SceneObject content) => Ui.Stack(content).Named(content.Name + "Counter").On(Theme.Well).Padding(Theme.Tight + 4, 6).MinSize(120);

    /// <summary>Rewrites every counter of the scene from the profile, as after the backend's record has been copied in.</summary>
    public static void Redraw()
    {
        FuelActivator.Instance?.Restart();
        GoldActivator.Instance?.UpdateGem();
        MedalActivator.Instance?.UpdateMedal();
    }

    private static IEnumerable<SceneObject> Part(bool wanted, Func<SceneObject> build) => wanted ? [build()] : [];
}
