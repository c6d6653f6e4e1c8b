namespace Bridgehead.Game.Utility;

/// <summary>Reuses scene objects. A copy finds its way back by its name, which is its template's.</summary>
public static class GameObjectPool
{
    private static readonly Dictionary<string, Queue<SceneObject>> _pools = [];

    public static SceneObject Instantiate(Template template) => Instantiate(template, Vector3.Zero, Quaternion.Identity);

    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = Take(template);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(true);
        return copy.Parent is null ? SceneManager.Add(copy) : copy;
    }

    /// <summary>A copy in front of a parent's other children, at its natural place and size.</summary>
    public static SceneObject Instantiate(Template template, SceneObject parent)
    {
        var copy = Take(template).At(Vector3.Zero).Scaled(1);
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.SetParent(parent);
        copy.SetActive(true);
        return copy;
    }

    public static T? Instantiate<T>(Template template)
        where T : Component
    {
        var component = Instantiate(template).Find<T>();
        if (component is null)
        {
            Log.Error($"is not contain Componet : {typeof(T).Name}");
        }

        return component;
    }

    /// <summary>Takes a copy back. An object that no queue knows is destroyed for good.</summary>
    public static void Destroy(SceneObject item)
    {
        if (!_pools.TryGetValue(item.Name, out var waiting))
        {
            item.Destroy();
        }
        else if (!waiting.Contains(item))
        {
            item.SetActive(false);
            waiting.Enqueue(item);
        }
    }

    /// <summary>Destroys the waiting copies. Those in use are destroyed when they come back.</summary>
    public static void Clear()
    {
        var waiting = _pools.Values.SelectMany(queue => queue).ToList();
        _pools.Clear();
        waiting.ForEach(item => item.Destroy());
    }

    public static void AddToPool(string key, IEnumerable<SceneObject> items)
    {
        var waiting = QueueOf(key);
        foreach (var item in items.Where(item => !waiting.Contains(item)))
        {
            waiting.Enqueue(item);
        }
    }

    public static T GetOrAddComponent<T>(this Component component)
        where T : Component, new() => component.Owner.Find<T>() ?? component.Owner.Add(new T());

    private static SceneObject Take(Template template)
    {
        var waiting = QueueOf(template.Name);
        while (waiting.TryDequeue(out var copy))
        {
            if (!copy.IsDestroyed)
            {
                return copy;
            }
        }

        return template.Build();
    }

    private static Queue<SceneObject> QueueOf(string key) => _pools.TryGetValue(key, out var waiting) ? waiting : _pools[key] = new();
}
