namespace Bridgehead.Game.Battle.Field;

/// <summary>
/// The battle scene's copies of unit views, markers and effects, kept by template. A copy that is switched off is free
/// and is handed out again; the pool never destroys one. Each scene has a pool of its own.
/// </summary>
public sealed class MyPool : Component
{
    private const string CopySuffix = "(Clone)";

    private static MyPool? _instance;

    private readonly Dictionary<Template, List<SceneObject>> _pool = [];
    private readonly Dictionary<string, Template> _debugName = [];

    /// <summary>The pool of the current scene, made on first use when the scene has none.</summary>
    public static MyPool Current => _instance.OrNull() ?? SceneManager.Add(new SceneObject(nameof(MyPool))).Add(new MyPool());

    public static SceneObject Instantiate(Template template) => Current.Acquire(template);

    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation) => Current.Acquire(template, position, rotation);

    public static void Destroy(SceneObject obj) => Current.Release(obj);

    public SceneObject Acquire(Template template) => GetPooledObject(template);

    public SceneObject Acquire(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = GetPooledObject(template);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    /// <summary>Switches the copy off, so that it is free again. An object that no template of the pool made is only switched off.</summary>
    public void Release(SceneObject obj)
    {
        obj.SetActive(false);
        var name = obj.Name.EndsWith(CopySuffix, StringComparison.Ordinal) ? obj.Name[..^CopySuffix.Length] : obj.Name;
        if (!_debugName.ContainsKey(name))
        {
            Log.Error($">>>>> not pooled object: {obj.Name}");
        }
    }

    /// <summary>How many copies of a template the pool holds, in use or free.</summary>
    public int CountOf(Template template) => _pool.TryGetValue(template, out var copies) ? copies.Count : 0;

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private SceneObject GetPooledObject(Template template)
    {
        if (!_pool.TryGetValue(template, out var copies))
        {
            _pool[template] = copies = [];
            _debugName[template.Name] = template;
        }

        copies.RemoveAll(static copy => copy.IsDestroyed);
        if (copies.Find(static copy => !copy.ActiveInScene) is { } free)
        {
            if (free.Parent is { ActiveInScene: false })
            {
                // Free because what it hung under is switched off: it comes back as a root of its own.
                free.SetParent(null);
            }

            free.SetActive(true);
            return free;
        }

        var made = SceneManager.Add(template.Build());
        copies.Add(made);
        return made;
    }
}
