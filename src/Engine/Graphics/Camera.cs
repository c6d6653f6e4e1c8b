namespace Bridgehead.Engine.Graphics;

public enum Clearing
{
    /// <summary>The sky and haze of the scene's <see cref="Atmosphere"/>.</summary>
    Sky,

    /// <summary>The camera's background colour, which the haze takes too.</summary>
    Solid,

    /// <summary>Nothing: the picture goes over what earlier cameras drew.</summary>
    Over,
}

/// <summary>Draws the world as seen along its object's z axis. Screen points are pixels from the lower left corner.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    private static readonly List<Camera> ShownList = [];

    /// <summary>The shown cameras in the order they draw.</summary>
    public static IReadOnlyList<Camera> All => ShownList;

    /// <summary>The shown camera that draws first, or null when there is none.</summary>
    public static Camera? Main => ShownList is [var first, ..] ? first : null;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; init; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 41;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic picture, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 1000;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>The camera's part of the screen, in fractions from the lower left corner.</summary>
    public Rect Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    public Clearing Clearing { get; set; } = Clearing.Sky;

    public Color Background { get; set; } = Lighting.NightSky;

    public Rect PixelRect => new(Viewport.Min * Application.ScreenSize, Viewport.Max * Application.ScreenSize);

    public float PixelHeight => PixelRect.Height;

    public float Aspect => PixelRect.Width / PixelRect.Height;

    private float HalfAngleSlope => MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>The camera's view for a picture of a given width to height.</summary>
    public Viewpoint ViewpointFor(float aspect) => new(
        Transform.Position,
        Transform.Rotation,
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * aspect, OrthographicSize * 2, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far));

    /// <summary>X and y from 0 to 1 across the picture; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var across = local.Z == 0 && !Orthographic ? Vector2.Zero : local.AsVector2() / SizeAt(local.Z);
        return new Vector3(across + new Vector2(0.5f), local.Z);
    }

    /// <summary>X and y in pixels; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inViewport = WorldToViewport(point);
        return new Vector3(PixelRect.At(inViewport.AsVector2()), inViewport.Z);
    }

    /// <summary>The point that is seen at a pixel, at a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0)
    {
        var across = (pixel - PixelRect.Center) / PixelRect.Size * SizeAt(distance);
        return Transform.Position + Vector3.Transform(new Vector3(across, distance), Transform.Rotation);
    }

    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(pixel, Far) - origin));
    }

    protected override void OnShown() => ShownList.Insert(ShownList.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnHidden() => ShownList.Remove(this);

    private Vector2 SizeAt(float distance) => new Vector2(Aspect, 1) * 2 * (Orthographic ? OrthographicSize : distance * HalfAngleSlope);
}
