namespace Bridgehead.Engine.Graphics;

/// <summary>The scene's main light. Its colour filters all of the daylight; a scene without one has plain day.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> ShownList = [];

    public static Color Daylight => ShownList is [.., var last] ? last.Color : Color.White;

    public Color Color { get; set; } = Color.White;

    protected override void OnShown() => ShownList.Add(this);

    protected override void OnHidden() => ShownList.Remove(this);
}
