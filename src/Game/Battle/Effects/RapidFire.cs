using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.Battle.Effects;

/// <summary>Kicks up dirt where the rounds of a stream of fire strike the ground.</summary>
public sealed class RapidFire : Component
{
    private const float DebrisHeight = 0.01f;

    /// <summary>Set on the template: the effect at each strike.</summary>
    public Template? debris;

    public readonly List<Vector3> colEvents = [];

    private ParticleSystem? ps;

    protected override void OnCreated()
    {
        ps = Owner.Find<ParticleSystem>();
        if (ps is not null)
        {
            ps.GroundHit += OnParticleCollision;
        }
    }

    private void OnParticleCollision(Vector3 point)
    {
        colEvents.Clear();
        colEvents.Add(point);
        if (debris is null)
        {
            return;
        }

        foreach (var hit in colEvents)
        {
            MyPool.Instantiate(debris, new Vector3(hit.X, DebrisHeight, hit.Z), VIEW_CONSTANT.DEBRIS_ROTATION);
        }
    }
}
