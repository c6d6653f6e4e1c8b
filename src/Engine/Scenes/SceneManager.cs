namespace Bridgehead.Engine.Scenes;

/// <summary>The named scenes and the one that is loaded. A scene is a function that builds its roots.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    private static readonly List<SceneObject> RootList = [];
    private static readonly HashSet<SceneObject> Survivors = [];
    private static SceneLoad? _pending;

    /// <summary>Raised before a scene is built. A listener that fails keeps it from being built.</summary>
    public static event Action? SceneLoading;

    /// <summary>Raised with the scene's name once its objects are created and shown, before they start.</summary>
    public static event Action<string>? SceneLoaded;

    public static string CurrentName { get; private set; } = "";

    public static bool IsLoading => _pending is not null;

    public static IEnumerable<string> Names => Builders.Keys;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    private static IEnumerable<SceneObject> ActiveObjects => RootList.SelectMany(SceneSearch.Tree).Where(item => item.ActiveInScene);

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    /// <summary>Replaces the scene at the beginning of the next frame. The last request of a frame holds.</summary>
    public static SceneLoad Load(string name) =>
        _pending = Builders.ContainsKey(name) ? new SceneLoad(name) : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    /// <summary>Makes a tree a root of the current scene and brings it to life.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        if (!root.IsSceneRoot)
        {
            AddRoot(root);
            SceneObject.Awaken(root);
        }

        return root;
    }

    /// <summary>Lets an object's whole tree outlive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject item) => Survivors.Add(item.Root);

    /// <summary>The first component of a type on an active object. Walks the scene: not for every frame.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() => ActiveObjects.SelectMany(item => item.Components.OfType<T>());

    /// <summary>The first active object with a name, or at a path that begins at any object.</summary>
    public static SceneObject? Find(string path) =>
        ActiveObjects.FirstOrDefault(item => path.Contains('/') ? $"/{item.Path}".EndsWith($"/{path}", StringComparison.Ordinal) : item.Name == path);

    public static IEnumerable<SceneObject> FindAllWithTag(string tag) => ActiveObjects.Where(item => item.Tag == tag);

    /// <summary>Destroys every object, the surviving ones too.</summary>
    public static void UnloadAll()
    {
        _pending = null;
        Survivors.Clear();
        DestroyScene();
    }

    internal static void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        RootList.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        RootList.Remove(root);
        Survivors.Remove(root);
    }

    internal static void LoadPending()
    {
        if (_pending is not { } load)
        {
            return;
        }

        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
        {
            _pending = null;
            Replace(load.Name);
            load.Progress = 1;
        }
    }

    private static void Replace(string name)
    {
        DestroyScene();
        CurrentName = name;
        try
        {
            SceneLoading?.Invoke();
            var roots = Builders[name]().ToArray();
            Array.ForEach(roots, AddRoot);
            SceneObject.Awaken(roots);
            SceneLoaded?.Invoke(name);
        }
        catch (Exception failure)
        {
            Log.Failure(failure, $"the scene {name}");
        }
    }

    private static void DestroyScene()
    {
        // What a dying object adds to the scene goes with it.
        while (RootList.Find(static root => !Survivors.Contains(root)) is { } root)
        {
            root.Destroy();
        }
    }
}
