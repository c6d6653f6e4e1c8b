using Bridgehead.Game.Widgets;
using SkiaSharp;

namespace Bridgehead.Desktop.Tests;

/// <summary>Pixels of real frames.</summary>
public sealed class RenderingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void ADecalCoversTheGroundItLiesOnAndNightDimsOnlyWhatIsLit() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var camera = SceneManager.Add(new SceneObject("Camera").At(0, 20, -54).Turned(20, 0)).Add(new Camera());
        SceneManager.Add(Floor(Color.White).Scaled(100));
        SceneManager.Add(new SceneObject("Mark").Turned(90, 0).With(new SpriteRenderer(Sprite.Solid, new Vector2(20)) { Tint = Red, Cutoff = 0.5f }));
        using (var day = Photographer.Capture())
        {
            Assert.All(Enumerable.Range(-9, 19), z => Assert.Equal(SKColors.Red, At(day, player.OnScreen(-5, z))));
            Assert.True(At(day, player.OnScreen(5, 0)).Green > 240);
        }

        camera.Owner.Add(new Light { Color = Lighting.Moonlight });
        using var night = Photographer.Capture();
        Assert.Equal(SKColors.Red, At(night, player.OnScreen(-5, 0)));
        Assert.True(At(night, player.OnScreen(5, 0)) is { Red: < 128, Blue: > 180 });
    });

    [Fact]
    public void TheInterfaceClipsGreysBlursAndShowsModels() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var model = Floor(Blue);
        model.Get<MeshRenderer>().Material = Material.Unlit;
        var blur = Ui.Stack().Fill().With(new Blur()).Inactive();
        SceneManager.Add(Ui.Canvas(
            "Canvas",
            Ui.Stack(Ui.Image(Sprite.Solid, Red).Size(400)).Size(200).Clipped(),
            Ui.Stack().With(new Image(Sprite.Solid) { Color = Red, Grey = true }).Size(200).Anchored(Anchor.BottomLeft),
            blur,
            Ui.Stack().With(new ModelView { Model = model }).Size(200).Anchored(Anchor.TopRight)));
        player.Frames();
        var (inside, outside) = (new Vector2(738, 400), new Vector2(742, 400));
        using (var sharp = Photographer.Capture())
        {
            Assert.Equal((SKColors.Red, SKColors.Black), (At(sharp, inside), At(sharp, outside)));
            Assert.Equal(new SKColor(76, 76, 76), At(sharp, new Vector2(100)));
        }

        blur.SetActive(true);
        player.Frames();
        using var blurred = Photographer.Capture();
        Assert.All([inside, outside], point => Assert.InRange(At(blurred, point).Red, 60, 200));
        Assert.Equal(SKColors.Blue, At(blurred, new Vector2(1180, 700)));
    });

    private static SKColor At(SKBitmap picture, Vector2 point) => picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);

    private static SceneObject Floor(Color color)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var mesh = new Mesh([.. corners.Select(corner => new MeshVertex(corner, Vector3.UnitY, color.Packed))], [0, 1, 2, 0, 2, 3]);
        return new SceneObject("Floor").With(new MeshRenderer(mesh));
    }
}
