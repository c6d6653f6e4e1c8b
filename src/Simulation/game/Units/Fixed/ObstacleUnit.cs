namespace game;

/// <summary>A tree, rock, building, wreck or barricade.</summary>
public sealed class ObstacleUnit : FixtureUnit
{
    protected override void DestroyUnit() => Recycle(this);
}
