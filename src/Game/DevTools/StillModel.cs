namespace Bridgehead.Game.DevTools;

/// <summary>A unit's model that stands for a unit without being one: the view that would follow a simulated unit is off.</summary>
internal static class StillModel
{
    public static SceneObject StandStill(SceneObject model)
    {
        foreach (var view in model.Components.OfType<IUnitView>().OfType<Component>())
        {
            view.Enabled = false;
        }

        return model;
    }
}
