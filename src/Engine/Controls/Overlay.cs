namespace Bridgehead.Engine.Controls;

/// <summary>
/// A corner of an interface quad, in pixels from the screen's lower left corner. The texel is multiplied by <c>Color</c>
/// (packed, straight alpha), mixed toward its own luminance by <c>Grey</c>, and its colour multiplied by <c>Light</c>.
/// </summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color, float Grey, float Light);

/// <summary>
/// Quads of one texture within one scissor rectangle; or, where <c>Effect</c> is set, a graphic
/// that the renderer draws by its own means, at <c>Opacity</c>.
/// </summary>
public readonly record struct OverlayCommand(Texture? Texture, Rect Clip, int FirstQuad, int QuadCount, Graphic? Effect = null, float Opacity = 1);

/// <summary>The interface's part of a frame: every shown canvas as quads, four vertices to each, in drawing order.</summary>
public sealed class Overlay
{
    private readonly Painter _painter;

    public Overlay() => _painter = new Painter(this);

    public List<OverlayVertex> Vertices { get; } = [];

    public List<OverlayCommand> Commands { get; } = [];

    public void Build()
    {
        Vertices.Clear();
        Commands.Clear();
        for (var i = 0; i < Canvas.Shown.Count; i++)
        {
            Draw(Canvas.Shown[i].Owner, new Look(new Rect(default, Application.ScreenSize)));
        }
    }

    /// <summary>Claims the next four vertices for a texture.</summary>
    internal void BeginQuad(Texture texture, Rect clip)
    {
        if (Commands is [.., var last] && last.Texture == texture && last.Clip == clip)
        {
            Commands[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            Commands.Add(new OverlayCommand(texture, clip, Vertices.Count / 4, 1));
        }
    }

    private void Draw(SceneObject item, Look look)
    {
        if (!item.ActiveInScene || item.Find<Box>() is not { } box)
        {
            return;
        }

        look = look.Under(item);
        var onScreen = box.ScreenRect;
        if (look.Alpha <= 0 || (box.Clips && onScreen.Intersect(look.Clip).IsEmpty))
        {
            return;
        }

        // A rectangle through two corners says little about a box that is turned, so the test allows for any turn.
        if (!Rect.Around(onScreen.Center, new Vector2(onScreen.Size.Length() + 1)).Intersect(look.Clip).IsEmpty)
        {
            DrawGraphics(item, look);
        }

        look = box.Clips ? look with { Clip = look.Clip.Intersect(onScreen) } : look;
        for (var i = 0; i < item.Children.Count; i++)
        {
            Draw(item.Children[i], look);
        }
    }

    private void DrawGraphics(SceneObject item, Look look)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic { IsShown: true, Color.A: > 0 } graphic)
            {
                _painter.Begin(item.Transform.WorldMatrix, look);
                graphic.Draw(_painter);
            }
        }
    }
}
