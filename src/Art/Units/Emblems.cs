/*
 * Draws each army's mark from flat pieces lying face up, for other models to stamp on. Marks in
 * two colours stack a smaller piece on a larger one.
 */
using Bridgehead.Art.Modelling;
using game;
using static Bridgehead.Art.Modelling.Solids;

namespace Bridgehead.Art.Units;

/// <summary>The armies' marks, as details for <see cref="Stamping"/>.</summary>
internal static class Emblems
{
    /// <summary>
    /// Lifts the upper colour clear of the lower; at equal height the two would flicker through
    /// each other.
    /// </summary>
    private const float Layer = 0.006f;

    /// <summary>
    /// A nation without its own case gets the white star.
    /// </summary>
    public static Shape Of(NATION nation, float radius) => nation switch
    {
        NATION.GER => Cross(radius),
        NATION.SOV => RedStar(radius),
        _ => WhiteStar(radius),
    };

    public static Shape WhiteStar(float radius) => Star(radius, Palette.Chalk);

    public static Shape RedStar(float radius) => Star(radius * 1.15f, Palette.Chalk) + Star(radius * 0.88f, Palette.Red).At(0, Layer, 0);

    public static Shape Cross(float radius) =>
        Plus(radius * 1.8f, radius * 0.8f, Palette.Chalk) + Plus(radius * 1.8f, radius * 0.38f, Palette.Hollow).At(0, Layer, 0);

    /// <summary>Three overlapping triangles are enough for five points.</summary>
    private static Shape Star(float radius, Color color)
    {
        // The inner corners of a regular five-pointed star lie at 0.382 of its radius. The minus
        // sign puts the corner opposite point i.
        const float notch = -0.382f;
        (float, float) Point(int i, float scale) => (scale * radius * float.SinPi(i * 0.4f), scale * radius * float.CosPi(i * 0.4f));
        // The triangles span points 1 and 4, 2 and 0, 3 and 1, which reaches all five.
        return Shape.Repeat(3, i => Flat(color, Point(i + 1, 1), Point(i + 4, 1), Point(i, notch)));
    }

    private static Shape Plus(float length, float width, Color color) => Tile(length, width, color) + Tile(width, length, color);
}
