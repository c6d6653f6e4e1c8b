using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.Battle.Tactics;

/// <summary>The mark where a unit was sent. It shows for a moment and goes back to the pool.</summary>
public sealed class DestMark : Component
{
    public const float INTERVAL = 0.3f;

    protected override void OnShown() => After(INTERVAL, () => MyPool.Destroy(Owner));
}
