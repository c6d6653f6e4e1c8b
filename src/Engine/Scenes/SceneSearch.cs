namespace Bridgehead.Engine.Scenes;

/// <summary>Searches up and down from an object.</summary>
public static class SceneSearch
{
    /// <summary>The descendant at a path such as "Tilt/Camera", active or not.</summary>
    public static SceneObject? FindChild(this SceneObject item, string path)
    {
        var found = item;
        foreach (var name in path.Split('/'))
        {
            found = found?.Children.FirstOrDefault(child => child.Name == name);
        }

        return found;
    }

    /// <summary>The descendant that is known to be at a path.</summary>
    public static SceneObject Child(this SceneObject item, string path) =>
        item.FindChild(path) ?? throw new InvalidOperationException($"{item.Path} has no child {path}.");

    /// <summary>The object and everything under it, parents first, active or not.</summary>
    public static IEnumerable<SceneObject> Tree(this SceneObject item) => item.Children.SelectMany(Tree).Prepend(item);

    /// <summary>The components of a type on the object and under it, active or not.</summary>
    public static IEnumerable<T> AllInTree<T>(this SceneObject item) => item.Tree().SelectMany(node => node.Components.OfType<T>());

    public static T? FindInTree<T>(this SceneObject item)
        where T : class => item.AllInTree<T>().FirstOrDefault();

    /// <summary>The nearest component of a type on the object or above it.</summary>
    public static T? FindInParents<T>(this SceneObject item)
        where T : class => item.Find<T>() ?? item.Parent?.FindInParents<T>();

    public static bool IsWithin(this SceneObject item, SceneObject ancestor) =>
        item == ancestor || (item.Parent?.IsWithin(ancestor) ?? false);
}
