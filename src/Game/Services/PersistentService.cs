namespace Bridgehead.Game.Services;

/// <summary>A service that is made on first use and outlives scenes. A second one, placed in a later scene, removes itself.</summary>
public abstract class PersistentService<T> : Component
    where T : PersistentService<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance.OrNull() ?? SceneManager.Find<T>() ?? SceneManager.Add(new SceneObject(typeof(T).Name)).Add(new T());

    protected sealed override void OnCreated()
    {
        if (_instance.OrNull() is not null)
        {
            Owner.Destroy();
            return;
        }

        _instance = (T)this;
        SceneManager.KeepAcrossLoads(Owner);
        OnOpened();
    }

    /// <summary>Called for the one that stays.</summary>
    protected virtual void OnOpened()
    {
    }
}
