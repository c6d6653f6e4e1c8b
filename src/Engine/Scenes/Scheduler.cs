/*
 * Keeps one list of listeners for each repeated call. Component.RefreshShown calls Enter and Leave
 * in turn as a component is shown and hidden, and each touches only the lists whose method the
 * component's type overrides. CallAll first starts newcomers, then closes the holes left by
 * departures, then calls the listeners.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bridgehead.Engine.Scenes;

/// <summary>Knows which shown components want which repeated call, and makes those calls in the order they were shown.</summary>
internal static class Scheduler
{
    public static readonly CallList FixedStep = new(0, nameof(Component.OnFixedStep), static c => c.OnFixedStep());
    public static readonly CallList Frame = new(1, nameof(Component.OnFrame), static c => c.OnFrame());
    public static readonly CallList LateFrame = new(2, nameof(Component.OnLateFrame), static c => c.OnLateFrame());

    private static readonly Dictionary<Type, CallList[]> ListsByType = [];
    private static readonly Queue<Component> Unstarted = new();

    public static void Enter(Component component, bool needsStart)
    {
        if (needsStart)
        {
            Unstarted.Enqueue(component);
        }

        foreach (var list in ListsOf(component.GetType()))
        {
            list.Add(component);
        }
    }

    public static void Leave(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
        {
            list.Remove(component);
        }
    }

    public static void StartNewcomers()
    {
        // OnStart may show further components, which join the queue and are started in this same
        // loop. One hidden before its turn is dropped by EnsureStarted and queued again when next
        // shown.
        while (Unstarted.TryDequeue(out var component))
        {
            component.EnsureStarted();
        }
    }

    private static CallList[] ListsOf(Type type)
    {
        if (!ListsByType.TryGetValue(type, out var lists))
        {
            lists = ListsByType[type] = Array.FindAll([FixedStep, Frame, LateFrame], list => list.IsWantedBy(type));
        }

        return lists;
    }

    /// <summary>The listeners of one repeated call. Leaving makes a hole, so that a call may hide or destroy anything.</summary>
    internal sealed class CallList(int slot, string method, Action<Component> call)
    {
        private readonly List<Component?> _listeners = [];

        /// <summary>
        /// Reflection finds the most derived override, so a declaring type of Component means that
        /// the type never overrode the method. ListsOf caches the answer for each type.
        /// </summary>
        public bool IsWantedBy(Type type) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

        public void Add(Component component)
        {
            component.Slots[slot] = _listeners.Count;
            _listeners.Add(component);
        }

        /// <summary>
        /// Relies on the slot set by Add or CloseHoles, so the component must be in the list now.
        /// </summary>
        public void Remove(Component component) => _listeners[component.Slots[slot]] = null;

        public void CallAll()
        {
            StartNewcomers();
            CloseHoles();
            // Listeners added by a call lie beyond this count and wait for the next pass, by which
            // time they have been started.
            var count = _listeners.Count;
            for (var i = 0; i < count; i++)
            {
                _listeners[i]?.Guarded(call);
            }
        }

        private void CloseHoles()
        {
            var kept = 0;
            for (var i = 0; i < _listeners.Count; i++)
            {
                if (_listeners[i] is { } listener)
                {
                    // The slot must follow the move, or Remove would clear another component's
                    // entry. From A, hole, C, the last moves from index 2 to 1 and one entry is
                    // cut off the end.
                    listener.Slots[slot] = kept;
                    _listeners[kept++] = listener;
                }
            }

            _listeners.RemoveRange(kept, _listeners.Count - kept);
        }
    }
}

/// <summary>A component's index in each call list.</summary>
[InlineArray(3)]
internal struct CallSlots
{
    /// <summary>
    /// InlineArray repeats this field three times, for slots 0 to 2; a fourth CallList needs a
    /// longer array.
    /// </summary>
    private int _first;
}
