using Bridgehead.Art.Maps;
using Bridgehead.Game.Battle.Cameras;
using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.SetUp;

/// <summary>The field of a set-up screen: the map, the camera the player steers, and the taps that place and remove pieces.</summary>
public static class SetUpField
{
    private const float FieldHalfWidth = 52;
    private const float FieldHalfDepth = 80;
    private const float LowestTilt = 20;
    private const float HighestTilt = 85;
    private const float FarthestZoom = 320;

    // A set-up screen looks down on the field from as far as its farthest zoom: the haze that gives a battle's low camera
    // its depth would veil the whole field from there, so it begins only beyond the field's far corner at that zoom.
    private const float ClearAirStart = FarthestZoom + (2 * FieldHalfDepth);
    private const float ClearAirEnd = 3 * ClearAirStart;

    private static readonly CameraView StartingView = new(0, 0, 0, FieldFraming.Tilt, -120);

    /// <summary>The sun, the big field's maps, and the camera with its framing, which hands every tap on the field to <paramref name="addUnit"/>.</summary>
    public static SceneObject[] Build(Action<Vector3> addUnit, out FieldFraming framing, out MapLoader maps)
    {
        var field = MapLoader.Build(big: true);
        maps = field.Get<MapLoader>();
        return [new SceneObject("Sun").With(new Light()), ClearAir(), field, Camera(addUnit, out framing)];
    }

    /// <summary>One map and the camera, for a screen that changes the map itself.</summary>
    public static SceneObject[] Build(int map, Action<Vector3> addUnit, out FieldFraming framing) => [ClearAir(), Map(map), Camera(addUnit, out framing)];

    /// <summary>The sky of every map, without the haze over the field.</summary>
    public static SceneObject ClearAir() => new SceneObject("Air").With(new Atmosphere { HazeStart = ClearAirStart, HazeEnd = ClearAirEnd });

    /// <summary>A map by number; an unknown number shows the first.</summary>
    public static SceneObject Map(int map) => MapArt.Build(map >= 0 && map < MapArt.Count ? map : 0);

    private static SceneObject Camera(Action<Vector3> addUnit, out FieldFraming framing)
    {
        var camera = MyCamera.Build(StartingView, out var rig);
        rig.MIN_X = -FieldHalfWidth;
        rig.MAX_X = FieldHalfWidth;
        rig.MIN_Z = -FieldHalfDepth;
        rig.MAX_Z = FieldHalfDepth;
        rig.MIN_TILT = LowestTilt;
        rig.MAX_TILT = HighestTilt;
        rig.MAX_ZOOM = FarthestZoom;
        framing = camera.Add(new FieldFraming(rig));
        return camera.With(new UnitAdder(addUnit)).Named("Field");
    }
}
