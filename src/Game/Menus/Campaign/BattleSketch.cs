using Bridgehead.Game.Menus.Lobby;
using SkiaSharp;

namespace Bridgehead.Game.Menus.Campaign;

/// <summary>
/// A level's briefing picture: a staff officer's sketch of its field, drawn from its stage, with the enemy's units in red,
/// the scenery in ink, the ground where the player deploys in blue and an arrow of attack.
/// </summary>
internal static class BattleSketch
{
    private const float Width = 960;
    private const float Height = 600;
    private const float ThumbnailWidth = 320;
    private const float ThumbnailHeight = 200;

    // The sketch shows the middle of the field, where the armies meet, in view units from the centre.
    private const float HalfWidth = 40;
    private const float HalfDepth = 25;

    private static readonly SKColor[] Grounds = [Color.Hex(0xB9C98E), Color.Hex(0xE3D3A0), Color.Hex(0xEEF1F2), Color.Hex(0xB29C78), Color.Hex(0xBDB7AC)];
    private static readonly SKColor Enemy = Color.Hex(0xC0392B);
    private static readonly SKColor Friend = Color.Hex(0x2F6FBF);
    private static readonly SKColor Ink = Color.Hex(0x3E3428);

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
        var ground = Grounds[Math.Clamp(stage?.mapNo ?? 0, 0, Grounds.Length - 1)];
        canvas.Clear(ground);
        var scale = width / (2 * HalfWidth);
        using var grid = new SKPaint { Color = Ink.WithAlpha(28), StrokeWidth = 1, Style = SKPaintStyle.Stroke };
        for (var x = -HalfWidth; x <= HalfWidth; x += 5)
        {
            canvas.DrawLine(At(x, -HalfDepth), At(x, HalfDepth), grid);
        }

        for (var z = -HalfDepth; z <= HalfDepth; z += 5)
        {
            canvas.DrawLine(At(-HalfWidth, z), At(HalfWidth, z), grid);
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

        var enemies = new List<SKPoint>();
        foreach (var unit in stage.unitInfos)
        {
            var uid = (UID)unit.uid;
            var point = At(-unit.x / 100f, -unit.y / 100f);
            if (uid.CheckObstacle())
            {
                Scenery(canvas, uid, point, scale);
            }
            else
            {
                Symbol(canvas, uid, point, scale);
                enemies.Add(point);
            }
        }

        if (areas.Count > 0 && enemies.Count > 0)
        {
            var from = new SKPoint(areas.Average(rect => rect.MidX), areas.Average(rect => rect.MidY));
            var to = new SKPoint(enemies.Average(point => point.X), enemies.Average(point => point.Y));
            Arrow(canvas, from, to, scale);
        }

        SKPoint At(float x, float z) => new((x + HalfWidth) * scale, (HalfDepth - z) * scale);
    }

    private static void Symbol(SKCanvas canvas, UID uid, SKPoint point, float scale)
    {
        var type = Stat.Find(uid)?._type ?? UNIT_TYPE.H;
        var size = scale * (type == UNIT_TYPE.H ? 1.1f : 1.8f);
        using var fill = new SKPaint { Color = Enemy.WithAlpha(210), IsAntialias = true };
        using var edge = new SKPaint { Color = Ink, StrokeWidth = Math.Max(1, scale * 0.12f), Style = SKPaintStyle.Stroke, IsAntialias = true };
        var box = SKRect.Create(point.X - size, point.Y - (size * 0.65f), size * 2, size * 1.3f);
        canvas.DrawRect(box, fill);
        canvas.DrawRect(box, edge);
        if (type == UNIT_TYPE.H)
        {
            canvas.DrawLine(box.Left, box.Top, box.Right, box.Bottom, edge);
            canvas.DrawLine(box.Left, box.Bottom, box.Right, box.Top, edge);
        }
        else
        {
            canvas.DrawOval(point, new SKSize(size * 0.6f, size * 0.35f), edge);
        }
    }

    private static void Scenery(SKCanvas canvas, UID uid, SKPoint point, float scale)
    {
        var name = uid.ToString();
        var tree = name.StartsWith("Tree", StringComparison.Ordinal);
        using var paint = new SKPaint { Color = tree ? Color.Hex(0x5E7A3E) : Ink.WithAlpha(150), IsAntialias = true };
        if (tree)
        {
            canvas.DrawCircle(point, scale * 1.4f, paint);
        }
        else
        {
            var size = scale * (name.StartsWith("Mine", StringComparison.Ordinal) ? 0.5f : 2.2f);
            canvas.DrawRect(SKRect.Create(point.X - size, point.Y - size, size * 2, size * 2), paint);
        }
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
