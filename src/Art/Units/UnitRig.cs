namespace Bridgehead.Art.Units;

/// <summary>On the root of every unit's model: the handles by which a view moves it. A part that the form lacks is null or empty.</summary>
public sealed class UnitRig(UnitForm form, SceneObject body) : Component
{
    public UnitForm Form => form;

    /// <summary>The model proper, which recoil may rock about its own origin.</summary>
    public SceneObject Body => body;

    /// <summary>What is shown and hidden together, <see cref="Body"/> first.</summary>
    public IReadOnlyList<SceneObject> Parts { get; init; } = [body];

    /// <summary>What stays in sight to the end: a gun's crew, a nest's sandbags.</summary>
    public IReadOnlyList<SceneObject> Surroundings { get; init; } = [];

    /// <summary>Flat on the ground. That of an aircraft has to be kept there.</summary>
    public SceneObject? Shadow { get; init; }

    /// <summary>The muzzle, looking along the shot.</summary>
    public SceneObject? FirePoint { get; init; }

    /// <summary>What turns to aim while the rest stands: a turret, a capturable gun's barrel, a nest's gunner.</summary>
    public SceneObject? Turret { get; init; }

    /// <summary>What is blown off a vehicle: an object with one mesh of its own.</summary>
    public SceneObject? ThrowObject { get; init; }

    /// <summary>One for a soldier, a mortar or a nest; a field gun's layer and loader.</summary>
    public IReadOnlyList<Animator> Animators { get; init; } = [];

    /// <summary>The name of the template thrown in the soldier's place by a blast; empty if nobody is in the open.</summary>
    public string Ragdoll { get; init; } = "";

    /// <summary>The mortar set up to fire.</summary>
    public SceneObject? MortarStop { get; init; }

    /// <summary>The mortar carried; inactive at first.</summary>
    public SceneObject? MortarMove { get; init; }

    /// <summary>Each spins about its own y axis.</summary>
    public IReadOnlyList<SceneObject> Propellers { get; init; } = [];

    /// <summary>The muzzles in an aircraft's wings.</summary>
    public IReadOnlyList<SceneObject> WingGuns { get; init; } = [];

    /// <summary>The bomb or the parachutist that an aircraft drops, with a child "Shadow".</summary>
    public Template? Payload { get; init; }

    /// <summary>Hangs every part that has no parent yet under a new root, which gets this rig.</summary>
    internal SceneObject Assemble(string name)
    {
        SceneObject?[] all = [.. Parts, .. Surroundings, Turret, Shadow, FirePoint];
        return new SceneObject(name, all.OfType<SceneObject>().Where(part => part.Parent is null)).With(this);
    }
}
