using SkiaSharp;

namespace Bridgehead.Game.Sandbox.Achievement;

/// <summary>How a kind of medal-road reward looks: its picture and its words. An unknown kind looks like nothing.</summary>
public static class RewardLook
{
    /// <summary>How much taller than wide a frame of an opening chest is: room above the chest for its lid.</summary>
    public const float ChestFrameAspect = (ChestSide + LidRoom) / ChestSide;

    private const float ChestSide = 128;
    private const float LidRoom = 40;

    // Where the lid meets the body, in the chest's own picture.
    private const float Hinge = 66;

    private static readonly string[] ChestNames = ["box_wood", "box_silver", "box_gold"];

    private static readonly (float Lift, float Height, bool Glow)[] LidSteps = [(0, 1, false), (0, 1, false), (5, 0.9f, false), (14, 0.7f, true), (34, 0.45f, true)];

    public static (Sprite? Icon, string Text) Of(string type, int value)
    {
        switch (type)
        {
            case RewardCode.Gems:
                return (Resources.Find<Sprite>("Textures/icon_buygold"), string.Format(Lang.Culture, Lang.Get("{0} Gold"), Util.Thousands(value)));
            case RewardCode.Fuel:
                return (Resources.Find<Sprite>("Textures/icon_fuel"), string.Format(Lang.Culture, Lang.Get("{0} Fuel"), Util.Thousands(value)));
            case RewardCode.UnlimitedFuel:
                return (Resources.Find<Sprite>("Textures/icon_infinityfuel"), string.Format(Lang.Culture, Lang.Get("{0} Hour"), value / 60.0));
            case RewardCode.Unit:
                return (Res.GetSprite((UID)value), Lang.Get($"UNIT_{(UID)value}"));
            case RewardCode.Grade:
                return (Res.GetGradeSprite(value, big: true), Lang.Get(FormattableString.Invariant($"SB_GRADE_{value}")));
            case RewardCode.Chest:
                return value is >= 1 and <= 3 ? (ChestSprite(value), Lang.Get(ChestNames[value - 1])) : (null, "");
            default:
                Log.Error("not exist reward type!");
                return (null, "");
        }
    }

    /// <summary>The picture of a chest: silver for 2, wood for 1, gold for anything else.</summary>
    public static Sprite? ChestSprite(int kind) => Resources.Find<Sprite>(ChestPath(kind));

    /// <summary>
    /// A chest as it opens: the closed chest twice (the cover, and the chest before it moves), then its lid rising and tipping
    /// back in three steps, the last with the glow of what lies inside. All five share one size.
    /// </summary>
    public static IReadOnlyList<Sprite> ChestFrames(int kind)
    {
        var closed = ChestSprite(kind);
        return [.. LidSteps.Select(step => (Sprite)new DrawnSprite(new Vector2(ChestSide, ChestSide + LidRoom), canvas => PaintChest(canvas, closed, step)))];
    }

    private static string ChestPath(int kind) => "Textures/" + kind switch
    {
        1 => "box_wood",
        2 => "box_silver",
        _ => "box_gold",
    };

    private static void PaintChest(SKCanvas canvas, Sprite? closed, (float Lift, float Height, bool Glow) step)
    {
        if (closed is null)
        {
            return;
        }

        canvas.Translate(0, LidRoom);
        canvas.Scale(ChestSide / closed.Size.X, ChestSide / closed.Size.Y);
        if (step.Glow)
        {
            using var glow = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(ChestSide / 2, Hinge), ChestSide * 0.45f, [Theme.Amber.WithAlpha(0.95f), Theme.Amber.WithAlpha(0)], SKShaderTileMode.Clamp),
            };
            canvas.DrawOval(ChestSide / 2, Hinge - (step.Lift / 2), ChestSide * 0.45f, 12 + step.Lift, glow);
        }

        canvas.Save();
        canvas.ClipRect(new SKRect(0, Hinge, ChestSide, ChestSide));
        closed.Paint(canvas);
        canvas.Restore();

        // The lid tips back about its lower edge, so it looks shorter as it rises.
        canvas.Save();
        canvas.Translate(0, Hinge - step.Lift);
        canvas.Scale(1, step.Height);
        canvas.Translate(0, -Hinge);
        canvas.ClipRect(new SKRect(0, -LidRoom, ChestSide, Hinge));
        closed.Paint(canvas);
        canvas.Restore();
    }
}
