using Bridgehead.Art.Units;

namespace Bridgehead.Game.Battle.Views;

/// <summary>Gives every unit's model the view that suits its form, under the path by which the battle asks for it.</summary>
public static class UnitViews
{
    public static void Register()
    {
        foreach (var uid in Enum.GetValues<UID>().Where(static uid => uid.CheckTemplate()))
        {
            Resources.RegisterTemplate(Res.PrefabPath(uid), () => Build(uid));
        }
    }

    /// <summary>The model of a unit with its view on the root.</summary>
    public static SceneObject Build(UID uid)
    {
        var model = UnitModels.Build(uid);
        var rig = model.Get<UnitRig>();
        var view = ViewFor(rig.Form);
        view._objs = rig.Parts;
        view._ragdoll = rig.Ragdoll;
        return model.With(view);
    }

    public static UnitController ViewFor(UnitForm form) => form switch
    {
        UnitForm.Obstacle or UnitForm.Mine or UnitForm.Cannon or UnitForm.MachineGun or UnitForm.Headquarters => new ObstacleController(),
        _ => new UnitController(),
    };
}
