using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Menus.Lobby;

/// <summary>The scene where a campaign level's army is placed.</summary>
public static class LobbyScene
{
    public const string Name = "Lobby";

    public static void Register() => SceneManager.Register(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bars = Ui.Canvas("LevelBars", -1);
        LobbyManager? manager = null;
        var field = SetUpField.Build(point => manager?.AddUnit(point), out var framing, out var maps);
        manager = LobbyManager.Create(bars, maps);
        var canvas = LobbyUI.Build(manager);
        Aim(framing, manager);
        return [new SceneObject(nameof(LobbyManager)).With(manager), bars, .. field, canvas, SceneKit.Build(canvas)];
    }

    /// <summary>Opens on the whole enemy of the level shown with the player's areas below it, and keeps the camera over the level's field.</summary>
    public static void Aim(FieldFraming framing, LobbyManager manager)
    {
        framing.Stretch = LobbyFraming(manager);
        framing.KeepToStretch();
        framing.EnemyAtFarEnd = true;
        framing.OpenOnWhole = true;
        framing.Focus = manager.SpawnPoints.Count == 0 ? null
            : new Vector2(manager.SpawnPoints.Average(area => (area._min.X + area._max.X) / 2), manager.SpawnPoints.Average(area => (area._min.Z + area._max.Z) / 2));
    }

    /// <summary>From the near edge of the player's areas to the far edge of the enemy.</summary>
    private static (float, float, float) LobbyFraming(LobbyManager manager)
    {
        var points = manager.SpawnPoints.SelectMany(area => new[] { area._min, area._max })
            .Concat(manager.OpponentObjects.Select(unit => unit.Transform.Position)).ToList();
        if (points.Count == 0)
        {
            return (30, -40, 40);
        }

        var halfWidth = points.Max(point => MathF.Abs(point.X)) + 4;
        return (halfWidth, points.Min(point => point.Z) - 2, points.Max(point => point.Z) + 4);
    }
}
