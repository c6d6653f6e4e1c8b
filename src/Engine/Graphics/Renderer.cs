namespace Bridgehead.Engine.Graphics;

/// <summary>Something that cameras draw while it is shown.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> ShownList = [];

    private int _place;

    public Material Material { get; set; } = Material.Translucent;

    /// <summary>Multiplies the thing's own colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Among translucent things, a higher order is drawn later whatever its distance.</summary>
    public short SortingOrder { get; set; }

    internal static List<Renderer> Shown => ShownList;

    /// <summary>Adds this thing to one camera's picture. It may be called any number of times in a frame, or never.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnShown()
    {
        _place = ShownList.Count;
        ShownList.Add(this);
    }

    protected override void OnHidden()
    {
        var last = ShownList[^1];
        ShownList[_place] = last;
        last._place = _place;
        ShownList.RemoveAt(ShownList.Count - 1);
    }
}
