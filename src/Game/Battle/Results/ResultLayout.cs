namespace Bridgehead.Game.Battle.Results;

/// <summary>Small helpers for laying out the result popups.</summary>
internal static class ResultLayout
{
    /// <summary>Switches an object on or off in the middle of an expression.</summary>
    public static SceneObject Shown(this SceneObject item, bool active)
    {
        item.SetActive(active);
        return item;
    }

    /// <summary>Switches a part on or off and hands back its container.</summary>
    public static SceneObject Set(this SceneObject container, SceneObject part, bool active)
    {
        part.SetActive(active);
        return container;
    }
}
