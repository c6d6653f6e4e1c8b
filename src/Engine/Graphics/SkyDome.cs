namespace Bridgehead.Engine.Graphics;

/// <summary>A white half sphere of radius 1 that is clear at its rim. Tinted and laid over the horizon's colour, it is the sky.</summary>
internal static class SkyDome
{
    private const int Sectors = 16;

    private static readonly (float Elevation, float Opacity)[] Rings = [(0, 0), (4, 0.25f), (12, 0.6f), (30, 0.9f), (90, 1)];

    public static Mesh Mesh { get; } = new([.. Rings.SelectMany(Ring)], [.. Enumerable.Range(0, (Rings.Length - 1) * Sectors).SelectMany(Panel)]);

    private static IEnumerable<MeshVertex> Ring((float Elevation, float Opacity) ring) =>
        Enumerable.Range(0, Sectors)
            .Select(sector => Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(-ring.Elevation, sector * 360f / Sectors)))
            .Select(direction => new MeshVertex(direction, -direction, Color.White.WithAlpha(ring.Opacity).Packed));

    private static int[] Panel(int left)
    {
        var right = (left / Sectors * Sectors) + ((left + 1) % Sectors);
        return [left, left + Sectors, right + Sectors, left, right + Sectors, right];
    }
}
