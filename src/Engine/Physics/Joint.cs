namespace Bridgehead.Engine.Physics;

/// <summary>A ball joint at the origin of a body's object, about which it may swing so far from its first pose.</summary>
public sealed record Joint(RigidBody To, float SwingDegrees);
