using Bridgehead.Art.Modelling;

namespace Bridgehead.Art.Units.Vehicles;

/// <summary>An unpainted vehicle or gun: a hull, and on it a turret or a weapon.</summary>
/// <param name="Top">Modelled about its own pivot.</param>
/// <param name="Pivot">Where the top sits on the hull.</param>
/// <param name="Muzzle">From the pivot.</param>
internal sealed record Vehicle(Shape Hull, Shape Top, Vector3 Pivot, Vector3 Muzzle)
{
    /// <summary>The top aims on its own.</summary>
    public bool Traverses { get; init; }

    /// <summary>Degrees by which the weapon is raised.</summary>
    public float Elevation { get; init; }

    /// <summary>A crewman is in plain sight.</summary>
    public bool Open { get; init; }

    public static Vehicle Turreted(Shape hull, Vector3 pivot, Shape turret, Barrel gun, float gunHeight) =>
        new(hull, turret + gun.Shape.At(0, gunHeight, 0), pivot, new Vector3(0, gunHeight, gun.Reach)) { Traverses = true };

    public static Vehicle Armed(Shape hull, Vector3 pivot, Barrel gun, float elevation = 0) =>
        new(hull, gun.Shape.Turned(-elevation, 0), pivot, Vector3.Transform(Vector3.UnitZ * gun.Reach, Rotations.FromEuler(-elevation, 0)))
        {
            Elevation = elevation,
        };
}
