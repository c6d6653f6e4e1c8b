namespace Bridgehead.Game.Battle.Field;

/// <summary>
/// The part of a vehicle that a killing blast throws off, a turret for instance. The view hides the part and throws a
/// copy of it that tumbles and comes to rest; the next unit that the view serves gets its part back.
/// </summary>
public sealed class DeadObject
{
    private const float EXPLOSION_POWER = 10;
    private const float EXPLOSION_RADIUS = 0;
    private const float EXPLOSION_UPWARDSMODIFIER = 15;
    private const float Mass = 1;

    private SceneObject? _throwObject;
    private SceneObject? _deadObj;
    private RigidBody? _rb;

    /// <summary>Whether a copy is lying about.</summary>
    public bool IsThrown => _deadObj is { Active: true };

    /// <summary>When the view is made. A part without a mesh of its own cannot be thrown.</summary>
    public void Awake(SceneObject? throwObject)
    {
        if (throwObject?.Find<MeshRenderer>() is not { } renderer)
        {
            return;
        }

        _throwObject = throwObject;
        _rb = new RigidBody { Mass = Mass };
        _deadObj = new SceneObject($"{throwObject.Name}Wreck")
            .With(new MeshRenderer(renderer.Mesh) { Material = renderer.Material, Tint = renderer.Tint }, BoxCollider.Around(renderer.Mesh), _rb)
            .Inactive();
    }

    /// <summary>When the view takes on a new unit.</summary>
    public void OnInit()
    {
        _throwObject?.SetActive(true);
        _deadObj?.SetActive(false);
    }

    /// <summary>Throws the copy from where the part stood; the blast comes from beside the vehicle, by its number.</summary>
    public void OnDie(Vector3 position, int unitId)
    {
        if (_throwObject is not { } part || _deadObj is not { } copy)
        {
            return;
        }

        copy.Transform.Position = part.Transform.Position;
        copy.Transform.Rotation = part.Transform.Rotation;
        Matrix4x4.Decompose(part.Transform.WorldMatrix, out var scale, out _, out _);
        copy.Transform.LocalScale = scale;
        copy.SetActive(true);
        SceneManager.Add(copy);
        part.SetActive(false);
        _rb?.AddExplosionImpulse(EXPLOSION_POWER, DiePos.Get(unitId), EXPLOSION_RADIUS, EXPLOSION_UPWARDSMODIFIER);
    }

    public void OnDestroyUnit() => _deadObj?.SetActive(false);
}
