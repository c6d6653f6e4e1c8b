using Bridgehead.Art.Modelling;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Air;

/// <summary>An aeroplane by its measurements, about its centre of gravity and flying along +z.</summary>
/// <param name="Girth">Half the width of the fuselage.</param>
/// <param name="Nose">How much of that is left at the spinner: near 1 for a radial engine.</param>
/// <param name="Trim">The colour of the spinner and the fin's tip.</param>
internal sealed record Airframe(NATION Nation, float Length, float Span, float Girth, float Nose, Color Trim)
{
    /// <summary>The colour of the skin, if it is not that of the army's vehicles.</summary>
    public Color Skin { get; init; } = Armour;

    /// <summary>How far the wing dips before it rises: a gull wing.</summary>
    public float Crank { get; init; }

    public float CanopyLength { get; init; } = 0.8f;

    /// <summary>Where the engines are, across the span.</summary>
    public float[] Engines { get; init; } = [0];

    public Shape Extras { get; init; } = Shape.Empty;

    public float Chord => Length * 0.25f;

    public IEnumerable<Vector3> Hubs => Engines.Select(x => x == 0 ? new Vector3(0, 0, Length * 0.4f) : new Vector3(x, -Girth * 0.5f, Length * 0.3f));

    public Shape Build() => Livery.Of(Nation).Apply(Fuselage() + Wings() + Tail() + Shape.Join(Hubs.Select(Engine)) + Extras);

    /// <summary>What it darkens on the ground.</summary>
    public Shape Outline() => Flat(
        default,
        (0, Length * 0.44f), (Girth, Length * 0.38f), (Girth, Chord * 0.7f), (Span / 2, Chord * 0.35f), (Span / 2, -Chord * 0.15f), (Girth, -Chord * 0.35f),
        (Girth / 3, -Length * 0.45f), (Span * 0.18f, -Length * 0.52f), (Span * 0.18f, -Length * 0.6f), (0, -Length * 0.6f)).Mirrored();

    private static Vector3[] Aerofoil(float x, float y, float z, float chord) =>
        [new(x, y, z + (chord / 2)), new(x, y + (chord * 0.075f), z + (chord / 5)), new(x, y, z - (chord / 2)), new(x, y - (chord * 0.05f), z + (chord / 5))];

    private Shape Fuselage()
    {
        var body = Lathe(6, Skin, (Girth * 0.18f, -Length * 0.6f), (Girth * 0.9f, -Length * 0.15f), (Girth, Length * 0.12f), (Girth * (1 + Nose) / 2, Length * 0.3f), (Girth * Nose, Length * 0.39f))
            .Painted(face => face.Center.Y > Length * 0.3f ? Trim : face.Color).Forward().Scaled(1, 1.3f, 1).OnSides(Emblems.Of(Nation, Girth * 0.55f).At(0, 0.04f, 0), -Length * 0.24f, 0.01f);
        var canopy = Taper(Girth * 1.1f, 0.24f, CanopyLength, Girth * 0.55f, CanopyLength * 0.5f, Glass).Bottomless();
        return body + canopy.At(0, Girth * 0.98f, Engines.Length > 1 ? Length * 0.22f : -0.05f);
    }

    private Shape Wings()
    {
        var (root, z, half) = (-Girth * 0.55f, Chord * 0.15f, Span / 2);
        var roundel = (Nation == NATION.USA ? Disc(Chord * 0.27f, Color.Hex(0x27407A), 10) : Shape.Empty) + Emblems.Of(Nation, Chord * 0.25f).At(0, 0.006f, 0);
        return Loft(Skin, Aerofoil(0, root, z, Chord * 1.1f), Aerofoil(half * 0.32f, root - Crank, z, Chord), Aerofoil(half * 0.92f, root + 0.14f, z, Chord * 0.62f), Aerofoil(half, root + 0.16f, z, Chord * 0.3f))
            .Painted(face => face.Center.X > half * 0.92f ? Trim : face.Color).OnTop(roundel.At(0, 0.012f, 0), half * 0.66f, z - (Chord * 0.04f)).Mirrored();
    }

    private Shape Tail()
    {
        var z = -Length * 0.52f;
        var plane = Loft(Skin, Aerofoil(0, 0.05f, z, Chord * 0.62f), Aerofoil(Span * 0.18f, 0.05f, z - 0.05f, Chord * 0.34f)).Mirrored();
        var fin = Loft(Skin, Aerofoil(0, 0, z, Chord * 0.8f), Aerofoil(Length * 0.13f, 0, z - 0.08f, Chord * 0.5f), Aerofoil(Length * 0.19f, 0, z - 0.1f, Chord * 0.28f));
        return plane + fin.Painted(face => face.Center.X > Length * 0.13f ? Trim : face.Color).Turned(0, 0, 90);
    }

    private Shape Engine(Vector3 hub)
    {
        var nacelle = hub.X == 0 ? Shape.Empty : Lathe(6, Skin, (0.08f, -1.5f), (0.27f, -0.5f), (0.25f, -0.02f)).Topped(Hollow, 0.99f);
        return (nacelle + Cone(0.12f, 0.26f, Trim, 6)).Forward().At(hub);
    }
}
