namespace Bridgehead.Engine.Controls;

/// <summary>Fades, disables or lets the pointer through a whole part of the interface.</summary>
public sealed class Group : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls under it do not answer, though they look as before.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through everything under it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Draws everything under it without colour.</summary>
    public bool Grey { get; set; }
}
