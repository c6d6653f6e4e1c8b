/*
 * Cuts ears, triangles at outward corners, off an outline until what is left is convex or a
 * triangle, and yields that remainder as the last face.
 */
namespace Bridgehead.Art.Modelling;

/// <summary>Turns flat outlines, which may have notches, into convex faces.</summary>
internal static class Outlines
{
    public static IEnumerable<Face> Fill(Vector3[] outline, Color color)
    {
        var normal = new Face(outline, color).Normal;
        var left = outline.ToList();
        while (left.Count > 3 && Enumerable.Range(0, left.Count).Any(i => Turn(Corner(left, i), normal) < -1e-6f))
        {
            // With no ear found this falls back to index 0, so the outline still shrinks and the
            // loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, Corner(left, i), normal));
            yield return new Face(Corner(left, ear), color);
            left.RemoveAt(ear);
        }

        yield return new Face([.. left], color);
    }

    private static Vector3[] Corner(List<Vector3> points, int i) =>
        [points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]];

    private static float Turn(Vector3[] corner, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(corner[1] - corner[0], corner[2] - corner[1]), normal);

    /// <summary>
    /// A point on the triangle's border counts as inside; points equal to one of its corners are
    /// ignored.
    /// </summary>
    private static bool IsEar(List<Vector3> points, Vector3[] corner, Vector3 normal) =>
        Turn(corner, normal) > 0 && !points.Except(corner).Any(point =>
            Enumerable.Range(0, 3).All(i => Turn([corner[i], corner[(i + 1) % 3], point], normal) >= 0));
}
