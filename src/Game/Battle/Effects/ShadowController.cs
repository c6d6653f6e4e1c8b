namespace Bridgehead.Game.Battle.Effects;

/// <summary>Keeps the shadow of something in the air flat on the ground beneath it.</summary>
public sealed class ShadowController : Component
{
    private const float GroundHeight = 0.1f;

    /// <summary>Set on the template: the shadow's pitch and roll.</summary>
    public Vector3 _rotation = new(0, 0, 0);

    private SceneObject? _parent;
    private Quaternion _shadowRotation = Quaternion.Identity;

    public void OnInit()
    {
        var yaw = (_parent ?? Owner.Parent)?.Transform.Euler.Y ?? 0;
        _shadowRotation = Rotations.FromEuler(_rotation.X, yaw, _rotation.Z);
        Follow();
    }

    protected override void OnCreated() => _parent = Owner.Parent;

    protected override void OnShown() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (_parent is null)
        {
            return;
        }

        var above = _parent.Transform.Position;
        Transform.Position = new Vector3(above.X, GroundHeight, above.Z);
        Transform.Rotation = _shadowRotation;
    }
}
