namespace Bridgehead.Engine.Graphics;

/// <summary>A line through points in the world. One that ends where it began is a closed outline.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; init; } = [];

    private protected override void Trace()
    {
        for (var i = 0; i < Points.Count; i++)
        {
            Through(Points[i], i / Math.Max(Points.Count - 1f, 1));
        }
    }
}
