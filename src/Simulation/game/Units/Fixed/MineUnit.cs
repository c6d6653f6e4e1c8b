/*
 * Looks for contact once in 17 steps: Update searches the cells around the mine for a body that
 * overlaps its box, and on the first one found deals splash damage under every layer mask and then
 * dies.
 */
using d2;

namespace game;

/// <summary>A mine. No shot can find it; it goes off under either army, and hurts both.</summary>
public sealed class MineUnit : BaseUnit
{
    public override void Update()
    {
        if (!IsGone && IsCheckFrame() && CheckExplosion())
        {
            SplashDamage(_pos, Radius, CONSTANT.ALL_MASK);
            Die(ATTACK_TYPE.N);
        }
    }

    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        BeginLife(id, side, props, view);
        InitGroundBody(pos, props._width, physics: false);
        _aabb.Init(_width, _width);
        SetAABB();
    }

    /// <summary>
    /// Die still calls this step, but a mine's death sends no ON_DIE message.
    /// </summary>
    protected override void AnnounceDeath()
    {
    }

    protected override void DestroyUnit() => Recycle(this);

    private bool CheckExplosion()
    {
        foreach (Cell cell in Grid.GetCell(_pos).Neighbourhood)
        {
            foreach (Unit body in cell.Units)
            {
                // A neutral body never sets the mine off, however far it overlaps.
                if (body._layerMask != CONSTANT.NONE_LAYER_MASK && _aabb.CheckCollision(body._aabb))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
