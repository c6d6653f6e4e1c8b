namespace Bridgehead.Engine.Graphics;

/// <summary>The sky and haze of a map. The one shown last holds; without any, the day is clear and blue.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> ShownList = [new Atmosphere()];

    public static Atmosphere Current => ShownList[^1];

    public Color Zenith { get; init; } = Color.Hex(0x4F93DB);

    /// <summary>Also the colour that distant things fade to.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD3E4EE);

    /// <summary>The distance from the camera at which things begin to fade.</summary>
    public float HazeStart { get; init; } = 70;

    /// <summary>The distance at which nothing but haze is left.</summary>
    public float HazeEnd { get; init; } = 380;

    protected override void OnShown() => ShownList.Add(this);

    protected override void OnHidden() => ShownList.Remove(this);
}
