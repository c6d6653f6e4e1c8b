namespace Bridgehead.Game.Menus.Campaign;

/// <summary>What a front's map shows: the stretch of Europe, its fifteen battles and where the front stood before the first.</summary>
internal sealed record Front(LevelType Type, string Key, Vector2 West, Vector2 East, Vector2[] Places, Vector2[] StartingSide)
{
    public const int Levels = 15;
    public const float Width = 1280;
    public const float Height = 800;

    public static readonly Front Western = new(
        LevelType.WestFront,
        "W",
        new Vector2(-8, 55),
        new Vector2(14.4f, 46),
        [
            new(-0.87f, 49.37f), new(-1.62f, 49.64f), new(-0.94f, 48.65f), new(0.11f, 48.80f), new(-4.49f, 48.39f), new(3.95f, 50.45f),
            new(5.85f, 51.84f), new(6.53f, 48.73f), new(6.36f, 50.71f), new(5.72f, 50.00f), new(7.36f, 48.08f), new(7.23f, 50.58f),
            new(8.75f, 51.72f), new(11.08f, 49.45f), new(12.37f, 51.34f),
        ],
        [new(-12, 44), new(-12, 57), new(3, 57), new(1.8f, 51.2f), new(-0.6f, 49.45f), new(-1.4f, 49.1f), new(-4, 48.9f), new(-5.5f, 48.0f), new(-3, 44)]);

    public static readonly Front Eastern = new(
        LevelType.EastFront,
        "E",
        new Vector2(4, 61.5f),
        new Vector2(54, 42.5f),
        [
            new(33.17f, 54.58f), new(37.62f, 55.75f), new(36.47f, 45.36f), new(34.33f, 56.26f), new(44.5f, 48.7f), new(30.3f, 59.94f),
            new(36.7f, 51.04f), new(30.52f, 50.45f), new(31.26f, 49.42f), new(33.52f, 44.6f), new(27.56f, 53.9f), new(19.04f, 47.5f),
            new(20.5f, 54.7f), new(14.38f, 52.53f), new(13.4f, 52.52f),
        ],
        [
            new(31.2f, 63), new(30.9f, 59.7f), new(31.9f, 57.5f), new(33.6f, 55.1f), new(33.5f, 54.0f), new(31.6f, 52.5f), new(31.2f, 50.7f),
            new(32.6f, 49.0f), new(33.6f, 47.5f), new(32.4f, 46.3f), new(33, 41), new(60, 41), new(60, 63),
        ]);

    public static Front Of(LevelType type) => type == LevelType.WestFront ? Western : Eastern;

    /// <summary>Where a point of the globe falls on the map picture, in pixels from its top left.</summary>
    public Vector2 ToMap(Vector2 degrees) => new(
        (degrees.X - West.X) / (East.X - West.X) * Width,
        (West.Y - degrees.Y) / (West.Y - East.Y) * Height);

    /// <summary>A level's place on the map, from the picture's centre, with y upward as the interface has it.</summary>
    public Vector2 PlaceOf(int level)
    {
        var pixel = ToMap(Places[level - 1]);
        return new Vector2(pixel.X - (Width / 2), (Height / 2) - pixel.Y);
    }
}
