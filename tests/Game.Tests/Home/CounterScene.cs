using Bridgehead.Game.Counters;

namespace Bridgehead.Game.Tests.Home;

/// <summary>A menu whose top bar holds the three counters, opened afresh for each arrangement of the profile.</summary>
internal static class CounterScene
{
    public const string Name = "Counters";

    /// <summary>Opens the scene again, so that its counters start from what is stored now.</summary>
    public static void Open(Player player, params IEnumerable<SceneObject> extra)
    {
        var parts = extra.ToList();
        SceneManager.Register(Name, () =>
        {
            var canvas = Ui.Canvas("Canvas", [Ui.TopBar("Home", null, CounterStrip.Strip()), .. parts]);
            return [canvas, SceneKit.Build(canvas)];
        });
        SceneManager.Load(Name);
        player.Frames();
        player.WaitForScene(Name);
        player.Frames();
    }

    public static FuelActivator Fuel => FuelActivator.Required;

    public static string Shown(string path) => SceneManager.Find(path)!.Get<Label>().Text;
}
