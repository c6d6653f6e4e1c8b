namespace Bridgehead.Engine.Scenes;

/// <summary>
/// A node of the scene graph. A new object is only a description; it comes to life when it, or the tree it is in,
/// is given to <see cref="SceneManager.Add"/> or put under a parent that lives.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        Name = name;
        Transform = new Transform(this);
        WithChildren(children);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and ray casts choose objects by a mask of layers.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>In a loaded scene, and active along with all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The topmost ancestor, or the object itself.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    internal bool IsSceneRoot { get; set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.EnsureCreated();
        component.RefreshShown();
        return component;
    }

    /// <summary>Adds components and returns the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component of a type that this object is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public void SetActive(bool active)
    {
        if (Active != active)
        {
            Active = active;
            Awaken(this);
        }
    }

    /// <summary>Moves the object to the end of another's children. A living object given no parent becomes a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        var world = Transform.WorldMatrix;
        var wasInScene = Root.IsSceneRoot;
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null && wasInScene)
        {
            SceneManager.AddRoot(this);
        }

        Transform.Invalidate();
        if (keepWorldPlacement)
        {
            Transform.SetWorld(world);
        }

        Awaken(this);
    }

    /// <summary>Moves the object among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Ends the object and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Awaken(this);
        foreach (var component in _components.ToArray())
        {
            component.Destroy();
        }

        DestroyChildren();
        Unlink();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    /// <summary>Brings trees in line with their switches. All of them hear "created" before any hears "shown".</summary>
    internal static void Awaken(params ReadOnlySpan<SceneObject> trees)
    {
        var changed = ListPool<Component>.Rent();
        foreach (var tree in trees)
        {
            tree.CollectChanges(changed);
        }

        foreach (var component in changed)
        {
            component.EnsureCreated();
        }

        foreach (var component in changed)
        {
            component.RefreshShown();
        }

        ListPool<Component>.Return(changed);
    }

    internal void Detach(Component component) => _components.Remove(component);

    private void CollectChanges(List<Component> changed)
    {
        var activeInScene = Active && !IsDestroyed && (Parent?.ActiveInScene ?? IsSceneRoot);
        if (activeInScene == ActiveInScene)
        {
            return;
        }

        ActiveInScene = activeInScene;
        foreach (var component in _components)
        {
            changed.Add(component);
            if (!activeInScene)
            {
                component.StopRoutines();
            }
        }

        foreach (var child in _children)
        {
            child.CollectChanges(changed);
        }
    }

    private void Unlink()
    {
        Parent?._children.Remove(this);
        Parent = null;
        if (IsSceneRoot)
        {
            SceneManager.RemoveRoot(this);
        }
    }
}
