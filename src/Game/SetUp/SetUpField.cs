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

    private static readonly CameraView StartingView = new(0, 0, 0, FieldFraming.Tilt, -120);

    /// <summary>The sun, the big field's maps, and the camera with its framing, which hands every tap on the field to <paramref name="addUnit"/>.</summary>
    public static SceneObject[] Build(Action<Vector3> addUnit, out FieldFraming framing, out MapLoader maps)
    {
        var field = MapLoader.Build(big: true);
        maps = field.Get<MapLoader>();
        var camera = MyCamera.Build(StartingView, out var rig);
        rig.MIN_X = -FieldHalfWidth;
        rig.MAX_X = FieldHalfWidth;
        rig.MIN_Z = -FieldHalfDepth;
        rig.MAX_Z = FieldHalfDepth;
        rig.MIN_TILT = LowestTilt;
        rig.MAX_TILT = HighestTilt;
        rig.MAX_ZOOM = FarthestZoom;
        framing = camera.Add(new FieldFraming(rig));
        return [new SceneObject("Sun").With(new Light()), field, camera.With(new UnitAdder(addUnit)).Named("Field")];
    }
}
