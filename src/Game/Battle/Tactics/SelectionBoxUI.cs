/*
 * Reads the touches late in the frame and lays the box between them while there are exactly two;
 * the corners stay in screen pixels for readers.
 */
namespace Bridgehead.Game.Battle.Tactics;

/// <summary>The box that two fingers, or Shift and a drag, span over the field while they select.</summary>
public sealed class SelectionBoxUI(Box box) : Component
{
    private const float Border = 5;

    private static readonly Color Fill = new(0.2f, 0.8f, 0.2f, 0.15f);
    private static readonly Color Edge = new(0.2f, 0.8f, 0.2f, 1);

    public bool IsSelecting { get; private set; }

    public Vector2 First { get; private set; }

    public Vector2 Second { get; private set; }

    public static SceneObject Build()
    {
        var frame = new Plate(Fill, Fill, 0) { Edge = Edge, EdgeWidth = Border };
        var area = Ui.Image(frame).Named("SelectionBox").Floating(Anchor.BottomLeft).Keep(out Box box);
        return Ui.Stack(area).Named("SelectionBoxUI").Fill().Blocking(false).With(new SelectionBoxUI(box));
    }

    protected override void OnLateFrame()
    {
        var touches = Input.Touches;
        // With fewer or more touches both corners fall back to zero, so they mean something only
        // while IsSelecting is true.
        IsSelecting = touches.Count == 2;
        (First, Second) = IsSelecting ? (touches[0].Position, touches[1].Position) : (default, default);
        box.Owner.SetActive(IsSelecting);
        if (IsSelecting)
        {
            // Taking the minimum and the absolute difference makes the order of the fingers
            // irrelevant: at scale 2, (400, 100) and (200, 300) give a margin of (100, 50) and a
            // size of (100, 100).
            var min = Vector2.Min(First, Second) / Canvas.Scale;
            var size = Vector2.Abs(Second - First) / Canvas.Scale;
            box.Margin = new Insets(min.X, 0, 0, min.Y);
            box.Width = size.X;
            box.Height = size.Y;
        }
    }
}
