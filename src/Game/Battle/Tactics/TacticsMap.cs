namespace Bridgehead.Game.Battle.Tactics;

/// <summary>The buildings of the tactics field, by map. They stand on no side and block whoever comes.</summary>
public static class TacticsMap
{
    private const int ObstacleWeight = 1000;

    private static readonly Obstacle[] Obstacles =
    [
        new("Building01", 500),
        new("Building02", 310),
        new("Building03", 450),
        new("Building04", 450),
    ];

    private static readonly ObstacleMap[] Maps = [new([new ObstacleMap.Item("Building02", 0, 0, 0)])];

    /// <summary>Places the buildings of the match's map; a map without a layout has none.</summary>
    public static void Init()
    {
        if (MatchInfo._mapNo < 0 || MatchInfo._mapNo >= Maps.Length)
        {
            return;
        }

        foreach (var item in Maps[MatchInfo._mapNo].Items)
        {
            if (Array.Find(Obstacles, obstacle => obstacle.name == item.name) is not { } obstacle)
            {
                Log.Error($"There is no obstacle named {item.name}.");
                continue;
            }

            // A layout knows one size: the building stands on a square, as deep as it is wide, and so blocks paths and shots.
            var props = new Props { _uid = UID.Obstacle, _width = obstacle.width, _height = obstacle.width, _weight = ObstacleWeight };
            var unit = d2.Pool<ObstacleUnit>.Instance.Acquire();
            var view = GameManager.Instance?.OnCreate(item.name) ?? SilentView.Instance;
            GameLogic.InitUnit(unit, UID.Obstacle, SIDE.NONE, props, new d2.Vector(item.posX, item.posY), view);
        }
    }

    public sealed record Obstacle(string name, int width);

    /// <summary>A layout of obstacles. The turn of an item is kept but not used.</summary>
    public sealed record ObstacleMap(ObstacleMap.Item[] Items)
    {
        public sealed record Item(string name, int posX, int posY, int rot);
    }
}
