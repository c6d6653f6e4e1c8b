/*
 * Records the engine's calls in a list that several probes can share, so that the list shows the
 * order between components as well as within one.
 */
namespace Bridgehead.Engine.Tests.Scenes;

/// <summary>Writes down each call that it hears, as "name call".</summary>
internal sealed class Probe(string name, List<string> heard) : Component
{
    /// <summary>
    /// Runs after the frame is written down, so a probe whose action throws has still been heard.
    /// </summary>
    public Action? EachFrame { get; set; }

    protected internal override void OnFixedStep() => Hear("fixed");

    protected internal override void OnFrame()
    {
        Hear("frame");
        EachFrame?.Invoke();
    }

    protected internal override void OnLateFrame() => Hear("late");

    protected override void OnCreated() => Hear("created");

    protected override void OnShown() => Hear("shown");

    protected override void OnStart() => Hear("start");

    protected override void OnHidden() => Hear("hidden");

    protected override void OnDestroyed() => Hear("destroyed");

    private void Hear(string call) => heard.Add($"{name} {call}");
}
