namespace Bridgehead.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It hears nothing until its object is active in a loaded scene,
/// so a template can wire up a whole tree first. <see cref="Hosting.GameLoop"/> lists the order of the calls.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _enabled = true;
    private bool _created;
    private bool _started;
    private bool _removed;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component is hidden: it gets no frames, but its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshShown();
        }
    }

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed => _removed || _owner is { IsDestroyed: true };

    /// <summary>Where this component stands in each list of <see cref="Scheduler"/>.</summary>
    internal CallSlots Slots;

    internal List<Routine>? Routines { get; set; }

    /// <summary>Runs a timed routine up to its first wait. It stops when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after a span of scaled time; a routine like any other.</summary>
    public Routine After(float seconds, Action action) => Run(Delayed(Wait.Seconds(seconds), action));

    public void StopRoutines()
    {
        while (Routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Takes this component off its object for good.</summary>
    public void Remove()
    {
        Owner.Detach(this);
        Destroy();
    }

    /// <summary>Once, when the object is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnShown()
    {
    }

    /// <summary>Once, before the first frame in which the component is shown.</summary>
    protected virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After every <see cref="OnFrame"/> and routine: for what follows other things' movement.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected virtual void OnHidden()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The window was put away (true) or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    internal void AttachTo(SceneObject owner) => _owner = owner;

    internal void EnsureCreated()
    {
        if (!_created && !_removed && Owner.ActiveInScene)
        {
            _created = true;
            Guarded(static component => component.OnCreated());
        }
    }

    internal void RefreshShown()
    {
        var shown = _created && _enabled && !_removed && Owner.ActiveInScene;
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;
        if (shown)
        {
            Scheduler.Enter(this, needsStart: !_started);
            Guarded(static component => component.OnShown());
        }
        else
        {
            Scheduler.Leave(this);
            Guarded(static component => component.OnHidden());
        }
    }

    internal void EnsureStarted()
    {
        if (IsShown && !_started)
        {
            _started = true;
            Guarded(static component => component.OnStart());
        }
    }

    internal void Destroy()
    {
        if (_removed)
        {
            return;
        }

        _removed = true;
        StopRoutines();
        RefreshShown();
        if (_created)
        {
            Guarded(static component => component.OnDestroyed());
        }
    }

    /// <summary>One component's failure must not take the frame down with it.</summary>
    internal void Guarded(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception failure)
        {
            Log.Failure(failure, $"{GetType().Name} on {Owner.Path}");
        }
    }

    private static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
