/*
 * Composes the four building models from simple solids, with flat tiles laid on their faces for
 * doors, windows and trim. Each public method joins walls, a roof and extras in model space, with
 * the ridge along z, and the gabled ones turn the whole as their last step. The snowy flag acts
 * through Snowed, which the roofs, chimney caps and other exposed pieces pass through while the
 * walls do not. Ruins borrows the public wall colours, so a change to them recolours the ruins
 * too.
 */
using Bridgehead.Art.Modelling;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Scenery;

/// <summary>The four buildings. Each has its ridge along z while it is modelled.</summary>
internal sealed class Buildings(bool snowy)
{
    public static readonly Color Plaster = Color.Hex(0xEBDFC3);
    public static readonly Color Brick = Color.Hex(0xAE6248);
    public static readonly Color Stone = Color.Hex(0xB3AC9C);

    private static readonly Color Pane = Color.Hex(0x3D566B);
    private static readonly Color Slate = Color.Hex(0x5A6577);
    /// <summary>
    /// Tiles lie flat with y as their normal, so 0.01 in y lifts the timber clear of the stone
    /// behind it. Moving it down by 0.04 makes the lower edges meet (0.6 = 0.56 + 0.04) and leaves
    /// 0.08 of stone above. A door centred 0.6 above the ground therefore stands on it.
    /// </summary>
    private static readonly Shape Door = Tile(0.74f, 1.2f, Stone) + Tile(0.58f, 1.12f, Timber).At(0, 0.01f, -0.04f);

    public Shape Cottage()
    {
        var window = Window(Color.Hex(0x4F7D5A));
        // With eaves at 1.6 and a rise of 1.35 the ridge is at 2.95, so the window at height 2
        // sits in the gable and the timber band at 1.52 ends just under the eaves.
        var walls = Gabled(3.4f, 1.6f, 1.35f, 3.5f, Plaster).OnEnds(window, 0, 2).OnEnds(window.At(0.85f, 0, 0).Mirrored(), 0, 0.9f)
            .OnEnds(Tile(3.4f, 0.1f, Timber), 0, 1.52f).OnSides(Door, 0, 0.6f).OnSides(window.At(1.1f, 0, 0).Mirrored(), 0, 0.9f);
        // The turn comes last because OnEnds and OnSides choose faces by the axes the walls were
        // modelled on.
        return (walls + Roof(3.4f, 1.6f, 1.35f, 3.5f, Color.Hex(0xC25B3A)) + Chimney(0.55f, 2.2f, 0.9f)).Turned(0, 90);
    }

    public Shape Barn()
    {
        var boards = Color.Hex(0xA2452F);
        var brace = Tile(1.75f, 0.08f, Chalk);
        var gate = Tile(1.6f, 1.5f, Chalk) + Tile(1.4f, 1.34f, boards.Shade(0.8f)).At(0, 0.01f, 0) + (brace.Turned(0, 43) + brace.Turned(0, -43)).At(0, 0.02f, 0);
        // Row starts at its origin and steps from there, so the planks fall at 1.1, 1.55, 2 and
        // 2.45: clear of the gate, which reaches 0.8, and inside the wall's half length of 2.7.
        var planks = Tile(0.04f, 1.5f, boards.Shade(0.75f)).Row(4, 0.45f, 0, 0).At(1.1f, 0, 0).Mirrored();
        var walls = Gabled(3.4f, 1.8f, 1.5f, 5.4f, boards).OnEnds(gate, 0, 0.76f).OnEnds(Tile(0.7f, 0.7f, Chalk) + Tile(0.54f, 0.54f, Hollow).At(0, 0.01f, 0), 0, 2.25f)
            .OnSides(gate, 0, 0.76f).OnSides(planks, 0, 1.05f);
        var vent = (Box(0.5f, 0.45f, 0.5f, Chalk).OnSides(Tile(0.3f, 0.2f, Hollow), 0, 0.28f) + Snowed(Cone(0.55f, 0.35f, Slate, 4)).At(0, 0.45f, 0)).At(0, 3.25f, 0);
        var hay = Snowed(Box(0.4f, 0.36f, 0.62f, Color.Hex(0xE0BE58))).Bottomless();
        // Two bales lie on the ground and the third is raised by 0.36, the height of one bale, to
        // rest on both.
        return (walls + Roof(3.4f, 1.8f, 1.5f, 5.4f, Color.Hex(0x7C6F62)) + vent + (hay.Row(2, 0, 0, 0.68f) + hay.At(0, 0.36f, 0.3f)).At(1.85f, 0, 1.4f)).Turned(0, 90);
    }

    public Shape Church()
    {
        var arch = Flat(Pane, (-0.2f, -0.45f), (-0.2f, 0.25f), (0, 0.5f), (0.2f, 0.25f), (0.2f, -0.45f));
        // The same outline, enlarged and painted, lies 0.01 beneath the pane and shows as its
        // frame. The y scale stays 1 because the shape is flat.
        var lancet = arch.Painted(Chalk).Scaled(1.35f, 1, 1.15f) + arch.At(0, 0.01f, 0);
        // Windows stand at -1.3, 0 and 1.3 along the nave and the buttresses at -0.65 and 0.65, so
        // each buttress falls between two windows. A change to one spacing needs the other changed
        // too.
        var nave = Gabled(3.3f, 2, 1.5f, 4.3f, Stone).OnSides(lancet.Row(3, 1.3f, 0, 0).At(-1.3f, 0, 0), 0, 1.1f).OnBack(lancet.Scaled(1.5f), 0, 1.7f)
            + Roof(3.3f, 2, 1.5f, 4.3f, Slate) + Taper(0.5f, 1.5f, 0.24f, 0.1f, 0.24f, Stone.Shade(0.9f)).Bottomless().Row(2, 0, 0, 1.3f).At(1.7f, 0, -0.65f).Mirrored();
        var belfry = arch.Painted(Hollow).Scaled(1.1f, 1, 0.8f);
        // A single L-shaped outline draws both hands, one 0.24 long and the other 0.16.
        var clock = Disc(0.3f, Chalk) + Flat(Hollow, (-0.02f, -0.02f), (-0.02f, 0.24f), (0.02f, 0.24f), (0.02f, 0.02f), (0.16f, 0.02f), (0.16f, -0.02f)).At(0, 0.01f, 0);
        var tower = Box(1.6f, 4.2f, 1.6f, Stone.Shade(1.06f)).Bottomless().OnEnds(belfry, 0, 3.6f).OnSides(belfry, 0, 3.6f).OnFront(clock, 0, 2.4f).OnFront(arch.Painted(Timber).Scaled(2.1f, 1, 1.5f), 0, 0.68f)
            + Box(1.74f, 0.12f, 1.74f, Stone.Shade(0.85f)).At(0, 2.95f, 0) + Snowed(Lathe(4, Slate, (1.32f, 4.2f), (0.8f, 4.55f), (0, 6.1f))) + Ball(0.11f, Brass, 4, 2).At(0, 6.12f, 0);
        // The nave then spans z from -2.8 to 1.5 and the tower from 1.25 to 2.85. They overlap by
        // 0.25, which hides the joint and is why the nave gets a window on its back alone.
        return (nave.At(0, 0, -0.65f) + tower.At(0, 0, 2.05f)).Turned(0, 180);
    }

    public Shape TownHouse()
    {
        var (window, wash) = (Window(Color.Hex(0x5B7FA0)), Color.Hex(0xE3C078));
        var storey = window.Row(3, 1.4f, 0, 0).At(-1.4f, 0, 0);
        // The ground row is laid at height 0.9, so the door drops by 0.3 to stand at its own half
        // height of 0.6.
        var ground = window.At(1.4f, 0, 0).Mirrored() + Door.At(0, 0, -0.3f);
        var walls = Box(4.5f, 2.9f, 4.5f, wash).Bottomless().OnEnds(storey, 0, 2.2f).OnSides(storey, 0, 2.2f).OnEnds(ground, 0, 0.9f).OnSides(storey, 0, 0.9f)
            + Box(4.6f, 0.1f, 4.6f, Chalk).At(0, 1.52f, 0) + Box(4.56f, 0.3f, 4.56f, Stone).Uncapped();
        var mansard = Snowed(Loft(Slate, Rectangle(4.85f, 2.9f, -2.42f, 2.42f), Rectangle(3.8f, 3.85f, -1.9f, 1.9f), Rectangle(1.2f, 4.35f, -0.6f, 0.6f)));
        // Slate goes on before snow, since the later Topped has to win in winter. One dormer is
        // mirrored into two and then repeated on four sides, which makes eight. It has no plinth
        // because it sits on the roof slope.
        var dormer = Snowed(Gabled(0.66f, 0.55f, 0.22f, 0.6f, Chalk, plinth: false).Topped(Slate)).OnFront(Tile(0.36f, 0.38f, Pane), 0, 0.32f).At(0.95f, 3, 2.06f).Mirrored().Around(4);
        return walls + mansard + dormer + Chimney(1.3f, 3.7f, 0.4f).Mirrored();
    }

    /// <summary>
    /// Each pane spans 0.02 to 0.21 from the middle, so mirroring leaves a glazing bar 0.04 wide
    /// and a frame of 0.05 at the sides. The three layers are 0.01 apart to keep them from sharing
    /// a plane.
    /// </summary>
    private static Shape Window(Color shutters) => Tile(0.92f, 0.6f, shutters) + Tile(0.52f, 0.66f, Chalk).At(0, 0.01f, 0) + Tile(0.19f, 0.52f, Pane).At(0.115f, 0.02f, 0).Mirrored();

    /// <summary>
    /// Profile takes its outline in the z-y plane, so the quarter turn brings the gable to face z
    /// and the length along z. The plinth is 0.01 larger than the walls, which sets its faces just
    /// proud of them.
    /// </summary>
    private static Shape Gabled(float width, float eaves, float rise, float length, Color color, bool plinth = true) =>
        Profile(length, color, (-width / 2, 0), (-width / 2, eaves), (0, eaves + rise), (width / 2, eaves), (width / 2, 0)).Turned(0, 90).Bottomless()
        + (plinth ? Box(width + 0.01f, 0.26f, length + 0.01f, Stone.Shade(0.82f)).Uncapped() : Shape.Empty);

    /// <summary>Two slopes of overlapping courses.</summary>
    private Shape Roof(float width, float eaves, float rise, float length, Color tiles)
    {
        const int courses = 4;
        // The slope is taken from the walls, but the run goes 0.25 past them as an overhang. For
        // the cottage the slope is 1.35 / 1.7 = 0.79, so the roof passes the wall at 1.6 and ends
        // at 1.95, at a height of 1.4.
        var (run, slope) = ((width / 2) + 0.25f, rise / (width / 2));
        return Snowed(Shape.Repeat(courses, i =>
        {
            var (inner, outer) = (run * i / courses, run * (i + 1) / courses);
            var (high, low) = (eaves + rise - (inner * slope), eaves + rise - (outer * slope));
            // A course is 0.1 thick at its upper edge and 0.17 at its lower one, so it ends 0.07
            // above the start of the next, and that step makes the courses readable.
            return Profile(length + 0.4f, tiles.Shade(i % 2 == 0 ? 1 : 0.93f), (inner, high), (inner, high + 0.1f), (outer, low + 0.17f), (outer, low)).Turned(0, 90);
        }).Mirrored());
    }

    /// <summary>
    /// The position is that of the foot, which has no cap and so must be sunk into the roof: the
    /// cottage passes 2.2 where the roof is at about 2.35 or higher. The flue is laid after Snowed
    /// so that snow does not cover it.
    /// </summary>
    private Shape Chimney(float x, float y, float z) =>
        (Box(0.42f, 1.1f, 0.42f, Brick).Uncapped() + Snowed(Box(0.54f, 0.12f, 0.54f, Stone)).OnTop(Tile(0.26f, 0.26f, Hollow), 0, 0).At(0, 1.1f, 0)).At(x, y, z);

    private Shape Snowed(Shape shape) => snowy ? shape.Topped(Snow) : shape;
}
