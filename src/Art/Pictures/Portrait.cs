using SkiaSharp;

namespace Bridgehead.Art.Pictures;

/// <summary>A model in three-quarter view on a transparent ground, filling a square. Painted when first shown, and again only for more detail.</summary>
public sealed class Portrait(Func<SceneObject> build) : Sprite
{
    private const float Side = 128;
    private const float Margin = 1.05f;
    private const float Distance = 50;

    private SKImage? _image;

    /// <summary>Degrees from straight ahead of the model toward its right; it then looks to the picture's right.</summary>
    public float Bearing { get; init; } = 48;

    public float Elevation { get; init; } = 22;

    public override Vector2 Size => new(Side);

    public override void Paint(SKCanvas canvas)
    {
        var pixels = (int)MathF.Ceiling(Side * Math.Max(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY));
        if (_image is null || _image.Width < pixels)
        {
            _image?.Dispose();
            _image = Render(pixels);
        }

        canvas.DrawImage(_image, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private SKImage Render(int pixels)
    {
        var model = build();
        var eye = Vector3.Transform(Vector3.UnitZ * Distance, Rotations.FromEuler(-Elevation, Bearing));
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, Vector3.Zero, Vector3.UnitY);
        var points = Rasteriser.Renderers(model)
            .SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex => Vector3.Transform(renderer.Transform.ToWorld(vertex.Position), view)))
            .ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var (center, span) = ((min + max) / 2, Math.Max(max.X - min.X, max.Y - min.Y) * Margin);
        var projection = Matrix4x4.CreateTranslation(-center.X, -center.Y, 0) * Matrix4x4.CreateOrthographicLeftHanded(span, span, min.Z - 1, max.Z + 1);
        var rasteriser = new Rasteriser(pixels, pixels, view * projection);
        rasteriser.Draw(model);
        return rasteriser.ToImage();
    }
}
