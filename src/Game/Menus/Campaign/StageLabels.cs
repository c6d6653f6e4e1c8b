namespace Bridgehead.Game.Menus.Campaign;

/// <summary>
/// Lays out the level buttons of a front map so that none covers another: buttons too close to tell apart are eased
/// away from each other and from the window's edges, and each name goes to whichever side of its button leaves it
/// clear of the other buttons, of the other names, of the flag and of the controls over the map, inside the window.
/// </summary>
/// <remarks>
/// It works at the smallest zoom, in the map's own units. The buttons keep their size on screen as the map grows, so
/// what stands apart there stands further apart at every larger zoom.
/// </remarks>
public static class StageLabels
{
    /// <summary>Room kept between two buttons, and between a button and its name.</summary>
    public const float Gap = 4;

    // A name may lean on a button's corner rather than stand clear of it, as it would at its side: the face is round.
    private const float CornerTuck = 6;

    // What of a button a name must not cover: its round face, which leaves the corners of its square free.
    private const float FaceShare = 0.72f;
    private const int Rounds = 4;
    private const int EasingSteps = 40;

    // Any overlap weighs more than the order of preference of the sides.
    private const float OverlapWeight = 10;

    /// <summary>Where a name may stand, as the side of its button, in order of preference: under it, then beside it, then over it.</summary>
    public static readonly Vector2[] Sides =
    [
        Anchor.Bottom, Anchor.Right, Anchor.Left, Anchor.Top, Anchor.BottomRight, Anchor.BottomLeft, Anchor.TopRight, Anchor.TopLeft,
    ];

    /// <summary>
    /// Moves each of <paramref name="places"/> as little as keeps its button clear of the others and inside
    /// <paramref name="view"/>; <paramref name="button"/> is the size of a button.
    /// </summary>
    public static Vector2[] Spread(IReadOnlyList<Vector2> places, float button, Rect view)
    {
        var spread = places.ToArray();
        var least = button + Gap;
        var inside = view.Grow(-(button / 2) - Gap);
        for (var step = 0; step < EasingSteps; step++)
        {
            for (var i = 0; i < spread.Length; i++)
            {
                for (var j = i + 1; j < spread.Length; j++)
                {
                    var apart = spread[j] - spread[i];
                    var distance = apart.Length();
                    if (distance < least)
                    {
                        var away = distance > 0.01f ? apart / distance : Vector2.UnitX;
                        var push = away * ((least - distance) / 2);
                        spread[i] -= push;
                        spread[j] += push;
                    }
                }
            }

            for (var i = 0; i < spread.Length; i++)
            {
                spread[i] = Vector2.Clamp(spread[i], inside.Min, inside.Max);
            }
        }

        return spread;
    }

    /// <summary>
    /// Chooses a side for each name: <paramref name="names"/> are their sizes, <paramref name="buttons"/> the buttons'
    /// centres, <paramref name="blocked"/> what no name may cover besides the buttons.
    /// </summary>
    public static Vector2[] ChooseSides(IReadOnlyList<Vector2> buttons, IReadOnlyList<Vector2> names, float button, Rect view, IReadOnlyList<Rect> blocked)
    {
        var count = buttons.Count;
        var chosen = new int[count];
        var discs = buttons.Select(centre => Rect.Around(centre, new Vector2(button * FaceShare))).ToArray();
        var order = Enumerable.Range(0, count).OrderByDescending(i => buttons.Count(other => Vector2.Distance(other, buttons[i]) < button * 4)).ToArray();
        var placed = new Rect?[count];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var i in order)
            {
                placed[i] = null;
                var best = (Side: 0, Cost: float.MaxValue);
                for (var side = 0; side < Sides.Length; side++)
                {
                    var rect = NameRect(buttons[i], names[i], button, Sides[side]);
                    var cost = side + (OverlapWeight * Cost(rect, view, discs, blocked, placed));
                    if (cost < best.Cost)
                    {
                        best = (side, cost);
                    }
                }

                chosen[i] = best.Side;
                placed[i] = NameRect(buttons[i], names[i], button, Sides[best.Side]);
            }
        }

        return [.. chosen.Select(side => Sides[side])];
    }

    /// <summary>Where a name of <paramref name="size"/> stands on <paramref name="side"/> of a button centred at <paramref name="centre"/>.</summary>
    public static Rect NameRect(Vector2 centre, Vector2 size, float button, Vector2 side)
    {
        var offset = OutwardMargin(size, button, side);
        var room = new Rect(
            centre - new Vector2(button / 2) - new Vector2(side.X == 0 ? offset.X : 0, side.Y == 0 ? offset.Y : 0),
            centre + new Vector2(button / 2) + new Vector2(side.X == 1 ? offset.X : 0, side.Y == 1 ? offset.Y : 0));
        var min = room.Min + ((room.Size - size) * side);
        return new Rect(min, min + size);
    }

    /// <summary>How far the button's rectangle is widened on the side of its name, so that the name stands beyond it.</summary>
    public static Vector2 OutwardMargin(Vector2 size, float button, Vector2 side)
    {
        var corner = side.X != 0.5f && side.Y != 0.5f;
        var tuck = corner ? CornerTuck : -Gap;
        return new Vector2(side.X == 0.5f ? 0 : size.X - tuck, side.Y == 0.5f ? 0 : size.Y - tuck);
    }

    private static float Cost(Rect rect, Rect view, Rect[] discs, IReadOnlyList<Rect> blocked, Rect?[] placed)
    {
        var cost = Area(rect) - Area(rect.Intersect(view));
        cost += discs.Sum(disc => Area(rect.Intersect(disc)));
        cost += blocked.Sum(other => Area(rect.Intersect(other)));
        cost += placed.Sum(other => other is { } name ? Area(rect.Intersect(name.Grow(Gap / 2))) : 0);
        return cost;
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
