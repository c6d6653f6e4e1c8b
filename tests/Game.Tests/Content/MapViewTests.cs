using Bridgehead.Art.Maps;
using Bridgehead.Game.Battle.Cameras;
using Bridgehead.Game.Battle.Combat;

namespace Bridgehead.Game.Tests.Content;

/// <summary>The land seen from where the fixed views of a battle stand, on both fields, before any army is on it.</summary>
public sealed class MapViewTests
{
    /// <summary>About half of what a frame can draw, which leaves the rest to the armies and their fire.</summary>
    private const int LandTriangles = 40_000;

    private static readonly JourneySetup Screen = new() { Scene = Journey.Blank, Width = 640, Height = 400 };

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
}
