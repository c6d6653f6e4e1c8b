using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Views;

namespace Bridgehead.Game.Battle.Tactics;

/// <summary>
/// Hands an order to a unit and shows it on the field: the selection mark, through the unit's view where it has one,
/// and a mark where the unit is sent. The views pass their own orders on to here.
/// </summary>
public static class UnitOrders
{
    private const float MarkHeight = 0.01f;

    public static void Select(BaseUnit unit, bool selected)
    {
        if (unit.View is UnitController controller)
        {
            Action shown = selected ? controller.Select : controller.Unselect;
            shown();
        }
        else if (unit.View is Component view && view.Owner.Children.FirstOrDefault(IsSelectionMark) is { } mark)
        {
            mark.Find<SpriteRenderer>()?.Enabled = selected;
        }
    }

    /// <summary>The point goes to the simulation as it is, which keeps it on the field; the mark stands where it was asked for.</summary>
    public static void SetMoveTarget(BaseUnit unit, int x, int y, bool forceMove)
    {
        unit.EnqueueMoveTarget(x, y, forceMove);
        if (Res.GetPrefab(Str.DestMark) is { } template)
        {
            MyPool.Instantiate(template, new Vector3(Util.ToFloat(x), MarkHeight, Util.ToFloat(y)), Quaternion.Identity);
        }
    }

    public static void SetAttackTarget(BaseUnit unit, BaseUnit target) => unit.EnqueueAttackTarget(target);

    private static bool IsSelectionMark(SceneObject child) => child.Name is Str.SelectionMark01 or Str.SelectionMark02;
}
