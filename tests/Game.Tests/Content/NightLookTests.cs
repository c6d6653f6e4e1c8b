/*
 * Photographs a grass tile and a flame tile side by side from straight above, by day and by night,
 * and compares the colours read from the middle of each. The same two tiles serve both pictures,
 * so only the light and the grass's shading differ.
 */
using Bridgehead.Art.Modelling;
using Bridgehead.Desktop;
using SkiaSharp;

namespace Bridgehead.Game.Tests.Content;

/// <summary>What moonlight does to colours.</summary>
public sealed class NightLookTests
{
    [Fact]
    public void MoonlightTurnsGrassBlueAndLeavesFlamesTheirColour() => Journey.Play(Journey.Blank, player =>
    {
        var studio = new Studio(player);
        var grass = Floor(Color.Hex(0x7DA84A), Material.Lit, -3);
        var flame = Floor(Color.Hex(0xFF8A1E), Material.Unlit, 3);
        studio.Aim(Vector3.Zero, yaw: 0, tilt: 90, 12);
        player.Frames();
        var (day, _) = Colours(player);
        Assert.True(day.Green > day.Blue, $"grass by day is {day}");

        studio.Night = true;
        // The night is switched on in two places, the studio and the grass's material; the flame
        // keeps its unlit material and must come out exactly as it was given.
        grass.Material = grass.Material with { Shading = Shading.Night };
        player.Frames();
        var (night, fire) = Colours(player);
        Assert.True(night.Blue >= night.Green && night.Green < day.Green / 2, $"grass by moonlight is {night}");
        Assert.Equal(new SKColor(0xFF, 0x8A, 0x1E), fire);
    });

    private static MeshRenderer Floor(Color color, Material material, float x) =>
        SceneManager.Add(new SceneObject("Floor").At(x, 0, 0).With(new MeshRenderer(Solids.Tile(4, 4, color).ToMesh()) { Material = material })).Get<MeshRenderer>();

    private static (SKColor Grass, SKColor Flame) Colours(Player player)
    {
        using var picture = Photographer.Capture();
        // Screen positions count up from the bottom and picture rows down from the top, so y is
        // turned over: in a picture 400 high, 0 becomes row 399.
        SKColor At(float x) => picture.GetPixel((int)player.OnScreen(x, 0).X, picture.Height - 1 - (int)player.OnScreen(x, 0).Y);
        return (At(-3), At(3));
    }
}
