namespace Bridgehead.Game.Utility;

/// <summary>The base of a component that a scene holds at most once. It is found, never created.</summary>
public abstract class SceneSingleton<T> : Component
    where T : Component
{
    private static T? __instance;

    /// <summary>The loaded scene's component, or null when no active object carries one.</summary>
    public static T? Instance => __instance = __instance.OrNull() ?? SceneManager.Find<T>();

    /// <summary>The component of a scene that is known to have one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene {SceneManager.CurrentName} has no {typeof(T).Name}.");
}
