/*
 * Puts a body where a given object stands, throws it by the pelvis and destroys it after
 * LIFE_TIME. Spawn builds it from the named template and calls Init, which gives the impulse and
 * starts the clock that OnFixedStep checks. The body is made and destroyed outright, not borrowed
 * from MyPool.
 */
namespace Bridgehead.Game.Battle.Effects;

/// <summary>A soldier's body thrown by a blast, which lies a moment and is gone.</summary>
public sealed class RagDollController : Component
{
    public const float LIFE_TIME = 3;
    public const string PelvisPath = "ToonSoldier/Bip001/Bip001 Pelvis";

    private RigidBody? _rb;
    private double _initTime;

    public static RagDollController? Spawn(SceneObject obj, int unitId, string name)
    {
        if (Res.GetPrefab(name) is not { } template)
        {
            return null;
        }

        var body = template.Instantiate();
        body.Transform.Position = obj.Transform.Position;
        body.Transform.Rotation = obj.Transform.Rotation;
        var ragdoll = body.Find<RagDollController>() ?? body.Add(new RagDollController());
        ragdoll.Init(unitId);
        return ragdoll;
    }

    public void Init(int unitId)
    {
        _rb ??= Owner.FindChild(PelvisPath)?.Find<RigidBody>();
        // The unit's number picks one of eight blast points: unit 1 gives 137 % 8 = 1, hence (0,
        // 0, 10).
        _rb?.AddExplosionImpulse(VIEW_CONSTANT.EXPLOSION_POWER, Field.DiePos.Get(unitId), VIEW_CONSTANT.EXPLOSION_RADIUS, VIEW_CONSTANT.EXPLOSION_UPWARDSMODIFIER);
        _initTime = Time.Now;
    }

    protected override void OnFixedStep()
    {
        if (Time.Now - _initTime > LIFE_TIME)
        {
            Owner.Destroy();
        }
    }

    protected override void OnHidden() => StopRoutines();
}
