/*
 * Shapes the belts, wheels, brackets, fenders and tyres that vehicle designs add to their hulls,
 * with X across the vehicle, Y up and Z forward. Builders that take a width make one side at
 * positive X, push it out to half that width and end with Mirrored for the other side. Layers on
 * the outer face are kept apart by multiples of Skin, so their planes do not coincide.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>Tracks and wheels. Each is modelled for both sides, at a width measured over their outer faces.</summary>
internal static class RunningGear
{
    private const float Skin = 0.008f;

    /// <summary>The belts, with a sprocket and an idler at their raised ends.</summary>
    public static Shape Tracks(float width, float belt, float length, float top)
    {
        var end = length / 2;
        (float Z, float Y)[] nose = [(end - (top * 0.62f), 0), (end - (top * 0.06f), top * 0.42f), (end, top * 0.72f), (end - (top * 0.24f), top)];
        (float Z, float Y)[] outline = [.. nose, .. Enumerable.Reverse(nose).Select(point => (-point.Z, point.Y))];
        // The nose runs from the ground up and its mirrored half from the top down, so the outline
        // goes round once without crossing itself.
        var solid = Profile(belt, Track, outline).Bottomless();
        // From afar the belts are plain, without their links.
        var cleated = solid.Where(face => Math.Abs(face.Normal.Z) > 0.3f);
        // The two tests on the normal complement each other: level and side faces stay as they
        // are, while faces turned forward or back exist twice, cleated for close view and plain
        // for afar.
        var links = solid.Where(face => Math.Abs(face.Normal.Z) <= 0.3f) + new Shape(cleated.Faces.SelectMany(Cleats)).CloseUp() + cleated.FromAfar();
        var recess = Polygon(Hollow, [.. Enumerable.Reverse(outline).Select(point => new Vector3(0, 0.05f + (point.Y * (top - 0.1f) / top), point.Z * (end - 0.05f) / end))]);
        // The row starts at its rear wheel and grows forward. For length 2.42 and top 0.52 the
        // hubs land at Z -1.033 and 1.033.
        var ends = RoadWheel(top * 0.25f, 6).Row(2, 0, 0, length - (top * 0.68f)).At(0, top * 0.64f, (top * 0.34f) - end);
        return (links.At((width - belt) / 2, 0, 0) + recess.At((width / 2) + Skin, 0, 0) + ends.At((width / 2) + (2 * Skin), 0, 0)).Mirrored();
    }

    /// <summary>Evenly spread over a span; where they overlap, every other one stands further out.</summary>
    public static Shape RoadWheels(float width, int count, float radius, float span, float height = 0)
    {
        // Needs a count of at least two, since the span is divided among the gaps between wheels.
        var pitch = span / (count - 1);
        return Shape.Repeat(count, i =>
        {
            // Five wheels of radius 0.205 over 1.56 have a pitch of 0.39, above the limit of
            // 0.3485, so they share one plane.
            var behind = pitch < radius * 1.7f && i % 2 == 1;
            var wheel = RoadWheel(radius, radius > 0.14f ? 8 : 6);
            return (behind ? wheel.Painted(ArmourDark) : wheel).At((width / 2) + (Skin * (behind ? 4 : 6)), height > 0 ? height : radius + 0.03f, (i * pitch) - (span / 2));
        }).Mirrored();
    }

    /// <summary>Pairs of small wheels under sprung brackets.</summary>
    public static Shape Bogies(float width, int count, float pitch)
    {
        var bracket = Flat(ArmourDark, (-0.05f, -0.19f), (-0.31f, -0.07f), (-0.31f, 0.07f), (-0.05f, 0.19f)).Sideways().At((width / 2) + (Skin * 9), 0.14f, 0);
        return (RoadWheels(width, 2, 0.12f, 0.26f) + bracket.Mirrored()).Row(count, 0, 0, pitch).At(0, 0, -pitch * (count - 1) / 2);
    }

    public static Shape Fenders(float width, float belt, float length, float height)
    {
        var end = length / 2;
        return Profile(belt, Armour, (-end, height - 0.08f), (0.16f - end, height + 0.03f), (end - 0.2f, height + 0.03f), (end + 0.02f, height - 0.08f))
            .Where(face => face.Normal.Y > 0.1f).TwoSided().At((width - belt) / 2, 0, 0).Mirrored();
    }

    /// <summary>A pair of tyres on each axle.</summary>
    public static Shape Axles(float width, float radius, params float[] places) =>
        Shape.Join(places.Select(z => Tyre(radius).Sideways().At((width / 2) - (radius * 0.65f), radius * 0.93f, z))).Mirrored();

    /// <summary>Lying flat.</summary>
    public static Shape Tyre(float radius) =>
        Cylinder(radius, radius * 0.65f, Rubber) + Cone(radius * 0.6f, radius * 0.16f, Armour, 6).Bottomless().At(0, (radius * 0.65f) + Skin, 0).CloseUp();

    private static Shape RoadWheel(float radius, int sides) =>
        (Disc(radius, Armour, sides) + Disc(radius * 0.36f, Armour.Shade(0.5f), 4).Turned(0, 45).At(0, Skin, 0).CloseUp()).Sideways();

    /// <summary>
    /// Cuts a face at its middle height into a lighter upper and a darker lower half.
    /// </summary>
    private static Face[] Cleats(Face face)
    {
        var middle = face.Center.Y;
        return [face.Beyond(Vector3.UnitY, middle), face.Beyond(-Vector3.UnitY, -middle) with { Color = Track.Shade(0.62f) }];
    }
}
