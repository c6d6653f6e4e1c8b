using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Tests.SetUp;

/// <summary>
/// What a player sees of the placed pieces at a placing screen's camera: each one in view big enough to be known by its
/// model, its level tag clear of it, the grid lines far enough apart not to shimmer, and the field clear of haze.
/// </summary>
public static class PlacingView
{
    // Heights on the screen, in interface units, at which a model is known by its outline rather than seen as a speck.
    private const float SoldierHeight = 18;
    private const float VehicleHeight = 24;

    // Grid lines closer than this on the screen, in interface units, beat against the pixels.
    private const float CalmGridSpacing = 12;

    // The share of haze that still leaves the far edge of the room clear.
    private const float ClearHaze = 0.1f;

    // How strong an inner grid line may be beside the border: enough to guide the eye, not to stand over the pieces.
    private const float FaintShare = 0.6f;

    /// <summary>The room between the top bars and the card strip, in pixels with y up.</summary>
    public static Rect Room(float coveredTop) =>
        new(new Vector2(0, CardStrip.Height * Canvas.Scale), new Vector2(Application.ScreenSize.X, Application.ScreenSize.Y - (coveredTop * Canvas.Scale)));

    /// <summary>The pieces are the models of the placed units, as they stand on the field.</summary>
    public static List<string> Faults(IEnumerable<SceneObject> pieces, int leastInView, float coveredTop, bool grid = false)
    {
        var camera = Camera.Main!;
        var room = Room(coveredTop);
        var tags = SceneManager.FindAll<LevelBar>().Where(tag => tag.unitObject is not null).ToDictionary(tag => tag.unitObject!, tag => (tag.Owner, tag.uid));
        List<string> faults = [];
        var seen = pieces.Select(piece => (piece, Rect: ScreenBounds.Of(camera, piece))).Where(shown => shown.Rect is { } rect && room.Contains(rect.Center)).ToList();
        if (seen.Count < leastInView)
        {
            faults.Add($"only {seen.Count} pieces in view, not {leastInView}");
        }

        foreach (var (piece, rect) in seen)
        {
            var soldier = tags.TryGetValue(piece, out var tagged) && Stat.Get(tagged.uid, false)._type == UNIT_TYPE.H;
            if (rect!.Value.Height < (soldier ? SoldierHeight : VehicleHeight) * Canvas.Scale)
            {
                faults.Add($"{piece.Name} is a speck {rect.Value.Height:0} pixels high");
            }

            if (tagged.Owner?.FindChild("Bg") is { ActiveInScene: true } shown && !shown.Get<Box>().ScreenRect.Intersect(rect.Value.Grow(-1)).IsEmpty)
            {
                faults.Add($"the tag of {piece.Name} covers it");
            }
        }

        var middle = camera.ScreenRay(room.Center).AtHeight()!.Value;
        var across = Vector2.Distance(camera.WorldToScreen(middle).AsVector2(), camera.WorldToScreen(middle + Vector3.UnitX).AsVector2());
        var ahead = Vector2.Distance(camera.WorldToScreen(middle).AsVector2(), camera.WorldToScreen(middle + Vector3.UnitZ).AsVector2());
        if (grid && Math.Min(across, ahead) < CalmGridSpacing * Canvas.Scale)
        {
            faults.Add($"grid lines {across:0} and {ahead:0} pixels apart");
        }

        if (grid)
        {
            faults.AddRange(LoudGridLines());
        }

        var haze = Haze(coveredTop);
        if (haze > ClearHaze)
        {
            faults.Add($"the far edge of the room is {haze:P0} haze");
        }

        return faults;
    }

    /// <summary>The share of haze over the ground at the far edge of the room, or at the farthest ground seen below it.</summary>
    public static float Haze(float coveredTop)
    {
        var (camera, room) = (Camera.Main!, Room(coveredTop));
        var ground = Enumerable.Range(0, 21).Select(i => camera.ScreenRay(new Vector2(room.Center.X, room.Max.Y - (i * room.Height / 20))).AtHeight())
            .FirstOrDefault(point => point is not null) ?? camera.Transform.Position;
        var air = Atmosphere.Current;
        return (Vector3.Dot(ground - camera.Transform.Position, camera.Transform.Forward) - air.HazeStart) / (air.HazeEnd - air.HazeStart);
    }

    /// <summary>The field's grid: the border drawn widest, the inner lines between fainter than it.</summary>
    private static IEnumerable<string> LoudGridLines()
    {
        var lines = SceneManager.FindAll<LineRenderer>().Where(line => line.Owner.Parent?.Name == "Grid").ToList();
        var border = lines.Select(line => line.StartWidth).DefaultIfEmpty().Max();
        var borderAlpha = lines.Where(line => line.StartWidth == border).Select(line => line.StartColor.A).DefaultIfEmpty().Min();
        var inner = lines.Where(line => line.StartWidth < border).ToList();
        if (inner.Count == 0)
        {
            yield return "the grid has no inner lines";
        }

        if (inner.Count(line => line.StartColor.A > borderAlpha * FaintShare) is > 0 and var loud)
        {
            yield return $"{loud} inner grid lines as strong as the border";
        }
    }
}
