/*
 * Places a model directly from its unit's events, with no smoothing, and leaves the events it has
 * no use for empty. OnInit sets the pose and makes the model pickable, OnDie undoes the picking,
 * and OnDestroyUnit frees the copy for MyPool. Because copies are reused, OnInit must cope with
 * what an earlier unit left on the model.
 */
namespace Bridgehead.Game.Battle.Field;

/// <summary>Moves and turns a model that came without a view of its own, and gives it back to the pool when its unit is gone.</summary>
public sealed class BareUnitView : Component, IUnitView
{
    public void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        Transform.Position = Util.ToVector3(pos, altitude);
        Transform.Rotation = Util.ToQuaternion(rotation);
        MakePickable(unit);
    }

    public void OnMove(d2.Vector pos, int altitude) => Transform.Position = Util.ToVector3(pos, altitude);

    public void OnStop(d2.Vector pos) => Transform.Position = Util.ToVector3(pos);

    public void OnRotate(int rotation, int turretRotation) => Transform.Rotation = Util.ToQuaternion(rotation);

    /// <summary>
    /// Only the body turns; the turret and fire angles are not used.
    /// </summary>
    public void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount) => OnRotate(rotation, turretRotation);

    public void OnDie(ATTACK_TYPE attackType)
    {
        // A dead unit leaves the picking layer and loses its collider; MakePickable restores both
        // if the copy serves a commanded unit again.
        Owner.Layer = VIEW_CONSTANT.DEFAULT_LAYER;
        Owner.Find<BoxCollider>()?.Remove();
    }

    public void OnDestroyUnit() => MyPool.Destroy(Owner);

    public void OnExplode(BaseUnit? target, d2.Vector hitPos, int hitHeight)
    {
    }

    public void OnHit(int hp, int curHp, int damage, bool critical)
    {
    }

    public void OnSetState(BaseUnit.STATE state)
    {
    }

    public void OnPathCreate(d2.Path path)
    {
    }

    public void OnPath(d2.Path path)
    {
    }

    public void OnPathClear()
    {
    }

    public void OnCapture(BaseUnit? unit, int percent)
    {
    }

    /// <summary>A unit that a player or the computer commands can be picked by a tap, on the layer of its commander.</summary>
    private void MakePickable(BaseUnit unit)
    {
        // SIDE.NONE is settled first, so MatchInfo is not asked about a unit without a side.
        var mode = unit.Side == SIDE.NONE ? PLAYER_MODE.NONE : MatchInfo.Info(unit.Side)._playerMode;
        if (mode is not (PLAYER_MODE.INPUT or PLAYER_MODE.INPUT_AI) || unit.Type is not (UNIT_TYPE.H or UNIT_TYPE.L or UNIT_TYPE.M))
        {
            return;
        }

        Owner.Layer = mode == PLAYER_MODE.INPUT ? VIEW_CONSTANT.UNIT_LAYER : VIEW_CONSTANT.ENEMY_LAYER;
        if (Owner.Find<BoxCollider>() is null)
        {
            Util.AddCollider(Owner, unit.Uid);
        }

        var markName = unit.Type == UNIT_TYPE.H ? Str.SelectionMark01 : Str.SelectionMark02;
        // Looks for a child of that name first, since a reused copy may already carry its mark.
        if (mode == PLAYER_MODE.INPUT && Owner.Children.All(child => child.Name != markName) && Res.GetPrefab(markName) is { } template)
        {
            var mark = Owner.AddChild(template.Build()).At(0, 0.01f, 0).Turned(90, 0);
            // The mark starts invisible, lying flat just above the model's origin.
            mark.Find<SpriteRenderer>()?.Enabled = false;
        }
    }
}
