namespace Bridgehead.Game.Home;

/// <summary>Keeps a model going round an oval of the diorama, facing the way it goes.</summary>
internal sealed class Patrol(Vector3 centre, Vector2 radii, float speed, float phase) : Component
{
    private float _angle = phase;

    protected override void OnStart() => Place();

    protected override void OnFrame()
    {
        // The same pace along the whole oval, near enough, whichever radius is longer.
        _angle += speed * Time.Delta / ((radii.X + radii.Y) / 2);
        Place();
    }

    private void Place()
    {
        var (sin, cos) = MathF.SinCos(_angle);
        Transform.Position = centre + new Vector3(radii.X * cos, 0, radii.Y * sin);
        var heading = new Vector3(-radii.X * sin, 0, radii.Y * cos) * MathF.Sign(speed);
        Transform.Rotation = Rotations.Facing(heading);
    }
}
