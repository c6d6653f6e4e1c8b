/*
 * Registers a lazy factory for each unit's model and card picture, and builds the models. Build
 * looks up a prepared function for the kind, calls it for a fresh rig and assembles that under a
 * new root. Prepare chooses the builder, and Fixture is the one for scenery. A card is a portrait
 * that calls Build itself, so it shows the same model as the field.
 */
using System.Collections.Concurrent;
using Bridgehead.Art.Modelling;
using Bridgehead.Art.Pictures;
using Bridgehead.Art.Units.Air;
using Bridgehead.Art.Units.Infantry;
using Bridgehead.Art.Units.Scenery;
using Bridgehead.Art.Units.Vehicles;
using game;

namespace Bridgehead.Art.Units;

/// <summary>The model and the card picture of every kind of unit. A kind's meshes are made on first use and shared by all its copies.</summary>
public static class UnitModels
{
    /// <summary>
    /// Holds functions and not rigs, because a rig's objects belong to one model while the meshes
    /// behind them can be shared. GetOrAdd may run Prepare twice if two threads race for a kind,
    /// but keeps one result.
    /// </summary>
    private static readonly ConcurrentDictionary<UID, Func<UnitRig>> Prepared = new();

    public static void Register()
    {
        foreach (var uid in Enum.GetValues<UID>().Where(uid => uid.CheckTemplate()))
        {
            Resources.RegisterTemplate($"Prefabs/{(uid.CheckObstacle() ? "Obstacles/" : "")}{uid}", () => Build(uid));
            if (uid.Check())
            {
                Resources.Register<Sprite>($"Textures/Units/{uid}", () => Card(uid));
            }
        }
    }

    /// <summary>A fresh model, facing +z, with a <see cref="UnitRig"/> on its root and no behaviour but its animators.</summary>
    public static SceneObject Build(UID uid) => Prepared.GetOrAdd(uid, Prepare)().Assemble(uid.ToString());

    /// <summary>
    /// The first match wins, so the order is part of the logic: headquarters and spawn points leave
    /// with the obstacles, and whatever no earlier case claims becomes a soldier on foot. The
    /// projectile case is a range and relies on the order of the UID values.
    /// </summary>
    private static Func<UnitRig> Prepare(UID uid) => uid switch
    {
        _ when uid.CheckObstacle() || uid is UID.HQ or UID.SpawnPoint => Fixture(uid),
        _ when uid.CheckSkill() => AircraftModels.Prepare(uid),
        _ when uid.CheckNestUnit() => InfantryModels.Nest(uid),
        _ when VehicleModels.Design(Variants.ModelOf(uid)) is { } design => VehicleModels.Prepare(uid, design),
        >= UID.GunProjectile and <= UID.MortarShell => Shots.Prepare(uid),
        UID.U_Mortar => InfantryModels.Mortar(uid),
        _ => InfantryModels.OnFoot(uid),
    };

    private static Func<UnitRig> Fixture(UID uid)
    {
        // Mesh, size and shadow are worked out here, once per kind. The returned function makes
        // just the scene objects, so copies share this work.
        var mesh = SceneryShapes.Of(uid).Grounded();
        var (size, model) = (mesh.Max - mesh.Min, Variants.ModelOf(uid));
        // Tests the model, so repainted variants count too. The ranges need the buildings and
        // ruins to stay contiguous in UID.
        var square = model is UID.HQ or UID.Barricade01 or (>= UID.Building01 and <= UID.Building04) or (>= UID.Ruin01 and <= UID.Ruin05);
        // A square shadow is slightly smaller than the footprint and a round one larger: a width
        // of 4 gives 3.68 or 4.8.
        var shadow = square ? SoftShadow.Square(size.X * 0.92f, size.Z * 0.92f, 0.45f) : SoftShadow.Round(size.X * 1.2f, size.Z * 1.2f);
        var form = uid switch { UID.HQ => UnitForm.Headquarters, UID.Mine => UnitForm.Mine, _ => UnitForm.Obstacle };
        return () =>
        {
            var (body, shade) = (Parts.Solid("Body", mesh), SoftShadow.Object(shadow));
            return new UnitRig(form, body) { Parts = [body, shade], Shadow = shade };
        };
    }

    private static Portrait Card(UID uid) => uid switch
    {
        _ when uid.CheckSkill() => new Portrait(() => InFlight(uid)) { Elevation = 32 },
        _ when uid.CheckObstacle() => new Portrait(() => Build(uid)) { Bearing = Variants.ModelOf(uid) is >= UID.Ruin_Sherman ? 48 : 145 },
        _ => new Portrait(() => Build(uid)),
    };

    /// <summary>Without its shadow, and above what it drops.</summary>
    private static SceneObject InFlight(UID uid)
    {
        // Only the body moves to the new scene, which leaves the shadow behind with the old root.
        // A kind without a payload gives a card with the aircraft alone.
        var rig = Build(uid).Get<UnitRig>();
        var scene = new SceneObject("Card", rig.Body.Turned(0, 0, -10));
        if (rig.Payload?.Build() is { } payload)
        {
            // Removes the payload's children, its ground shadow among them, which would otherwise
            // hang in the air.
            payload.DestroyChildren();
            scene.AddChild(rig.Form == UnitForm.Bomber ? payload.At(0, -1.9f, 0.6f).Turned(30, 0).Scaled(1.5f) : payload.At(1.6f, -3.6f, 1.6f).Scaled(1.15f));
        }

        return scene;
    }
}
