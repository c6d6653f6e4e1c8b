/*
 * Turns a unit's id into a factory for its aircraft. Prepare does the costly part once: Design
 * picks the measurements, Airframe shapes them, and the body, shadow and propeller become meshes.
 * The function it returns only assembles scene objects round those meshes, so all rigs from one
 * call share them, along with the payload template. FormOf sorts the same ids separately, and the
 * two switches have to agree.
 */
using Bridgehead.Art.Modelling;
using Bridgehead.Art.Units.Infantry;
using game;
using static Bridgehead.Art.Modelling.Solids;
using static Bridgehead.Art.Units.Palette;

namespace Bridgehead.Art.Units.Air;

/// <summary>The nine aircraft, with the bomb and the parachutist that they drop.</summary>
internal static class AircraftModels
{
    private static readonly Color Yellow = Color.Hex(0xF0C030);
    private static readonly Color Shade = new(0.03f, 0.04f, 0.09f, 0.3f);

    public static Func<UnitRig> Prepare(UID uid)
    {
        var (frame, form) = (Design(uid), FormOf(uid));
        var (mesh, shadow) = (frame.Build().ToMesh(), frame.Outline().Painted(Shade).ToMesh());
        // One blade is a thin kite lying flat, repeated three times round the hub. It is two-sided
        // because a propeller is seen from before and behind.
        var blades = Flat(Rubber, (0, 0), (-0.07f, 0.36f), (0, 0.62f), (0.07f, 0.36f)).Around(3).TwoSided().ToMesh();
        var payload = form switch { UnitForm.Bomber => Falling("Bomb", Bomb()), UnitForm.Transport => Falling("Parachutist", Parachutist(frame.Nation)), _ => null };
        return () =>
        {
            var body = Parts.Solid("Body", mesh);
            // A fighter gets guns and a null payload; the other forms get an empty gun list and
            // something to drop. The hubs are turned 90 degrees to stand the flat blades upright,
            // facing along the flight.
            return new UnitRig(form, body)
            {
                Shadow = SoftShadow.Object(shadow),
                Propellers = [.. frame.Hubs.Select(hub => body.AddChild(new SceneObject("Hub").At(hub + new Vector3(0, 0, 0.04f)).Turned(90, 0)).AddChild(Parts.Solid("Propeller", blades)))],
                WingGuns = form == UnitForm.Fighter ? [WingGun(body, -1), WingGun(body, 1)] : [],
                Payload = payload,
            };
        };
    }

    /// <summary>
    /// The side is −1 or 1 and mirrors the gun across the body, to x = −0.8 or 0.8.
    /// </summary>
    private static SceneObject WingGun(SceneObject body, int side) => body.AddChild(new SceneObject("WingGun").At(side * 0.8f, -0.12f, 0.6f));

    /// <summary>
    /// An id not named here becomes a transport, which is also where Design's default leads. A new
    /// fighter or bomber must be added to both.
    /// </summary>
    private static UnitForm FormOf(UID uid) => uid switch
    {
        UID.U_Fighter or UID.G_Fighter or UID.S_Fighter => UnitForm.Fighter,
        UID.U_FighterBomb or UID.G_FighterBomb or UID.S_FighterBomb => UnitForm.Bomber,
        _ => UnitForm.Transport,
    };

    /// <summary>
    /// An engine at 0 sits in the nose and the others hang lower on the wings. For the
    /// three-engined transport, 5 long, that puts the middle hub at z = 2 and the outer ones at
    /// 1.5.
    /// </summary>
    private static Airframe Design(UID uid) => uid switch
    {
        UID.U_Fighter => new(NATION.USA, 3.4f, 4, 0.24f, 0.55f, Red) { Skin = Color.Hex(0xC3CAD1), Extras = Box(0.26f, 0.2f, 0.8f, Steel).At(0, -0.44f, -0.35f) },
        UID.G_Fighter => new(NATION.GER, 3.2f, 3.6f, 0.22f, 0.62f, Yellow),
        UID.S_Fighter => new(NATION.SOV, 3.1f, 3.6f, 0.23f, 0.55f, Red),
        UID.U_FighterBomb => new(NATION.USA, 3.7f, 4.4f, 0.34f, 0.88f, Yellow) { Extras = Bomb().Scaled(0.75f).At(0.95f, -0.38f, 0.3f).Mirrored() },
        UID.G_FighterBomb => new(NATION.GER, 3.7f, 4.8f, 0.25f, 0.7f, Yellow)
        {
            Crank = 0.26f,
            CanopyLength = 1.3f,
            Extras = Profile(0.13f, Armour, (0.2f, -0.38f), (0.55f, -0.38f), (0.55f, -0.7f), (0.72f, -0.9f), (0.55f, -1.02f), (0.05f, -0.92f), (0.3f, -0.7f)).At(0.77f, 0, 0).Mirrored(),
        },
        UID.S_FighterBomb => new(NATION.SOV, 3.9f, 4.9f, 0.27f, 0.5f, Chalk) { CanopyLength = 1.2f, Extras = Rod(new(1.1f, -0.22f, 0), new(1.1f, -0.22f, 0.95f), 0.06f, Steel, 4, 0.02f).Row(2, 0.22f, 0.02f, -0.05f).Mirrored() },
        UID.G_FighterParachute => Transport(NATION.GER, 0.62f) with { Engines = [-1.2f, 0, 1.2f] },
        _ => Transport(Variants.NationOf(uid), 0.4f),
    };

    /// <summary>
    /// The window row's 0.445 is set by hand to suit the girth of 0.46, so change the two together.
    /// </summary>
    private static Airframe Transport(NATION nation, float nose) => new(nation, 5, 6.8f, 0.46f, nose, nation == NATION.SOV ? Red : ArmourDark)
    {
        Engines = [-1.15f, 1.15f],
        Extras = Tile(0.14f, 0.14f, Glass).Sideways().Row(5, 0, 0, 0.26f).At(0.445f, 0.1f, -0.6f).Mirrored(),
    };

    private static Shape Bomb() => Shots.Finned(0.16f, 0.95f, Color.Hex(0x4C5540), Yellow);

    private static Shape Parachutist(NATION nation)
    {
        const int gores = 10;
        // The direction of a face's centre, −0.5 to 0.5 of a turn, becomes a number from 5 to 15,
        // and odd or even picks the colour. The count of gores must stay even, or two neighbours
        // would match where the ring closes.
        var silk = Lathe(gores, Chalk, (0.95f, 1.9f), (0.8f, 2.3f), (0.45f, 2.58f), (0, 2.66f)).Bottomless()
            .Painted(face => (int)MathF.Round((MathF.Atan2(face.Center.X, face.Center.Z) / MathF.Tau * gores) + gores) % 2 == 0 ? Chalk : Uniform.Of(nation).Helmet.Shade(1.3f));
        // The lines run from above the shoulders to just inside the canopy's rim, which has radius
        // 0.95 at height 1.9. Moving the rim means moving their upper ends.
        var lines = Rod(new(0, 0.9f, 0.16f), new(0, 1.9f, 0.9f), 0.014f, Chalk, 3).Uncapped().Around(6);
        // The hands are raised to 0.95, beside the lower ends of the lines at 0.9, and the feet
        // hang unevenly.
        var hanging = new Pose
        {
            Hips = new(0, Figure.HipHeight, 0),
            LeftFoot = new(-0.06f, 0.03f, 0.03f),
            RightFoot = new(0.06f, 0.06f, -0.05f),
            LeftHand = new(-0.2f, 0.95f, 0.04f),
            RightHand = new(0.2f, 0.95f, 0.04f),
        };
        return silk.TwoSided() + lines + new Figure(Uniform.Of(nation), Weapon.None).In(hanging);
    }

    /// <summary>
    /// The mesh and shadow are made once, and the template's function wraps them in new objects
    /// whenever it runs.
    /// </summary>
    private static Template Falling(string name, Shape shape)
    {
        var (mesh, shadow) = (shape.ToMesh(), SoftShadow.Round(1, 1));
        return new Template(name, () => Parts.Solid(name, mesh).WithChildren(SoftShadow.Object(shadow)));
    }
}
