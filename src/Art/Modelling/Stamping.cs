namespace Bridgehead.Art.Modelling;

/// <summary>
/// Sticks a detail onto a shape where a line of sight meets it, whatever the slope there. A detail is modelled lying on
/// the ground; its +z ends up pointing upward on a wall and ahead on a roof.
/// </summary>
public static class Stamping
{
    private const float Afar = 100;
    private const float Clearance = 0.008f;

    public static Shape OnTop(this Shape shape, Shape detail, float x, float z) => shape.Stamped(detail, new Vector3(x, Afar, z), -Vector3.UnitY);

    public static Shape OnFront(this Shape shape, Shape detail, float x, float y) => shape.Stamped(detail, new Vector3(x, y, Afar), -Vector3.UnitZ);

    public static Shape OnBack(this Shape shape, Shape detail, float x, float y) => shape.Stamped(detail, new Vector3(x, y, -Afar), Vector3.UnitZ);

    /// <summary>On the left and on the right.</summary>
    public static Shape OnSides(this Shape shape, Shape detail, float z, float y) => shape
        .Stamped(detail, new Vector3(Afar, y, z), -Vector3.UnitX)
        .Stamped(detail, new Vector3(-Afar, y, z), Vector3.UnitX);

    /// <summary>On the front and on the back.</summary>
    public static Shape OnEnds(this Shape shape, Shape detail, float x, float y) => shape.OnFront(detail, x, y).OnBack(detail, x, y);

    private static Shape Stamped(this Shape shape, Shape detail, Vector3 from, Vector3 direction)
    {
        var (distance, normal) = shape.Faces.Select(face => Meet(face, from, direction)).MinBy(hit => hit.Distance);
        if (float.IsInfinity(distance))
        {
            throw new InvalidOperationException($"There is nothing to put a detail on, looking from {from}.");
        }

        var place = from + (direction * distance) + (normal * Clearance);
        var right = Vector3.Normalize(Vector3.Cross(normal, direction.Y == 0 && normal.Y < 0.999f ? Vector3.UnitY : Vector3.UnitZ));
        var ahead = Vector3.Cross(right, normal);
        return shape + detail.Bottomless().Warped(point => place + (point.X * right) + (point.Y * normal) + (point.Z * ahead));
    }

    private static (float Distance, Vector3 Normal) Meet(Face face, Vector3 from, Vector3 direction)
    {
        var (points, normal) = (face.Points, face.Normal);
        var approach = Vector3.Dot(normal, direction);
        var meets = approach < -0.01f;
        for (var i = 0; meets && i < points.Length; i++)
        {
            meets = Vector3.Dot(Vector3.Cross(points[(i + 1) % points.Length] - points[i], from - points[i]), direction) <= 1e-6f;
        }

        return (meets ? Vector3.Dot(points[0] - from, normal) / approach : float.PositiveInfinity, normal);
    }
}
