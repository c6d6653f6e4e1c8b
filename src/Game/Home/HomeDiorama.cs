using Bridgehead.Art.Maps;
using Bridgehead.Art.Units;
using Bridgehead.Art.Units.Infantry;

namespace Bridgehead.Game.Home;

/// <summary>
/// The living picture behind the home screen: a column of armour and a squad going round a farm, a gun line that waits,
/// aircraft overhead, and a camera that drifts slowly about it all, low enough for the horizon to show.
/// </summary>
internal sealed class HomeDiorama(Camera camera) : Component
{
    private const int Map = 0;
    private const float Tilt = 20;
    private const float Distance = 52;
    private const float DriftDegreesPerSecond = 1.6f;
    private const float StartYaw = 205;
    private const float PropellerDegreesPerSecond = 1800;
    private const float AircraftHeight = 11;

    /// <summary>Where the camera looks: behind the middle of the field, so that the action stands above the cards.</summary>
    private static readonly Vector3 Subject = new(0, -6, 4);

    private readonly List<UnitRig> _aircraft = [];
    private float _yaw = StartYaw;

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera { Clearing = Clearing.Sky };
        var diorama = new HomeDiorama(camera);
        var troops = new SceneObject("Troops", [.. diorama.Column(), .. diorama.Squad(), .. GunLine(), .. diorama.Flight()]);
        return [new SceneObject("DioramaCamera").With(camera, new Light(), diorama), MapArt.Build(Map, big: false), troops];
    }

    protected override void OnStart() => Aim();

    protected override void OnFrame()
    {
        _yaw += DriftDegreesPerSecond * Time.Delta;
        Aim();
        foreach (var rig in _aircraft)
        {
            foreach (var propeller in rig.Propellers)
            {
                propeller.Transform.Rotate(new Vector3(0, PropellerDegreesPerSecond * Time.Delta, 0));
            }
        }
    }

    private static SceneObject Unit(UID uid, string state = "")
    {
        var model = UnitModels.Build(uid);
        foreach (var animator in model.Get<UnitRig>().Animators)
        {
            animator.Play(state.Length > 0 ? state : SoldierStates.Idle, Chance.Range(0f, 1f));
        }

        return model;
    }

    /// <summary>Guns and a tank dug in at the far end, their crews waiting.</summary>
    private static IEnumerable<SceneObject> GunLine() =>
    [
        Unit(UID.G_Pak40).At(-8, 0, 24).Turned(0, 190),
        Unit(UID.G_PanzerIV).At(6, 0, 26).Turned(0, 170),
        Unit(UID.G_Rifle).At(-3, 0, 22).Turned(0, 180),
        Unit(UID.G_MG).At(1, 0, 21.5f).Turned(0, 175),
        Unit(UID.G_Rifle).At(10, 0, 22).Turned(0, 200),
        Unit(UID.Building02).At(-16, 0, 28),
        Unit(UID.Tree03).At(16, 0, 30),
        Unit(UID.Tree01).At(-20, 0, 18),
    ];

    private IEnumerable<SceneObject> Column()
    {
        UID[] column = [UID.U_Sherman, UID.U_HalfTrack, UID.U_Sherman_D07, UID.U_Jeep];
        return column.Select((uid, place) => Unit(uid).With(new Patrol(new Vector3(0, 0, 2), new Vector2(15, 10), 3.2f, place * -0.55f)));
    }

    private IEnumerable<SceneObject> Squad() => Enumerable.Range(0, 6).Select(place =>
        Unit(place % 3 == 2 ? UID.U_Bar : UID.U_Rifle, SoldierStates.Run).With(new Patrol(new Vector3(-2, 0, 4), new Vector2(7.5f, 5), -3.4f, place * 0.22f)));

    private IEnumerable<SceneObject> Flight() => Enumerable.Range(0, 2).Select(place =>
    {
        var plane = Unit(UID.U_Fighter);
        _aircraft.Add(plane.Get<UnitRig>());
        return new SceneObject("Flight", plane.At(0, AircraftHeight + (place * 1.5f), 0))
            .With(new Patrol(new Vector3(0, 0, 6), new Vector2(34, 30), 14, place * 0.12f));
    });

    private void Aim()
    {
        camera.Transform.Rotation = Rotations.FromEuler(Tilt, _yaw);
        camera.Transform.Position = Subject - (camera.Transform.Forward * Distance);
    }
}
