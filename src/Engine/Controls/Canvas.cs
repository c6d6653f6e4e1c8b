namespace Bridgehead.Engine.Controls;

/// <summary>
/// The root of an interface tree, as large as the screen. It is scaled so that the reference size just fits:
/// a wider window gives a layout more width, a taller one more height.
/// </summary>
public sealed class Canvas(int order = 0) : Widget
{
    public static readonly Vector2 ReferenceSize = new(1280, 800);

    private static readonly List<Canvas> ShownCanvases = [];

    /// <summary>Pixels to an interface unit.</summary>
    public static float Scale => Math.Min(Application.ScreenSize.X / ReferenceSize.X, Application.ScreenSize.Y / ReferenceSize.Y);

    /// <summary>The screen in interface units.</summary>
    public static Vector2 Size => Application.ScreenSize / Scale;

    /// <summary>Higher canvases are drawn later and asked for the pointer first.</summary>
    public int Order => order;

    /// <summary>Lowest first.</summary>
    internal static IReadOnlyList<Canvas> Shown => ShownCanvases;

    /// <summary>Happens at the end of every frame; call it to learn a size or a place sooner.</summary>
    public static void LayOutAll()
    {
        Box.Pass++;
        foreach (var canvas in ShownCanvases)
        {
            canvas.CoverScreen();
            canvas.Box.Arrange(Size);
        }
    }

    protected override void OnShown()
    {
        ShownCanvases.Insert(ShownCanvases.FindLastIndex(other => other.Order <= order) + 1, this);
        CoverScreen();
    }

    protected override void OnHidden() => ShownCanvases.Remove(this);

    private void CoverScreen()
    {
        Transform.LayoutOrigin = Application.ScreenSize / 2;
        Transform.LocalScale = new Vector3(Scale);
    }
}
