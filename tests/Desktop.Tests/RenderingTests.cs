/*
 * Draws small scenes and checks the colours of single pixels in the captured frames. Each test
 * builds its scene inside a journey, captures a bitmap and reads it through At, using pure colours
 * so that an exact match shows a pixel was not dimmed, blurred or covered. The last test instead
 * compares whole pictures, drawing one scene at several quality steps and averaging the
 * differences. Changes to the scene show up only in captures taken after them, so the order of
 * edits, frames and captures matters.
 */
using Bridgehead.Art.Units;
using Bridgehead.Desktop.Rendering;
using Bridgehead.Desktop.Windowing;
using Bridgehead.Game.Widgets;
using game;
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
        // From 20 up and tilted 20 degrees, the middle of the view meets the ground about 55 units
        // ahead (20 / tan 20°), close to the origin.
        var camera = SceneManager.Add(new SceneObject("Camera").At(0, 20, -54).Turned(20, 0)).Add(new Camera());
        SceneManager.Add(Floor(Color.White).Scaled(100));
        // Turned flat at height 0, the same plane as the floor, so the two compete for the same
        // depth.
        SceneManager.Add(new SceneObject("Mark").Turned(90, 0).With(new SpriteRenderer(Sprite.Solid, new Vector2(20)) { Tint = Red, Cutoff = 0.5f }));
        using (var day = Photographer.Capture())
        {
            // Runs z from -9 to 9, since the second argument is a count; a single point lost to
            // the floor would show white.
            Assert.All(Enumerable.Range(-9, 19), z => Assert.Equal(SKColors.Red, At(day, player.OnScreen(-5, z))));
            Assert.True(At(day, player.OnScreen(5, 0)).Green > 240);
        }

        // From here the white floor must turn dark and bluish while the mark stays pure red, which
        // shows that light does not touch it.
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
        // Without lighting the model keeps its exact blue, which the last check relies on.
        model.Get<MeshRenderer>().Material = Material.Unlit;
        var blur = Ui.Stack().Fill().With(new Blur()).Inactive();
        // Order matters: the blur comes after the two red images and before the model view, so it
        // softens the former and leaves the latter sharp.
        SceneManager.Add(Ui.Canvas(
            "Canvas",
            Ui.Stack(Ui.Image(Sprite.Solid, Red).Size(400)).Size(200).Clipped(),
            Ui.Stack().With(new Image(Sprite.Solid) { Color = Red, Grey = true }).Size(200).Anchored(Anchor.BottomLeft),
            blur,
            Ui.Stack().With(new ModelView { Model = model }).Size(200).Anchored(Anchor.TopRight)));
        player.Frames();
        // The clipping stack is 200 wide around x 640 and ends at 740, so the points lie 2 pixels
        // to either side of that edge. The 400 wide image would cover both if it were not clipped.
        var (inside, outside) = (new Vector2(738, 400), new Vector2(742, 400));
        using (var sharp = Photographer.Capture())
        {
            Assert.Equal((SKColors.Red, SKColors.Black), (At(sharp, inside), At(sharp, outside)));
            // Pure red turned grey by the usual luma weight: 0.299 * 255 is about 76.
            Assert.Equal(new SKColor(76, 76, 76), At(sharp, new Vector2(100)));
        }

        blur.SetActive(true);
        player.Frames();
        using var blurred = Photographer.Capture();
        // Neither full red nor black is left on either side, so the edge has been smeared across
        // both points.
        Assert.All([inside, outside], point => Assert.InRange(At(blurred, point).Red, 60, 200));
        Assert.Equal(SKColors.Blue, At(blurred, new Vector2(1180, 700)));
    });

    [Fact]
    public void EveryStepOfASlowRenderersBudgetShowsTheSamePictureInLessDetail() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        SceneManager.Add(new SceneObject("Camera").At(0, 20, -54).Turned(20, 0)).Add(new Camera());
        SceneManager.Add(Floor(Color.White).Scaled(30));
        // Raised by 0.1 so that it does not share a plane with the white floor.
        SceneManager.Add(Floor(Red).Scaled(8).At(0, 0.1f, 0));

        // Far enough off to be drawn in their far forms, which have to look the same.
        foreach (var (uid, place) in new[] { UID.U_Sherman, UID.G_Tiger, UID.S_T34, UID.U_Jeep, UID.MachineGun }.Select((uid, i) => (uid, i)))
        {
            // Places 0 to 4 stand at x -12, -6, 0, 6 and 12, each turned 30 degrees further than
            // the one before.
            SceneManager.Add(UnitModels.Build(uid).At((place * 6) - 12, 0.1f, 60).Turned(0, 30 * place));
        }

        var blur = Ui.Stack().Fill().With(new Blur()).Inactive();
        SceneManager.Add(Ui.Canvas(
            "Canvas",
            Ui.Image(Sprite.Solid, Blue).Size(300).Anchored(Anchor.BottomLeft),
            blur,
            Ui.Image(Sprite.Solid, Red).Size(200).Anchored(Anchor.TopRight)));
        foreach (var blurred in new[] { false, true })
        {
            blur.SetActive(blurred);
            player.Frames();
            // The reference for this round. No frame runs between it and the coarser drawings, so
            // any difference comes from the quality step.
            using var finest = Photographer.Capture();
            foreach (var quality in DrawingBudget.Steps.Skip(1))
            {
                using var coarser = Surface.Current!.Borrow(renderer => renderer.DrawToBitmap(quality));
                Assert.InRange(MeanDifference(finest, coarser), 0, 4);
                // This image lies above the blur and must stay pure red at each step, blurred or
                // not.
                Assert.Equal(SKColors.Red, At(coarser, new Vector2(1180, 700)));
                Assert.Equal(At(finest, new Vector2(640, 300)), At(coarser, new Vector2(640, 300)));
            }
        }
    });

    /// <summary>
    /// Compares every fourth pixel of every fourth row, a sixteenth of the picture, and averages
    /// the differences of the three channels. Equal pictures give 0, black against white 255. The
    /// size is taken from the first picture, so both must be equally large.
    /// </summary>
    private static double MeanDifference(SKBitmap one, SKBitmap other) =>
        Enumerable.Range(0, one.Height / 4).SelectMany(row => Enumerable.Range(0, one.Width / 4).Select(column => (one.GetPixel(column * 4, row * 4), other.GetPixel(column * 4, row * 4))))
            .Average(pair => (Math.Abs(pair.Item1.Red - pair.Item2.Red) + Math.Abs(pair.Item1.Green - pair.Item2.Green) + Math.Abs(pair.Item1.Blue - pair.Item2.Blue)) / 3.0);

    /// <summary>
    /// Points count y from the bottom and bitmaps from the top: in a picture 720 high, y 700 is row
    /// 19.
    /// </summary>
    private static SKColor At(SKBitmap picture, Vector2 point) => picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);

    /// <summary>
    /// A square from -1 to 1 on both axes, so a scale of 100 reaches 100 units each way. Its two
    /// triangles share a diagonal and are wound to face up, like their normals. The caller decides
    /// where the object goes.
    /// </summary>
    private static SceneObject Floor(Color color)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var mesh = new Mesh([.. corners.Select(corner => new MeshVertex(corner, Vector3.UnitY, color.Packed))], [0, 1, 2, 0, 2, 3]);
        return new SceneObject("Floor").With(new MeshRenderer(mesh));
    }
}
