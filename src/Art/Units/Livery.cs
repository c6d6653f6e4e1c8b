/*
 * Paints the faces whose colour has an alpha of 0 and passes the others through unchanged. Apply
 * sends each such face to Patches, which may cut it along two slanting axes, and then to Coat,
 * which colours each piece by where its centre lies. The cuts are measured from the shape's
 * origin, so patches line up across neighbouring faces, and moving a shape before painting changes
 * its pattern.
 */
using Bridgehead.Art.Modelling;
using game;

namespace Bridgehead.Art.Units;

/// <summary>A coat of paint for the faces modelled in <see cref="Palette.Armour"/>: one colour, or patches of several.</summary>
internal sealed class Livery(params uint[] colors)
{
    private const float PatchSize = 0.52f;
    private const float SmallestPatchedFace = 0.3f;

    private static readonly Vector3[] PatchAxes = [Vector3.Normalize(new(0.45f, 0.55f, 0.8f)), Vector3.Normalize(new(0.75f, 0.5f, -0.3f))];

    public static Livery Of(UID uid) => Of(Variants.NationOf(uid), Variants.PaintOf(uid));

    /// <summary>
    /// Arms for one nation must precede the wildcard for the same paint. A repeated colour takes a
    /// larger share of the patches.
    /// </summary>
    public static Livery Of(NATION nation, Paint paint = Paint.Standard) => (paint, nation) switch
    {
        (Paint.Winter, NATION.GER) => new(0xE4E8EA, 0xE4E8EA, 0xE4E8EA, 0x9AA3AB),
        (Paint.Winter, _) => new(0xE6E9E4, 0xE6E9E4, 0xE6E9E4, 0xA5B094),
        (Paint.Desert, NATION.GER) => new(0xCFAE6A),
        (Paint.Desert, _) => new(0xD6BD88, 0xD6BD88, 0xB08F5C),
        (Paint.Camo, NATION.GER) => new(0xC4A862, 0x5F7540, 0xC4A862, 0x80492F),
        (Paint.Camo, _) => new(0x6C8040, 0x3C452F, 0xA89462),
        (Paint.Autumn, _) => new(0xBE7A30, 0x7D4428, 0x8A8440),
        (Paint.Night, _) => new(0x3B4458, 0x2B303E),
        (Paint.Parade, NATION.SOV) => new(0x2F7A4C),
        (Paint.Parade, _) => new(0x3E63A0),
        (Paint.Veteran, _) => new(0x6B6A44, 0x6B6A44, 0x7F7048),
        (Paint.Burnt, _) => new(0x4A4440, 0x7C4A2E, 0x35322F, 0x5E5046),
        (_, NATION.USA) => new(0x868346),
        (_, NATION.GER) => new(0x757E88),
        (_, NATION.SOV) => new(0x5C8745),
        _ => new(0x8D8A76),
    };

    public Shape Apply(Shape shape) => new(shape.Faces.SelectMany(face => face.Color.A > 0 ? [face] : Patches(face).Select(Coat)));

    private static IEnumerable<Face> Strips(Face face, Vector3 axis)
    {
        // A face reaching from 0.3 to 1.2 along the axis covers strips 0 to 2 and is cut at 0.52
        // and 1.04. Slivers with under three points are dropped.
        var first = Strip(face.Points.MinBy(point => Vector3.Dot(point, axis)), axis);
        var last = Strip(face.Points.MaxBy(point => Vector3.Dot(point, axis)), axis);
        return Enumerable.Range(first, last - first + 1)
            .Select(strip => face.Beyond(axis, strip * PatchSize).Beyond(-axis, -(strip + 1) * PatchSize))
            .Where(strip => strip.Points.Length > 2);
    }

    private static int Strip(Vector3 point, Vector3 axis) => (int)MathF.Floor(Vector3.Dot(point, axis) / PatchSize);

    /// <summary>
    /// Size is judged from the first corner to the centre: a square of side 0.4 gives 0.28 and
    /// stays whole, one of 0.5 gives 0.35 and is cut.
    /// </summary>
    private IEnumerable<Face> Patches(Face face) =>
        colors.Length == 1 || Vector3.Distance(face.Points[0], face.Center) < SmallestPatchedFace
            ? [face]
            : Strips(face, PatchAxes[0]).SelectMany(strip => Strips(strip, PatchAxes[1]));

    private Face Coat(Face face)
    {
        // Strips 1 and 2 give 1 + 2 + 1 = 4, which among three colours picks index 1. Abs keeps
        // the index valid for strips below zero.
        var patch = Strip(face.Center, PatchAxes[0]) + (Strip(face.Center, PatchAxes[1]) / 2 * 2) + (Strip(face.Center, PatchAxes[1]) > 0 ? 1 : 0);
        // The marker colour is white, so its red holds only the shading, which is carried over to
        // the paint.
        return face with { Color = Color.Hex(colors[Math.Abs(patch) % colors.Length]).Shade(face.Color.R) };
    }
}
