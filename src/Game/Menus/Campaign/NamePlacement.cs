namespace Bridgehead.Game.Menus.Campaign;

/// <summary>
/// Chooses where each level's name stands on a front map, so that no name covers another level or its name and none leaves
/// the map. Names are taken in level order; each takes the first side that is clear, or else the one that covers least.
/// </summary>
public static class NamePlacement
{
    private static readonly NameSide[] Preference = [NameSide.Below, NameSide.Above, NameSide.Right, NameSide.Left];

    /// <param name="places">The buttons' centres, in map units from the map's centre, y up.</param>
    /// <param name="names">The room each name takes.</param>
    /// <param name="disc">The width of a button.</param>
    /// <param name="map">The map's size.</param>
    /// <param name="marks">Anything else on the map that a name must leave clear, such as the flag.</param>
    public static NameSide[] Choose(IReadOnlyList<Vector2> places, IReadOnlyList<Vector2> names, float disc, Vector2 map, params IEnumerable<Rect> marks)
    {
        var taken = places.Select(place => Rect.Around(place, new Vector2(disc))).Concat(marks).ToList();
        var bounds = Rect.Around(Vector2.Zero, map);
        var sides = new NameSide[places.Count];
        for (var i = 0; i < places.Count; i++)
        {
            var best = double.MaxValue;
            foreach (var side in Preference)
            {
                var rect = NameRect(places[i], names[i], side, disc);
                var covered = taken.Where((other, index) => index != i).Sum(other => Area(rect.Intersect(other))) + Area(rect) - Area(rect.Intersect(bounds));
                if (covered < best)
                {
                    (best, sides[i]) = (covered, side);
                }

                if (covered == 0)
                {
                    break;
                }
            }

            taken.Add(NameRect(places[i], names[i], sides[i], disc));
        }

        return sides;
    }

    /// <summary>Where the flag over the next level stands from its button: straight above, or leaning aside off a neighbour.</summary>
    public static Vector2 FlagOffset(Vector2 place, IEnumerable<Vector2> others, float disc)
    {
        const float Lean = 0.8f;
        var (above, aside) = (LevelNowPositionButton.Above, ((disc + LevelNowPositionButton.FlagSize) / 2) - StageSprites.Margin);
        Vector2[] spots = [new(0, above), new(-aside, above * Lean), new(aside, above * Lean)];
        var discs = others.Select(other => Rect.Around(other, new Vector2(disc))).ToList();
        foreach (var spot in spots)
        {
            var flag = Rect.Around(place + spot, new Vector2(LevelNowPositionButton.FlagSize));
            if (discs.TrueForAll(other => other.Intersect(flag).IsEmpty))
            {
                return spot;
            }
        }

        return spots[0];
    }

    /// <summary>Where a name of a size stands on one side of a button.</summary>
    public static Rect NameRect(Vector2 place, Vector2 name, NameSide side, float disc)
    {
        var across = (disc / 2) + BattleStageButton.SideGap + (name.X / 2);
        var upDown = (disc / 2) + BattleStageButton.Gap + (BattleStageButton.NameHeight / 2);
        var centre = side switch
        {
            NameSide.Above => new Vector2(0, upDown),
            NameSide.Right => new Vector2(across, 0),
            NameSide.Left => new Vector2(-across, 0),
            _ => new Vector2(0, -upDown),
        };
        return Rect.Around(place + centre, name);
    }

    private static double Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
