/*
 * Lights and projects a mesh's vertices, cuts its triangles at the near plane and fills them row
 * by row into two shared buffers, colour and nearness. Drawing a tree draws its visible meshes one
 * by one, and each triangle passes through BeyondNearPlane, OnScreen, Fill and FillRow in that
 * order. The buffers are not cleared between calls, so successive draws build up one picture.
 * ToImage comes last and scales down what has been painted so far.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bridgehead.Art.Pictures;

/// <summary>Paints meshes into a picture without the graphics card: for cards and thumbnails. What is not covered stays transparent.</summary>
/// <param name="viewProjection">From the world to a clip space in which x and y run from -1 to 1 and z from 0 to 1.</param>
public sealed class Rasteriser(int width, int height, Matrix4x4 viewProjection)
{
    /// <summary>
    /// Samples per pixel along each axis: a picture 128 wide is painted in 256 columns, with four
    /// samples to each final pixel.
    /// </summary>
    private const int Oversampling = 2;

    private readonly int _columns = width * Oversampling;
    private readonly int _rows = height * Oversampling;
    /// <summary>
    /// Row by row from the top, with colour premultiplied by alpha; zero is an uncovered sample.
    /// </summary>
    private readonly uint[] _pixels = new uint[width * height * Oversampling * Oversampling];

    // Kept as 1 - z, so that a fresh buffer is as far away as can be.
    private readonly float[] _nearness = new float[width * height * Oversampling * Oversampling];

    /// <summary>The direction toward the sun.</summary>
    public Vector3 Sun { get; init; } = Vector3.Normalize(new Vector3(0.25f, 0.8f, 0.55f));

    public Color Sunlight { get; init; } = new(0.66f, 0.6f, 0.48f);

    public Color Skylight { get; init; } = new(0.62f, 0.66f, 0.74f);

    /// <summary>Everything in a tree that is switched on, whether or not the tree is in a scene.</summary>
    public static IEnumerable<MeshRenderer> Renderers(SceneObject root) => root.Active
        ? root.Components.OfType<MeshRenderer>().Where(renderer => renderer.Enabled).Concat(root.Children.SelectMany(Renderers))
        : [];

    public void Draw(SceneObject root)
    {
        // The sort is stable, so renderers with equal blending keep their order in the tree.
        foreach (var renderer in Renderers(root).OrderBy(renderer => renderer.Material.Blending))
        {
            Draw(renderer.Mesh, renderer.Transform.WorldMatrix, renderer.Material, renderer.Tint);
        }
    }

    /// <summary>Translucent meshes must come after the opaque ones.</summary>
    public void Draw(Mesh mesh, Matrix4x4 world, Material material, Color tint)
    {
        var toClip = world * viewProjection;
        var corners = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var light = material.Shading == Shading.Unlit ? Vector4.One : Light(Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, world)));
            // Light can exceed 1, so the colour is capped before scaling to 0..255; Pack would let
            // a larger value spill into the next channel.
            var color = Vector4.Min((Color.Unpack(vertex.Color) * tint).ToVector() * light, Vector4.One);
            return new Corner(Vector4.Transform(vertex.Position, toClip), color * byte.MaxValue);
        });
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var seen = BeyondNearPlane(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
            // A cut triangle may have four corners, which fan out from the first as 0-1-2 and
            // 0-2-3; fewer than three paint nothing.
            for (var last = 2; last < seen.Count; last++)
            {
                Fill(OnScreen(seen[0]), OnScreen(seen[last - 1]), OnScreen(seen[last]), material.Blending == Blending.Opaque);
            }
        }
    }

    public SKImage ToImage()
    {
        var info = new SKImageInfo(_columns, _rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var large = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(_pixels.AsSpan()));
        using var surface = SKSurface.Create(info.WithSize(width, height));
        // At half size each target pixel centre falls between four samples, so linear filtering
        // averages them and smooths the edges.
        surface.Canvas.DrawImage(large, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    /// <summary>
    /// Runs before the division by W, which is meaningless for corners behind the eye. The result
    /// has no corners, three or four, and keeps the winding that Fill tests.
    /// </summary>
    private static List<Corner> BeyondNearPlane(params ReadOnlySpan<Corner> triangle)
    {
        List<Corner> kept = [];
        for (var i = 0; i < triangle.Length; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % triangle.Length]);
            if (from.Place.Z >= 0)
            {
                kept.Add(from);
            }

            if (from.Place.Z >= 0 != to.Place.Z >= 0)
            {
                // The share of the way at which z reaches 0: from 1 to -3 it is 1 / 4.
                kept.Add(from.Toward(to, from.Place.Z / (from.Place.Z - to.Place.Z)));
            }
        }

        return kept;
    }

    /// <summary>
    /// Mixing toward a full-alpha colour by its cover yields premultiplied output: red 200 at half
    /// cover over an empty sample gives red 100 and alpha 127.
    /// </summary>
    private static uint Blend(uint under, Vector4 color)
    {
        var cover = color.W / byte.MaxValue;
        return Pack(Vector4.Lerp(Color.Unpack(under).ToVector() * byte.MaxValue, color with { W = byte.MaxValue }, cover));
    }

    /// <summary>
    /// Expects channels within 0..255 and drops fractions. Red goes in the lowest byte, matching
    /// Rgba8888 on little-endian machines.
    /// </summary>
    private static uint Pack(Vector4 color) => (uint)color.X | ((uint)color.Y << 8) | ((uint)color.Z << 16) | ((uint)color.W << 24);

    private Vector4 Light(Vector3 normal)
    {
        // Skylight is full on a face turned up and 0.7 of that on one turned down.
        var sky = Skylight.ToVector() * (0.85f + (0.15f * normal.Y));
        return (sky + (Sunlight.ToVector() * Math.Max(0, Vector3.Dot(normal, Sun)))) with { W = 1 };
    }

    private Corner OnScreen(Corner corner)
    {
        var place = corner.Place / corner.Place.W;
        // Y is flipped because rows count downward, and depth becomes nearness: 1 at the near
        // plane, 0 at the far one.
        return corner with { Place = new Vector4((1 + place.X) * _columns / 2, (1 - place.Y) * _rows / 2, 1 - place.Z, 1) };
    }

    private void Fill(Corner a, Corner b, Corner c, bool opaque)
    {
        var (ab, ac) = (b.Place - a.Place, c.Place - a.Place);
        // Keeps only triangles that run clockwise on screen. It must precede the sort by height,
        // which loses the winding, and it also drops those without area.
        if (ab.X * ac.Y <= ab.Y * ac.X)
        {
            return;
        }

        (a, b) = a.Place.Y <= b.Place.Y ? (a, b) : (b, a);
        (b, c) = b.Place.Y <= c.Place.Y ? (b, c) : (c, b);
        (a, b) = a.Place.Y <= b.Place.Y ? (a, b) : (b, a);
        // The first row is included and the end excluded, so neighbours do not both paint a shared
        // row: heights 2.3 to 5 give rows 3 and 4. This also keeps AtRow from dividing by zero.
        for (var row = Math.Max(0, (int)MathF.Ceiling(a.Place.Y)); row < Math.Min(_rows, c.Place.Y); row++)
        {
            var (one, other) = (a.AtRow(c, row), row < b.Place.Y ? a.AtRow(b, row) : b.AtRow(c, row));
            (one, other) = one.Place.X <= other.Place.X ? (one, other) : (other, one);
            FillRow(row, one, other, opaque);
        }
    }

    private void FillRow(int row, Corner left, Corner right, bool opaque)
    {
        var (start, length, end) = (left.Place.X, right.Place.X - left.Place.X, Math.Min(_columns, right.Place.X));
        var (near, gain) = (left.Place.Z, right.Place.Z - left.Place.Z);
        var (color, change) = (left.Color, right.Color - left.Color);
        for (var column = Math.Max(0, (int)MathF.Ceiling(start)); column < end; column++)
        {
            var (index, along) = ((row * _columns) + column, (column - start) / length);
            var nearness = near + (gain * along);
            // Ties keep what was painted first. Points at or beyond the far plane have nearness 0
            // or less and fail here, so they need no clipping.
            if (nearness <= _nearness[index])
            {
                continue;
            }

            if (opaque)
            {
                _nearness[index] = nearness;
                _pixels[index] = Pack(color + (change * along)) | 0xFF000000;
            }
            else
            {
                // Nearness is left alone, so a translucent surface does not hide another drawn
                // later behind it.
                _pixels[index] = Blend(_pixels[index], color + (change * along));
            }
        }
    }

    /// <summary>
    /// Place is in clip space until OnScreen turns it into column, row and nearness.
    /// </summary>
    private readonly record struct Corner(Vector4 Place, Vector4 Color)
    {
        public Corner Toward(Corner other, float amount) => new(Vector4.Lerp(Place, other.Place, amount), Vector4.Lerp(Color, other.Color, amount));

        public Corner AtRow(Corner below, int row) => Toward(below, (row - Place.Y) / (below.Place.Y - Place.Y));
    }
}
