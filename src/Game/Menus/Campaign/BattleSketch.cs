using Bridgehead.Art.Maps;
using Bridgehead.Game.Menus.Lobby;
using SkiaSharp;

namespace Bridgehead.Game.Menus.Campaign;

/// <summary>
/// A level's briefing picture: a plan of its own ground seen from above, with the level's scenery standing on it, the
/// enemy's units as small pictures of their kinds on red marks, the ground where the player deploys in blue and an arrow of attack.
/// </summary>
internal static class BattleSketch
{
    private const float Width = 960;
    private const float Height = 600;
    private const float ThumbnailWidth = 320;
    private const float ThumbnailHeight = 200;

    // The sketch shows the stretch of the field where the armies stand, with some ground around it.
    private const float Border = 6;
    private const float LeastHalfDepth = 20;

    // A piece's picture spans this many view units, a soldier's less than a vehicle's, and never less than this share of the plan's width.
    private const float SoldierSpan = 4.5f;
    private const float VehicleSpan = 7;
    private const float LeastPiecesAcross = 22;

    // The arrow of attack stops this many view units short of the nearest enemy piece, so that it points at them without crossing them.
    private const float ArrowShort = 5;

    private static readonly SKColor Enemy = Color.Hex(0xC0392B);
    private static readonly SKColor Friend = Color.Hex(0x2F6FBF);

    public static void Register()
    {
        foreach (var front in new[] { LevelType.EastFront, LevelType.WestFront })
        {
            for (var level = 1; level <= Front.Levels; level++)
            {
                var (key, number) = (LobbyManager.StageKey(front, level), level);
                var sketch = new Lazy<stage.StageData?>(() => LobbyManager.ReadStage(front, number));
                Resources.Register<Sprite>($"Textures/Battles/{key}", () => new DrawnSprite(new Vector2(Width, Height), canvas => Paint(canvas, sketch.Value, Width, Height)));
                Resources.Register<Sprite>(
                    $"Textures/BattleThumbnail/{key}", () => new DrawnSprite(new Vector2(ThumbnailWidth, ThumbnailHeight), canvas => Paint(canvas, sketch.Value, ThumbnailWidth, ThumbnailHeight)));
            }
        }
    }

    private static void Paint(SKCanvas canvas, stage.StageData? stage, float width, float height)
    {
        var depths = (stage?.unitInfos.Select(unit => -unit.y / 100f) ?? []).Concat(stage?.spawnInfos.SelectMany(spawn => new[] { -spawn.minY / 100f, -spawn.maxY / 100f }) ?? []).ToList();
        var (near, far) = depths.Count > 0 ? (depths.Min(), depths.Max()) : (-LeastHalfDepth, LeastHalfDepth);
        var middle = (near + far) / 2;
        var halfDepth = Math.Max(((far - near) / 2) + Border, LeastHalfDepth);
        var halfWidth = halfDepth * width / height;
        var scale = width / (2 * halfWidth);
        var resolution = Math.Max(1, Math.Max(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY));
        var scenery = stage?.unitInfos.Where(unit => ((UID)unit.uid).CheckObstacle()).Select(unit => Standing((UID)unit.uid, unit)).OfType<SceneObject>() ?? [];
        using (var plan = MapArt.Plan(stage?.mapNo ?? 0, big: true, new Vector2(0, middle), new Vector2(halfWidth, halfDepth), (int)MathF.Ceiling(width * resolution), (int)MathF.Ceiling(height * resolution), scenery))
        {
            canvas.DrawImage(plan, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        }

        if (stage is null)
        {
            return;
        }

        using var area = new SKPaint { Color = Friend.WithAlpha(70), IsAntialias = true };
        using var areaEdge = new SKPaint { Color = Friend, StrokeWidth = Math.Max(1.5f, scale * 0.25f), Style = SKPaintStyle.Stroke, IsAntialias = true };
        var areas = stage.spawnInfos.Select(spawn => SKRect.Create(At(-spawn.maxX / 100f, -spawn.minY / 100f), new SKSize(
            (spawn.maxX - spawn.minX) / 100f * scale, (spawn.maxY - spawn.minY) / 100f * scale))).ToList();
        foreach (var rect in areas)
        {
            var sorted = SKRect.Create(Math.Min(rect.Left, rect.Right), Math.Min(rect.Top, rect.Bottom), Math.Abs(rect.Width), Math.Abs(rect.Height));
            canvas.DrawRect(sorted, area);
            canvas.DrawRect(sorted, areaEdge);
        }

        // The enemy's pieces, the far ones first so that the near ones stand in front of them.
        var enemies = stage.unitInfos.Where(unit => !((UID)unit.uid).CheckObstacle())
            .Select(unit => ((UID)unit.uid, Point: At(-unit.x / 100f, -unit.y / 100f))).OrderBy(enemy => enemy.Point.Y).ToList();
        foreach (var (uid, point) in enemies)
        {
            Piece(canvas, uid, point, Math.Max(width / LeastPiecesAcross, scale * (Stat.Find(uid)?._type == UNIT_TYPE.H ? SoldierSpan : VehicleSpan)));
        }

        if (areas.Count > 0 && enemies.Count > 0)
        {
            var from = new SKPoint(areas.Average(rect => rect.MidX), areas.Average(rect => rect.MidY));
            var toward = new SKPoint(enemies.Average(enemy => enemy.Point.X), enemies.Average(enemy => enemy.Point.Y));
            var reach = enemies.Min(enemy => SKPoint.Distance(from, enemy.Point)) - (ArrowShort * scale);
            var way = toward - from;
            if (reach > 0 && way.Length > 0)
            {
                Arrow(canvas, from, from + new SKPoint(way.X / way.Length * reach, way.Y / way.Length * reach), scale);
            }
        }

        SKPoint At(float x, float z) => new((x + halfWidth) * scale, (middle + halfDepth - z) * scale);
    }

    /// <summary>A piece of scenery as the level sets it, for the plan to draw from above.</summary>
    private static SceneObject? Standing(UID uid, stage.UnitInfo unit)
    {
        if (Res.GetPrefab(uid)?.Build() is not { } model)
        {
            return null;
        }

        model.Transform.Position = Util.ToVector3(new d2.Vector(-unit.x, -unit.y), 0);
        model.Transform.Rotation = Util.ToQuaternion(BaseUnit.GetRotationBySide(SIDE.UP));
        return model;
    }

    /// <summary>An enemy piece as a small picture of its kind, standing on a red mark that says whose it is.</summary>
    private static void Piece(SKCanvas canvas, UID uid, SKPoint point, float size)
    {
        using var mark = new SKPaint { Color = Enemy.WithAlpha(200), IsAntialias = true };
        using var rim = new SKPaint { Color = Color.Hex(0xFFFFFF).WithAlpha(190), StrokeWidth = Math.Max(1, size * 0.05f), Style = SKPaintStyle.Stroke, IsAntialias = true };
        var foot = SKRect.Create(point.X - (size * 0.42f), point.Y - (size * 0.16f), size * 0.84f, size * 0.32f);
        canvas.DrawOval(foot, mark);
        canvas.DrawOval(foot, rim);
        if (Res.GetSprite(uid) is not { } picture)
        {
            return;
        }

        canvas.Save();
        canvas.Translate(point.X - (size / 2), point.Y - (size * 0.85f));
        canvas.Scale(size / picture.Size.X);
        picture.Paint(canvas);
        canvas.Restore();
    }

    private static void Arrow(SKCanvas canvas, SKPoint from, SKPoint to, float scale)
    {
        var direction = to - from;
        var length = direction.Length;
        if (length < scale * 4)
        {
            return;
        }

        var unit = new SKPoint(direction.X / length, direction.Y / length);
        var tip = to - new SKPoint(unit.X * scale * 4, unit.Y * scale * 4);
        var start = from + new SKPoint(unit.X * scale * 3, unit.Y * scale * 3);
        using var shaft = new SKPaint { Color = Friend, StrokeWidth = scale * 0.9f, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        canvas.DrawLine(start, tip, shaft);
        var side = new SKPoint(-unit.Y * scale * 1.6f, unit.X * scale * 1.6f);
        var head = tip + new SKPoint(unit.X * scale * 2.4f, unit.Y * scale * 2.4f);
        using var builder = new SKPathBuilder();
        builder.AddPoly([tip + side, head, tip - side], close: true);
        using var path = builder.Detach();
        using var fill = new SKPaint { Color = Friend, IsAntialias = true };
        canvas.DrawPath(path, fill);
    }
}
