namespace Bridgehead.Engine.Scenes;

/// <summary>Short forms for the things a screen does to its parts all day.</summary>
public static class ComponentExtensions
{
    /// <summary>Activates or deactivates the object that the component is on.</summary>
    public static void SetActive(this Component component, bool active) => component.Owner.SetActive(active);

    /// <summary>Turns a reference to something destroyed into null.</summary>
    public static T? OrNull<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;

    /// <inheritdoc cref="OrNull{T}"/>
    public static SceneObject? OrNull(this SceneObject? item) => item is { IsDestroyed: false } ? item : null;
}
