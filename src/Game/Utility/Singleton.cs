/*
 * Instance returns the remembered component, else one found in the scene, else one that Create
 * builds and keeps across scene loads. The static fields exist separately for each T, so services
 * do not share a lock, an instance or the quitting flag.
 */
namespace Bridgehead.Game.Utility;

/// <summary>The base of a service that is made on first use and outlives every scene.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>Null only once the application has begun to quit.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{Name}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            // Keeps two threads from each creating an instance. The same thread may enter again
            // while Create is running.
            lock (_lock)
            {
                return _instance = _instance.OrNull() ?? FindOrCreate();
            }
        }
    }

    private static string Name => typeof(T).Name;

    /// <summary>
    /// Nothing clears the flag, so Instance stays null for this T from here on. An override has to
    /// call the base to keep that.
    /// </summary>
    protected override void OnDestroyed() => applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        switch (SceneManager.FindAll<T>().ToArray())
        {
            case []:
                return Create();
            case [var only]:
                Log.Info($"[Singleton] Using instance already created: {only.Owner.Name}");
                return only;
            case var several:
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                return several[0];
        }
    }

    private static T Create()
    {
        var holder = new SceneObject($"(singleton) {Name}");
        // Remembered before the holder joins the scene, so that a request for Instance made during
        // that step need not search or build a second one.
        var instance = _instance = holder.Add(new T());
        SceneManager.KeepAcrossLoads(SceneManager.Add(holder));
        Log.Info($"[Singleton] An instance of {Name} is needed in the scene, so '{holder}' was created to survive scene loads.");
        return instance;
    }
}
