using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>Armour shapes and the small things bolted onto vehicles. The small things stand on y = 0, ready for <see cref="Stamping"/>.</summary>
internal static class Fittings
{
    private const int CastSides = 10;

    public static readonly Shape Headlamp = Taper(0.1f, 0.05f, 0.1f, 0.08f, 0.08f, ArmourDark).Topped(Lamp, 0.9f).CloseUp();
    public static readonly Shape Visor = Tile(0.2f, 0.045f, Hollow).CloseUp();
    public static readonly Shape HullGun = (Cone(0.11f, 0.08f, ArmourDark, 5) + Cone(0.028f, 0.22f, Gunmetal, 3)).CloseUp();
    public static readonly Shape Crate = Box(0.3f, 0.15f, 0.2f, Wood).CloseUp();
    public static readonly Shape Bedroll = Cylinder(0.085f, 0.55f, Tarpaulin, 5).Sideways().At(-0.275f, 0.06f, 0).CloseUp();
    public static readonly Shape SpareTrack = Tile(0.12f, 0.17f, Track).Row(3, 0.14f, 0, 0).At(-0.14f, 0, 0).CloseUp();
    public static readonly Shape Shovel = (Tile(0.5f, 0.03f, Wood) + Tile(0.13f, 0.09f, Gunmetal).At(0.3f, 0, 0)).CloseUp();
    public static readonly Shape Aerial = Cone(0.014f, 0.6f, Gunmetal, 3);

    /// <summary>Flat plates through level rectangles, from the bottom up.</summary>
    public static Shape Welded(params (float Y, float Width, float Back, float Front)[] levels) =>
        Loft(Armour, [.. levels.Select(level => Rectangle(level.Width, level.Y, level.Back, level.Front))]);

    /// <summary>A rounded casting through level ovals, from the bottom up.</summary>
    public static Shape Cast(params (float Y, float Width, float Back, float Front)[] levels) => Loft(Armour, [.. levels.Select(level =>
        Ring(0.5f, level.Y, CastSides)
            .Select(point => new Vector3(point.X * level.Width, point.Y, float.Lerp(level.Back, level.Front, 0.5f + (point.Z / float.CosPi(1f / CastSides)))))
            .ToArray())]);

    /// <summary>Plates on a plan of which the right half is given, from front to back, at several heights and scales.</summary>
    public static Shape Faceted((float X, float Z)[] half, params (float Y, float Scale)[] levels) => Loft(Armour, [.. levels.Select(level =>
        half.Concat(Enumerable.Reverse(half).Select(point => (X: -point.X, point.Z)))
            .Select(point => new Vector3(point.X * level.Scale, level.Y, point.Z * level.Scale))
            .ToArray())]);

    /// <summary>Takes off the roof and lines the walls.</summary>
    public static Shape OpenTopped(this Shape shape, float floor)
    {
        var rim = shape.Faces.Max(face => face.Center.Y);
        var walls = shape.Where(face => face.Center.Y < rim - 0.001f).Bottomless();
        var roof = shape.Where(face => face.Center.Y >= rim - 0.001f);
        return walls + walls.Beyond(Vector3.UnitY, floor).InsideOut().Painted(Armour.Shade(0.66f)) + roof.At(0, floor - rim, 0).Painted(Armour.Shade(0.42f));
    }

    /// <summary>Shut, and so left out from afar.</summary>
    public static Shape Hatch(float radius) => Lid(radius).CloseUp();

    /// <summary>A hatch's lid, for one that stands open against the sky.</summary>
    public static Shape Lid(float radius) => Lathe(6, ArmourLight, (radius, 0), (radius * 0.8f, 0.035f));

    public static Shape Cupola(float radius, float height) =>
        Lathe(6, ArmourDark, (radius, -0.03f), (radius, height), (radius * 0.6f, height + 0.045f)).Topped(ArmourLight);

    public static Shape Panel(float width, float depth) => Tile(width, depth, ArmourDark).CloseUp();

    public static Shape Grille(float width, float depth, int slats = 3) =>
        Tile(width, depth / slats * 0.6f, Armour.Shade(0.36f)).Row(slats, 0, 0, depth / slats).At(0, 0, -depth * (slats - 1) / slats / 2);

    /// <summary>A mantlet rolled about the x axis.</summary>
    public static Shape Roll(float radius, float width) => Cylinder(radius, width, ArmourDark, 6).Sideways().At(-width / 2, 0, 0);

    public static Shape FuelDrum(float length) => Cylinder(0.105f, length, ArmourDark, 6).Forward().At(0, 0, -length / 2);
}
