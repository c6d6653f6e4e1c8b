/*
 * Moves the shell along a three-point Bezier curve, with progress taken as the share of _lifeFrame
 * already flown. In the curve's points y is height, and z carries the field's y.
 */
using d2;

namespace game;

/// <summary>A shell that leaves level and then drops steeply onto its aim point.</summary>
public sealed class BallisticHalfUnit : FlyingUnit
{
    private readonly Bezier _start = new();
    private readonly Bezier _mid = new();
    private readonly Bezier _end = new();
    private readonly Bezier _ret = new();

    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        base.Init(id, pos, side, props, view);
        _start.Set(pos._x, _altitude, pos._y);
        // The middle point hangs above the aim point at launch height, so halfway through its life
        // the shell has covered three quarters of the ground and lost only a quarter of its
        // height.
        _mid.Set(Dest._x, _altitude, Dest._y);
        _end.Set(Dest._x, 0, Dest._y);
    }

    protected override void Fly()
    {
        Bezier.Bezier3(_start, _mid, _end, (float)_curFrame / _lifeFrame, _ret);
        _pos.Set((int)_ret.x, (int)_ret.z);
        _view.OnMove(_pos, (int)_ret.y);
    }

    protected override void DestroyUnit() => RecycleWithRecord(this);
}
