/*
 * Tests the stage editor by clicks, drags and typed fields. One journey covers placing, removing,
 * scrolling and drawing spawn areas; the other saves to a scratch copy, loads back and tries input
 * that must leave the file untouched. State builds up within each journey, so the expected lists
 * depend on the steps before them. Pieces and Areas turn the manager's contents into tuples, in
 * hundredths of a ground unit.
 */
using System.Globalization;
using Bridgehead.Game.DevTools.Editors;
using Bridgehead.Game.SetUp;
using Bridgehead.Simulation.IO;
using stage;

namespace Bridgehead.Game.Tests.DevTools;

public sealed class StageEditorTests
{
    [Fact]
    public void ClicksPlaceAndRemovePiecesAndRightDragsDrawSpawnAreas() => Journey.Play(EditorScenes.StageEditor, player =>
    {
        var screen = player.WaitFor<TestLobbyUI>();
        var manager = screen.Manager;
        player.Press("TestUnit0/Button");
        Assert.Equal(UID.U_Rifle, screen.Selected);

        player.TapGround(3.7f, -0.2f);
        // The piece goes to the middle of its unit square: 3.7 gives 350 and -0.2 gives -50. A
        // second click in that square, as below, removes it.
        Assert.Equal([(UID.U_Rifle, 350, -50)], Pieces(manager));
        player.TapGround(3.6f, -0.4f);
        Assert.Empty(manager.Pieces);

        player.TapGround(3.7f, -0.2f);
        player.Press("Next");
        player.Press(Lang.Get("UNIT_U_Sherman"));
        player.TapGround(4.9f, -0.9f);
        Assert.Equal([(UID.U_Rifle, 350, -50), (UID.U_Sherman, 450, -50)], Pieces(manager));
        Assert.True(player.Sees(Util.Thousands(Stat.Get(UID.U_Rifle, false)._coin + Stat.Get(UID.U_Sherman, false)._coin)));

        // The rifleman was placed first, so a click in both footprints takes it away, whatever card is chosen.
        player.TapGround(3.5f, -0.5f);
        Assert.Equal([(UID.U_Sherman, 450, -50)], Pieces(manager));

        // A press that strays less than a hundredth of the screen's width still places; one that strays farther scrolls.
        var camera = Camera.Main!.Transform;
        // Both are kept before the camera moves: the press is a point on the screen, and it means
        // another place on the ground once the view has scrolled.
        var start = (Position: camera.Position, Press: player.OnScreen(-5.2f, 3.3f));
        player.Drag(start.Press, start.Press + new Vector2(TestLobbyCamera.THRESHOLD * 0.9f, 0));
        Assert.Equal((UID.U_Sherman, -550, 350), Pieces(manager).Last());
        Assert.Equal(start.Position, camera.Position);
        player.Drag(start.Press, start.Press + new Vector2(200, 0));
        Assert.Equal(2, manager.Pieces.Count);
        // The ground follows the pointer, so a drag to the right moves the camera to the left.
        Assert.True(camera.Position.X < start.Position.X - 5);
        player.Drag(start.Press + new Vector2(200, 0), start.Press);
        Assert.InRange(Vector3.Distance(start.Position, camera.Position), 0, 0.01f);

        // The view is back where it was, so this hits the tank set at -550, 350 and removes it.
        player.TapGround(-5.2f, 3.3f);
        player.RightDrag(new Vector2(2.3f, -1.6f), new Vector2(-4.2f, -7.1f));
        // A unit's card is still chosen, so the right drag draws nothing.
        Assert.Empty(manager.SpawnRectangles);
        player.Press("Prev");
        player.Press("Prev");
        player.Press(Lang.Get("UNIT_SpawnPoint"));
        player.RightDrag(new Vector2(2.3f, -1.6f), new Vector2(-4.2f, -7.1f));
        // The area grows to whole squares, whichever corner the drag starts from: -4.2 goes down
        // to -500 and 2.3 up to 300, -7.1 down to -800 and -1.6 up to -100.
        Assert.Equal([(-500, -800, 300, -100)], Areas(manager));
        player.RightDrag(new Vector2(3.2f, -0.5f), new Vector2(6, -3));
        // Both ends of the drag lie outside the area, but the first is in the square that begins
        // at its edge, x = 300. That touch removes the old area and draws no new one.
        Assert.Empty(manager.SpawnRectangles);
        player.RightDrag(new Vector2(-9.5f, 5.5f), new Vector2(9.5f, 11.5f));
        Assert.Equal([(-1000, 500, 1000, 1200)], Areas(manager));

        player.Press("Dropdown");
        player.Press("GER");
        // A change of nation clears the pieces but keeps the areas.
        Assert.Empty(manager.Pieces);
        Assert.Single(manager.SpawnRectangles);
        Assert.All(screen.Cards, uid => Assert.True(uid.ToString().StartsWith("G_", StringComparison.Ordinal) || uid.CheckObstacle() || uid == UID.SpawnPoint));
        Assert.Equal(UID.SpawnPoint, screen.Cards[^1]);
        player.Picture("stage-editor");
    });

    [Fact]
    public void AStageIsSavedWholeAndLoadedBackOrNothingIsTouched()
    {
        using var scratch = new ScratchResources();
        var root = scratch.Path;
        Journey.Play(EditorScenes.StageEditor, player =>
        {
            Resources.Root = root;
            var file = StageFile.PathOf(StageFile.StageFolder, "E40");
            var screen = player.WaitFor<TestLobbyUI>();
            var manager = screen.Manager;
            player.Press("Dropdown");
            player.Press("SOV");
            player.Press("TestUnit0/Button");
            player.TapGround(-1.7f, 10.3f);
            player.TapGround(5.4f, 12.6f);
            player.Press("Prev");
            player.Press(Lang.Get("UNIT_SpawnPoint"));
            player.RightDrag(new Vector2(-9.7f, -9.6f), new Vector2(9.6f, -5.4f));

            player.Type("Stage", "E40");
            player.Type("Salary", "1,500");
            player.Type("MapNo", "2");
            player.Type("Supply", "20");
            player.Press("Save");
            // A salary with a comma is refused: the note names the field, and no file appears
            // although the other fields are in order.
            Assert.Contains(Lang.Get("editor_salary"), screen.Note);
            Assert.False(File.Exists(file));

            player.Type("Salary", "1500");
            player.Press("Save");
            var saved = WireFormat.FromBytes<StageData>(File.ReadAllBytes(file));
            Assert.Equal((40, NATION.SOV, 1500, 2, 20), (saved.no, (NATION)saved.nation, saved.salary, saved.mapNo, saved.supply));
            Assert.Equal([((int)UID.S_Rifle, -150, 1050), ((int)UID.S_Rifle, 550, 1250)], saved.unitInfos.Select(piece => (piece.uid, piece.x, piece.y)));
            Assert.Equal([(-1000, -1000, 1000, -500)], saved.spawnInfos.Select(area => (area.minX, area.minY, area.maxX, area.maxY)));

            player.Press("Clear");
            Assert.Empty(manager.Pieces);
            player.RightDrag(new Vector2(-19.5f, 5.5f), new Vector2(-15.5f, 9.5f));
            player.Press("Load");
            Assert.Equal([(UID.S_Rifle, -150, 1050), (UID.S_Rifle, 550, 1250)], Pieces(manager));
            // Clear left the first area in place and a second was drawn. Load adds the file's area
            // after them instead of replacing them, so the same area stands twice.
            Assert.Equal([(-1000, -1000, 1000, -500), (-2000, 500, -1500, 1000), (-1000, -1000, 1000, -500)], Areas(manager));
            Assert.True(SceneManager.Find("map_snow") is { ActiveInScene: true });

            player.Press("Save");
            Assert.Equal(3, WireFormat.FromBytes<StageData>(File.ReadAllBytes(file)).spawnInfos.Count);

            // A draft that cannot be made stands for a disk that fails: the file that was there stays whole.
            var before = File.ReadAllBytes(file);
            Directory.CreateDirectory(file + ".tmp");
            // A third piece makes the screen differ from the file, so that unchanged bytes prove
            // that the failed save wrote nothing there.
            player.TapGround(0.3f, 5.2f);
            player.Press("Save");
            Assert.Contains("E40", screen.Note);
            Assert.Equal(before, File.ReadAllBytes(file));
            Directory.Delete(file + ".tmp");

            foreach (var name in new[] { "../E40", "E40/..", " E40" })
            {
                player.Type("Stage", name);
                player.Press("Load");
                Assert.Equal(Lang.Get("editor_bad_name"), screen.Note);
                // The two loaded pieces and the one tapped afterwards: a refused name must not
                // empty the screen.
                Assert.Equal(3, manager.Pieces.Count);
                player.Press("Save");
                Assert.Equal(Lang.Get("editor_bad_name"), screen.Note);
            }

            Assert.Equal(before, File.ReadAllBytes(file));

            // A piece whose number names no unit is left out; the rest of the file loads.
            var foreign = new StageData { unitInfos = [new() { uid = 999, x = 50, y = 50 }, new() { uid = (int)UID.Tree01, x = 150, y = 150 }] };
            File.WriteAllBytes(StageFile.PathOf(StageFile.StageFolder, "E42"), foreign.ToBytes());
            player.Type("Stage", "E42");
            player.Press("Load");
            Assert.Equal([(UID.Tree01, 150, 150)], Pieces(manager));

            player.Type("Stage", "E41");
            player.Press("Load");
            // A well-formed name without a file does clear the pieces, unlike a bad name.
            Assert.Empty(manager.Pieces);
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, Lang.Get("editor_missing"), "Stage/E41"), screen.Note);
        });
    }

    private static IEnumerable<(UID, int, int)> Pieces(EditorManager manager) => manager.Pieces.Select(piece => (piece.uid, piece.pos._x, piece.pos._y));

    /// <summary>
    /// The corners come as least x, least z, greatest x and greatest z, to match minX, minY, maxX
    /// and maxY in the file.
    /// </summary>
    private static IEnumerable<(int, int, int, int)> Areas(EditorManager manager) =>
        manager.SpawnRectangles.Select(area => area.obj.Get<SpawnPoint>()).Select(area => (area.MinX, area.MinZ, area.MaxX, area.MaxZ));
}
