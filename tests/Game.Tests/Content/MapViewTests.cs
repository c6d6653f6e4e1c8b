using Bridgehead.Art.Maps;
using Bridgehead.Game.Battle.Cameras;
using Bridgehead.Game.Battle.Combat;

namespace Bridgehead.Game.Tests.Content;

/// <summary>The land seen from where the fixed views of a battle stand, on both fields, before any army is on it.</summary>
public sealed class MapViewTests
{
    /// <summary>About half of what a frame can draw, which leaves the rest to the armies and their fire.</summary>
    private const int LandTriangles = 40_000;

    /// <summary>Taller than the lamps round the field, or a bush on a dune.</summary>
    private const float Tall = 3.7f;

    // The headquarters' door and the room a soldier needs to come out of it; what stands above a knee blocks the way.
    private const float HqHalfDepth = 1.15f;
    private const float DoorwayHalfWidth = 1.2f;
    private const float DoorwayDepth = 2.5f;
    private const float KneeHigh = 0.4f;

    private static readonly JourneySetup Screen = new() { Scene = Journey.Blank, Width = 640, Height = 400 };
    private static readonly Vector2 Half = new(VIEW_CONSTANT.MaxXCbt / 100f, VIEW_CONSTANT.MaxYCbt / 100f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryMapLeavesMostOfAFrameToTheArmies(bool big) => Journey.Play(Screen, player =>
    {
        var studio = new Studio(player);
        CameraView[] views = big
            ? [CameraView.Flank, CameraView.Behind, CameraView.Overhead]
            : [CameraView.Flank, CombatScene.StartView(SIDE.DOWN, tutorial: false), CombatScene.StartView(SIDE.UP, tutorial: false), CameraView.Overhead];
        var maps = MapArt.BuildAll(big);
        Array.ForEach(maps, map => SceneManager.Add(map));
        List<string> dear = [];
        foreach (var map in maps)
        {
            map.SetActive(true);
            foreach (var view in views)
            {
                studio.Aim(new Vector3(view.X, 0, view.Z), view.Yaw, view.Tilt, -view.Zoom);
                player.Frames();
                studio.Shoot();
                if (studio.TrianglesInView() is var triangles and > LandTriangles)
                {
                    dear.Add($"{map.Name} from {view}: {triangles} triangles");
                }
            }

            map.SetActive(false);
        }

        studio.SaveSheet(big ? "maps-big-field" : "maps-small-field", views.Length);
        Assert.Empty(dear);
    });

    /// <summary>A headquarters stands in the middle of each end with its door to the fence: nothing of the map stands at that door.</summary>
    [Fact]
    public void NothingStandsAtTheDoorOfEitherHeadquarters() => Journey.Play(Journey.Blank, player =>
    {
        List<string> inTheDoor = [];
        foreach (var big in new[] { false, true })
        {
            for (var map = 0; map < MapArt.Count; map++)
            {
                var land = SceneManager.Add(MapArt.Build(map, big));
                player.Frames();
                var ends = big ? new Vector2(52, 80) : Half;
                var doorways = new[] { -1, 1 }.Select(end => new Rect(new Vector2(-DoorwayHalfWidth, (ends.Y * end) + (end * HqHalfDepth)), new Vector2(DoorwayHalfWidth, (ends.Y * end) + (end * (HqHalfDepth + DoorwayDepth)))))
                    .Select(rect => Rect.Spanning(rect.Min, rect.Max)).ToArray();
                var standing = land.AllInTree<MeshRenderer>().SelectMany(piece => piece.Mesh.Vertices.Select(vertex => piece.Transform.ToWorld(vertex.Position)))
                    .Where(point => point.Y > KneeHigh && doorways.Any(door => door.Contains(new Vector2(point.X, point.Z))));
                inTheDoor.AddRange(standing.Select(point => $"{land.Name} ({(big ? "big" : "small")}): {point}").Take(1));
                land.Destroy();
            }
        }

        Assert.True(inTheDoor.Count == 0, string.Join("\n", inTheDoor));
    });

    /// <summary>The views of a combat match stand close to the small field: nothing tall may fill the foreground of their pictures.</summary>
    [Fact]
    public void NothingTallStandsBetweenAFixedViewAndTheSmallField() => Journey.Play(Journey.Blank, player =>
    {
        var studio = new Studio(player);
        (CameraView View, Func<Vector3, bool> Before)[] sights =
        [
            (CameraView.Flank, point => point.X > Half.X),
            (CombatScene.StartView(SIDE.DOWN, tutorial: false), point => point.Z < -Half.Y),
            (CombatScene.StartView(SIDE.UP, tutorial: false), point => point.Z > Half.Y),
        ];
        List<string> inTheWay = [];
        for (var map = 0; map < MapArt.Count; map++)
        {
            var land = SceneManager.Add(MapArt.Build(map, big: false));
            var tops = land.AllInTree<MeshRenderer>().SelectMany(piece => piece.Mesh.Vertices.Select(vertex => piece.Transform.ToWorld(vertex.Position)))
                .Where(point => point.Y > Tall).ToArray();
            foreach (var (view, before) in sights)
            {
                studio.Aim(new Vector3(view.X, 0, view.Z), view.Yaw, view.Tilt, -view.Zoom);
                var seen = tops.Where(point => before(point) && InPicture(studio.Camera.WorldToViewport(point)));
                inTheWay.AddRange(seen.Select(point => $"{land.Name} from {view}: {point}").Take(1));
            }

            land.Destroy();
        }

        Assert.True(inTheWay.Count == 0, string.Join("\n", inTheWay));
    });

    private static bool InPicture(Vector3 place) => place is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
