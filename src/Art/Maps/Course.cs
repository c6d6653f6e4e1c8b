namespace Bridgehead.Art.Maps;

/// <summary>The line of a road, a river or a shore, which runs up the map or across it and swings from side to side.</summary>
internal readonly record struct Course(bool Across, float Offset, float Slope = 0, float Swing = 0, float Wavelength = 100, float Phase = 0)
{
    public Vector2 At(float along) => Across ? new Vector2(along, Side(along)) : new Vector2(Side(along), along);

    /// <summary>Roughly how far a point is from the line.</summary>
    public float Distance(Vector2 point) => MathF.Abs(Across ? point.Y - Side(point.X) : point.X - Side(point.Y));

    public Vector2[] Points(float from, float to, float step) => Paths.Sample(At, from, to, step);

    private float Side(float along) => Offset + (Slope * along) + (Swing * MathF.Sin((along * MathF.Tau / Wavelength) + Phase));
}
