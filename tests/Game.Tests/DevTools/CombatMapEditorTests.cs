/*
 * Works the combat map editor as a user would, on a scratch copy of the resources. One journey
 * places pieces with and without the mirror, saves, tries a bad name and a bad number, and loads a
 * map that came with the copy. The pieces held by the manager and the saved bytes are compared on
 * the way, so later steps depend on what earlier ones placed.
 */
using Bridgehead.Game.DevTools.Editors;
using Bridgehead.Simulation.IO;
using stage;

namespace Bridgehead.Game.Tests.DevTools;

public sealed class CombatMapEditorTests
{
    [Fact]
    public void TheMirrorPlacesEveryPieceTwiceAndTheMapIsSavedAsNeutral()
    {
        using var scratch = new ScratchResources();
        var root = scratch.Path;
        Journey.Play(EditorScenes.CombatMapEditor, player =>
        {
            // Set before anything is saved or loaded, so that the editor works in the scratch
            // folder.
            Resources.Root = root;
            var screen = player.WaitFor<MapEditorPvpUI>();
            var manager = screen.Manager;
            Assert.Equal([.. Enum.GetValues<UID>().Where(uid => uid.CheckObstacle() || uid is UID.Cannon or UID.MachineGun).Order(), UID.SpawnPoint], screen.Cards);
            player.Press("Dropdown");
            player.Press("GER");
            Assert.Equal(UID.Barricade01, screen.Cards[0]);

            player.Press("TestUnit0/Button");
            player.Press("Toggle");
            player.TapGround(3.7f, -5.2f);
            // Pieces stand in the middle of unit squares, in hundredths: 3.7 lies between 3 and 4
            // and gives 350, -5.2 lies between -6 and -5 and gives -550. The image has both signs
            // turned.
            Assert.Equal([(UID.Barricade01, 350, -550), (UID.Barricade01, -350, 550)], Pieces(manager));

            // Without the mirror the image goes alone; with it, a click on the piece takes that away and sets the image again.
            player.Press("Toggle");
            player.TapGround(-3.4f, 5.7f);
            player.Press("Toggle");
            player.TapGround(3.7f, -5.2f);
            Assert.Equal([(UID.Barricade01, -350, 550)], Pieces(manager));

            screen.AddUnit(new Vector3(0, 0, 3.2f));
            // The point is mirrored before it is fitted to its square: an x of 0 is its own
            // negative, so both pieces land on 50 and not on 50 and -50.
            Assert.Equal([(UID.Barricade01, -350, 550), (UID.Barricade01, 50, 350), (UID.Barricade01, 50, -350)], Pieces(manager));
            player.Picture("combat-map-editor");

            player.Type("Stage", "3");
            player.Type("Salary", "900");
            player.Type("MapNo", "4");
            player.Press("Save");
            var saved = WireFormat.FromBytes<StageData>(File.ReadAllBytes(System.IO.Path.Join(root, "Data/CombatMap/3.bytes")));
            // The file takes nation and map from the screen, but the stage's number, salary and
            // supply stay 0, although 3 and 900 were typed.
            Assert.Equal((0, NATION.GER, 0, 4, 0, 3), (saved.no, (NATION)saved.nation, saved.salary, saved.mapNo, saved.supply, saved.unitInfos.Count));
            Assert.Equal(saved.unitInfos.Select(piece => (piece.uid, piece.x, piece.y)), Pieces(manager).Select(piece => ((int)piece.Item1, piece.Item2, piece.Item3)));

            // A name that would lead out of the folder, or a map that is no number, writes nothing.
            var before = File.ReadAllBytes(System.IO.Path.Join(root, "Data/CombatMap/3.bytes"));
            player.Type("Stage", "../3");
            player.Press("Save");
            Assert.Equal(Lang.Get("editor_bad_name"), screen.Note);
            Assert.False(File.Exists(System.IO.Path.Join(root, "Data/3.bytes")));
            player.Type("Stage", "3");
            player.Type("MapNo", "four");
            player.Press("Save");
            Assert.Contains(Lang.Get("editor_map"), screen.Note);
            Assert.Equal(before, File.ReadAllBytes(System.IO.Path.Join(root, "Data/CombatMap/3.bytes")));

            player.Type("Stage", "0");
            player.Press("Load");
            var shipped = WireFormat.FromBytes<StageData>(File.ReadAllBytes(System.IO.Path.Join(root, "Data/CombatMap/0.bytes")));
            Assert.Equal(shipped.unitInfos.Select(piece => ((UID)piece.uid, piece.x, piece.y)), Pieces(manager));
            Assert.True(SceneManager.Find(Bridgehead.Art.Maps.MapArt.NameOf(shipped.mapNo)) is { ActiveInScene: true });
        });
    }

    private static IEnumerable<(UID, int, int)> Pieces(EditorManager manager) => manager.Pieces.Select(piece => (piece.uid, piece.pos._x, piece.pos._y));
}
