/*
 * Lays a grid of plots over the land and derives crops, furrows, hedges and haystacks from each
 * plot's column and row. Landscape.Build calls Dress, which paints and places everything, while
 * Soil and Cover answer for the colour at a point and are also what translucent paint is mixed
 * with. Chance comes from Roll, whose counter all the steps share, so an added, removed or
 * reordered draw changes everything scattered after it.
 */
using Bridgehead.Art.Modelling;

namespace Bridgehead.Art.Maps;

/// <summary>Summer fields and hedges, with a village on each of two dirt roads.</summary>
internal sealed class Farmland(Vector2 half) : Landscape(half)
{
    /// <summary>
    /// Both sizes are in Survey's grid units, not world units.
    /// </summary>
    private const int PlotWidth = 3;
    private const int PlotDepth = 2;

    private static readonly Color Grass = Color.Hex(0x7DA84A);
    private static readonly Color Lush = Color.Hex(0x5C9140);
    private static readonly Color Dry = Color.Hex(0xA3B858);
    private static readonly Color Dirt = Color.Hex(0xC4A671);
    private static readonly Color Wheat = Color.Hex(0xDCC262, 0.85f);
    private static readonly Color Plough = Color.Hex(0x9C7D4E, 0.85f);
    private static readonly Color Beet = Color.Hex(0x6AA049, 0.7f);
    /// <summary>
    /// Each slot is an equal share of the range in CropOf, so a repeated entry weighs more: three
    /// of nine leave the soil bare and two are wheat.
    /// </summary>
    private static readonly Color[] Crops = [Color.Clear, Wheat, Color.Hex(0xA9C35C, 0.55f), Color.Clear, Beet, Plough, Color.Clear, Wheat, Color.Hex(0x5E9645, 0.5f)];

    public override Weather Weather => new(Color.Hex(0x5FA3E3), Color.Hex(0xCDE3EE));

    /// <summary>
    /// Other methods pick these by index: 0 runs up the map, passing x 7.95 at z 0, and 1 runs
    /// across it, passing z 20.5 at x 0.
    /// </summary>
    protected override Course[] Ways { get; } = [new(Across: false, 4, 0.03f, 7, 130, 0.6f), new(Across: true, 16, 0.16f, 5, 110, 2)];

    public override float Height(Vector2 point) => Hills(point, near: 7, ridge: 15);

    public override Color Soil(Vector2 point) => Grass
        .Toward(Lush, Noise.Ragged(point, 15, 1), 0, 0.8f)
        .Toward(Dry, Noise.Ragged(point, 11, 2), 0.05f, 0.9f);

    public override Color Cover(Vector2 point, float flatness)
    {
        // Floor, not a bare cast, keeps plots whole below zero: grid x -0.5 belongs to column -1,
        // where a cast would give 0.
        var grid = Survey.ToGrid(point);
        return IsWooded(point) ? Lush.Shade(0.72f).WithAlpha(0.8f) : CropOf((int)MathF.Floor(grid.X / PlotWidth), (int)MathF.Floor(grid.Y / PlotDepth));
    }

    protected override void Dress()
    {
        // A higher coat hides a lower one: furrows lie on 1, verges on 2, the roads on 3 and 4,
        // flowers on 5. Where the roads cross, this one is on top.
        Track(4, Ways[0], Dirt, Dirt.Shade(0.84f), Color.Lerp(Dirt, Grass, 0.55f));
        Track(3, Ways[1], Dirt, Dirt.Shade(0.86f), Color.Lerp(Dirt, Grass, 0.7f));
        for (var column = -7; column < 7; column++)
        {
            for (var row = -11; row < 11; row++)
            {
                Farm(column, row);
            }
        }

        // The test leaves the fence open where a road passes through.
        Enclose(Buildings.Fence(Color.Hex(0xA98A5E)), 4, point => FromWays(point) > 4.5f);
        Settle();
        PlantWoods();
        SowMeadows();
    }

    private static Vector2 PlotPoint(float column, float row) => Survey.ToWorld(column * PlotWidth, row * PlotDepth);

    /// <summary>On the playing field the crops are paler and fewer, so that the armies stand out.</summary>
    private Color CropOf(int column, int row)
    {
        // Brings noise around 0 to a slot: a value of 0 gives 4.5, so slot 4, which is Beet.
        var crop = Crops[(int)((Noise.Cell(column, row, 11) + 1) / 2 * Crops.Length)];
        return Outside(PlotPoint(column + 0.5f, row + 0.5f)) > 0 ? crop : crop.WithAlpha(crop.A * 0.62f);
    }

    /// <summary>
    /// Draws no Roll, so the ground colour, the hedges and the planting all agree on where the
    /// woods are.
    /// </summary>
    private bool IsWooded(Vector2 point) => Outside(point) > 14 && FromWays(point) > 14 && Noise.At(point, 30, 8) > 0.3f;

    private void Farm(int column, int row)
    {
        var middle = PlotPoint(column + 0.5f, row + 0.5f);
        var crop = CropOf(column, row);
        // Only two sides are drawn, since the next column and row draw the others.
        Border(Paths.Sample(along => PlotPoint(column + along, row), 0, 1, 1 / 7f));
        Border(Paths.Sample(along => PlotPoint(column, row + along), 0, 1, 1 / 5f));
        // Compares red alone, because CropOf lowers the alpha on the playing field: wheat goes
        // from 0.85 to 0.527 and no longer equals Wheat.
        if (Outside(middle) < 14 && !IsWooded(middle) && (crop.R == Wheat.R || crop.R == Plough.R || crop.R == Beet.R))
        {
            foreach (var across in Enumerable.Range(1, 11))
            {
                // Furrows run at 1/12 to 11/12 of the plot's depth and stop short of its ends,
                // which keeps them off the borders.
                var furrow = Paths.Sample(along => PlotPoint(column + along, row + (across / 12f)), 0.06f, 0.94f, 0.2f);
                Paint.Line(1, furrow, 0.5f, crop.Shade(0.55f).WithAlpha(0.2f), wobble: 0.1f);
            }
        }

        if (crop == Wheat && Outside(middle) is > 10 and < 60 && FromWays(middle) > 14)
        {
            for (var i = 0; i < 4; i++)
            {
                Grow(Landmarks.Haystack, Near(middle, 6));
            }
        }
    }

    /// <summary>A hedge beyond the playing field; on it, only a verge of longer grass.</summary>
    private void Border(Vector2[] path)
    {
        // The middle point decides for the whole border whether it gets a verge or may be hedged.
        var outside = Outside(path[path.Length / 2]);
        if (outside < 12)
        {
            Paint.Ribbon(2, path, 0.3f, (-1.3f, Lush.WithAlpha(0.1f)), (0, Lush.Shade(0.92f)), (1.3f, Lush.WithAlpha(0.1f)));
        }

        // One roll settles the whole border, so a hedge is not broken by chance. Beyond 62 no roll
        // is drawn.
        var hedged = outside < 62 && Roll(0, 1) < 0.62f;
        // Stops before the last point, because a hedge takes its direction from the point after
        // it.
        for (var i = 0; i < path.Length - 1; i++)
        {
            if (Outside(path[i]) < 5 && FromWays(path[i]) > 3.5f)
            {
                Tuft(Near(path[i], 0.6f), Dry, 0.45f);
            }
            else if (hedged && Outside(path[i]) > 5 && FromWays(path[i]) > 5 && !IsWooded(path[i]))
            {
                Hedge(path[i], Paths.Yaw(path[i + 1] - path[i]));
            }
        }
    }

    private void Hedge(Vector2 point, float yaw)
    {
        if (Outside(point) > 9 && Roll(0, 1) < 0.16f)
        {
            Grow(Pick(Plants.Oak, Plants.Oak, Plants.Poplar), point);
        }
        else
        {
            // The bush is stretched to twice its length along its own z axis, which the yaw turns
            // along the border.
            Place(Plants.Bush, point, yaw, new Vector3(Roll(0.8f, 1.1f), Roll(0.8f, 1.25f), 2), Color.White.Shade(Roll(0.88f, 1.08f)));
        }
    }

    private void Settle()
    {
        Mesh[] houses =
        [
            Buildings.House(5.4f, 2.6f, Buildings.Plaster, Buildings.Tiles),
            Buildings.House(6.4f, 4.1f, Buildings.Plaster, Buildings.Tiles.Shade(0.85f)),
            Buildings.House(5, 4, Buildings.Stone, Buildings.Slate),
        ];
        // Distances count from the field's edge, so the village moves with it: x -98 to -64 on the
        // big field, -72 to -38 on the small one.
        Street(Ways[1], -Half.X - 46, -Half.X - 12, houses);
        Street(Ways[0], Half.Y + 13, Half.Y + 38, houses);
        Street(Ways[0], -Half.Y - 30, -Half.Y - 20, houses);

        var church = Buildings.Church(Buildings.Stone, Buildings.Slate, Solids.Cone(2.5f, 5.5f, Buildings.Slate, 4));
        Stand(church, Ways[1].At(-Half.X - 24) + new Vector2(0, 19), 80);
        Stand(church, Ways[0].At(Half.Y + 48) + new Vector2(-12, 0), 170);
        Stand(Landmarks.Windmill, new Vector2(-Half.X - 20, -26), 75);
        Stand(Landmarks.Windmill, new Vector2(36, Half.Y + 22), 200);
    }

    private void PlantWoods()
    {
        foreach (var point in Belt(5.2f, 14, 42).Where(IsWooded))
        {
            Grow(Pick(Plants.Oak, Plants.Oak, Plants.Oak, Plants.Pine), point, 1.15f);
        }

        // Farther out, a single grove stands at each point, and the points are wider apart, 9
        // against 5.2.
        foreach (var point in Belt(9, 42, 150).Where(IsWooded))
        {
            Grow(Plants.Grove, point);
        }

        foreach (var point in Ways[1].Points(Half.X + 28, Half.X + 80, 7))
        {
            Grow(Plants.Poplar, point + new Vector2(0, 4.5f));
        }
    }

    private void SowMeadows()
    {
        // Sprinkle is lazy, so its rolls alternate with those in the loop body; collecting the
        // points first would change the layout.
        foreach (var point in Sprinkle(7.5f, 4).Where(point => FromWays(point) > 4.5f))
        {
            var tip = GroundColor(point).Shade(Pick(0.82f, 1.18f));
            Tuft(point, tip);
            Tuft(Near(point, 0.9f), tip, 0.28f);
        }

        foreach (var point in Sprinkle(13, 4).Where(point => FromWays(point) > 5))
        {
            var petals = Pick(Color.Hex(0xF6F3DE), Color.Hex(0xF3D74C), Color.Hex(0xD9523C));
            for (var i = 0; i < 5; i++)
            {
                var flower = Near(point, 1.3f);
                Paint.Blot(5, flower, new Vector2(0.1f), 0, petals.Shade(1.1f), petals, 5);
            }
        }
    }

    /// <summary>
    /// Static, so the big and the small map share these two models.
    /// </summary>
    private static class Landmarks
    {
        public static readonly Mesh Haystack = Buildings.Haystack();
        public static readonly Mesh Windmill = Buildings.Windmill();
    }
}
