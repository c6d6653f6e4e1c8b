using Bridgehead.Game.Menus.Lobby;
using SkiaSharp;

namespace Bridgehead.Game.Tests.Campaign;

/// <summary>A level's briefing shows a plan of its own ground, drawn as the map is, rather than a flat colour with symbols on it.</summary>
public sealed class BriefingPlanTests
{
    // On a drawn plan no single shade covers more than this share of the picture; a flat ground covers most of it.
    private const double MostOfOneShade = 0.6;

    [Theory]
    [InlineData(LevelType.EastFront, 5)]
    [InlineData(LevelType.WestFront, 1)]
    [InlineData(LevelType.EastFront, 10)]
    public void ThePlanIsTheLevelsOwnGround(LevelType front, int level) => Journey.Play(Journey.Blank, player =>
    {
        var key = LobbyManager.StageKey(front, level);
        var plan = Resources.Find<Sprite>($"Textures/Battles/{key}")!;
        using var bitmap = new SKBitmap((int)plan.Size.X, (int)plan.Size.Y);
        using (var canvas = new SKCanvas(bitmap))
        {
            plan.Paint(canvas);
        }

        using (var file = File.Create(Player.PicturePath($"briefing-plan-{key}")))
        {
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        // Shades to four bits a channel, so that the shading of one flat colour counts as that colour.
        var shades = bitmap.Pixels.GroupBy(pixel => (pixel.Red >> 4, pixel.Green >> 4, pixel.Blue >> 4)).Max(group => group.Count()) / (double)bitmap.Pixels.Length;
        Assert.True(shades < MostOfOneShade, $"one shade covers {shades:P0} of the plan of {key}");
    });
}
