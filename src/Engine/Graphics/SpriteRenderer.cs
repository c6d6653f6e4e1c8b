namespace Bridgehead.Engine.Graphics;

/// <summary>
/// A picture in the world, in its object's x-y plane or facing the camera. One that is pitched by 90 degrees
/// lies on the ground, under everything in the air.
/// </summary>
public sealed class SpriteRenderer(Sprite sprite, Vector2 size) : Renderer
{
    private const float Level = 0.999f;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = size;

    public bool FacesCamera { get; set; }

    /// <summary>The fraction cut off from the right: a bar is full at 0 and empty at 1.</summary>
    public float Cutoff { get; set; }

    protected internal override void Draw(DrawList list)
    {
        ref readonly var world = ref Transform.WorldMatrix;
        var right = world.X.AsVector3() * Size.X / 2;
        var up = world.Y.AsVector3() * Size.Y / 2;
        if (FacesCamera)
        {
            right = list.View.Right * right.Length();
            up = list.View.Up * up.Length();
        }

        var liesFlat = !FacesCamera && MathF.Abs(world.M32) > Level * world.Z.Length();
        var stream = liesFlat ? list.OnGround(Sprite, Material, SortingOrder) : list.InAir(Sprite, Material, world.Translation, SortingOrder);
        stream.Quad(world.Translation, right, up, Tint, 1 - Math.Clamp(Cutoff, 0, 1));
    }
}
