namespace Bridgehead.Engine.Scenes;

/// <summary>A named function that builds an object tree.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A fresh tree that is not in any scene yet, so it can still be dressed before its components wake.</summary>
    public SceneObject Build() => build().Named(name);

    /// <summary>A fresh tree under a parent, or as a root of the current scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent is null ? SceneManager.Add(Build()) : parent.AddChild(Build());
}
