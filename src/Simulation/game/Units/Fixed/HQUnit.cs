using d2;

namespace game;

/// <summary>A headquarters: it does nothing but take damage, and a combat ends with it.</summary>
public sealed class HQUnit : BaseUnit
{
    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        BeginLife(id, side, props, view);
        InitGroundBody(pos, props._width, physics: true);
    }

    protected override void DestroyUnit() => Recycle(this);
}
