/*
 * Opens the lobby, the custom set-up, the sandbox editor and the attack set-up in played journeys,
 * places pieces through their managers and measures what the main camera shows. PlacingView.Faults
 * does most of the judging and returns a list of texts, so an empty list is a pass and a failure
 * says what is wrong. A card has to be pressed before AddUnit, because AddUnit is given a position
 * and no unit. After placing pieces or moving the camera, the tests let two frames pass before
 * they measure. The editor and attack tests share the same defence, the latter by way of a server.
 */
using System.Text.RegularExpressions;
using Bridgehead.Game.Battle.Cameras;
using Bridgehead.Game.Custom;
using Bridgehead.Game.Menus.Lobby;
using Bridgehead.Game.Sandbox.Attack;
using Bridgehead.Game.Sandbox.Editor;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.SetUp;
using Bridgehead.Game.Tests.Sandbox;

namespace Bridgehead.Game.Tests.SetUp;

/// <summary>Every placing screen opens on a camera at which the pieces placed are known by their models, their tags beside them.</summary>
[Collection(SandboxSeed.Journeys)]
public sealed partial class PlacingViewTests
{
    /// <summary>
    /// Interface units covered below the top bar. Added to Theme.TopBarHeight it makes the
    /// coveredTop of PlacingView, which multiplies by Canvas.Scale itself, so this must not be
    /// given in pixels.
    /// </summary>
    private const float BarsAbove = 72;

    // Twenty pieces of a defence, in the upper half: soldiers in two rows, tanks behind them, obstacles between.
    private static readonly (UID Uid, float X, float Z)[] Defence =
    [
        .. Enumerable.Range(0, 8).Select(i => (UID.G_Rifle, -10.5f + (i * 3), 9f)),
        .. Enumerable.Range(0, 6).Select(i => (UID.G_MG, -7.5f + (i * 3), 12.5f)),
        .. Enumerable.Range(0, 3).Select(i => (UID.G_PanzerIV, -8f + (i * 8), 19f)),
        .. Enumerable.Range(0, 3).Select(i => (UID.Barricade01, -6f + (i * 6), 15.5f)),
    ];

    [Fact]
    public void CloseOverTheOwnAreaTheLobbysPiecesAreKnownByTheirModels() => Journey.Play("Lobby", player =>
    {
        GameData.LastLevelType = LevelType.EastFront;
        GameData.SetCurrentLevel(1, LevelType.EastFront);
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Lobby");
        player.Frames(2);
        var (manager, screen) = (SceneManager.Find<LobbyManager>()!, SceneManager.Find<LobbyUI>()!);
        var area = manager.SpawnPoints[0];
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        for (var i = 0; i < 6; i++)
        {
            // The half step keeps the six soldiers off the corners of the area: they stand at
            // 1/12, 3/12 and so on up to 11/12 of its diagonal.
            manager.AddUnit(Vector3.Lerp(area._min, area._max, (i + 0.5f) / 6));
        }

        // The lobby opens on the whole enemy; the player comes as close as a soldier is still known by his model to place.
        var middle = (area._min + area._max) / 2;
        // The rig takes its zoom with the opposite sign here, hence the minus before the distance;
        // the same holds where the next test reads Zoom and hands it to ZoomTo.
        SceneManager.Find<MyCamera>()!.Set(middle.X, middle.Z, 0, FieldFraming.Tilt, -SceneManager.Find<FieldFraming>()!.FarthestOpening);
        player.Frames(2);
        player.Picture("placing-lobby");
        Assert.Equal(6, manager.GetMyUnitCount());
        Assert.Empty(PlacingView.Faults(manager._myUnitInfoObj.Select(piece => piece.obj), 6, Theme.TopBarHeight + BarsAbove));
    });

    /// <summary>
    /// The cases cover both fronts and an early and a later level, since the enemy pieces and the
    /// player's areas that must fit the view are read from the loaded level.
    /// </summary>
    [Theory]
    [InlineData(LevelType.EastFront, 1)]
    [InlineData(LevelType.WestFront, 2)]
    [InlineData(LevelType.EastFront, 9)]
    public void TheLobbyOpensOnTheWholeEnemyItsFieldIsClearAtEveryZoomADragCarriesItAndThePanStopsAtTheEnemy(LevelType front, int level) => Journey.Play("Lobby", player =>
    {
        GameData.LastLevelType = front;
        GameData.SetLastLevel(level - 1, front);
        GameData.SetCurrentLevel(level, front);
        GameData.IsShowCameraTutorial = true;
        SceneManager.Load("Lobby");
        player.WaitForScene("Lobby");
        player.Frames(2);
        var (rig, framing, manager) = (SceneManager.Find<MyCamera>()!, SceneManager.Find<FieldFraming>()!, SceneManager.Find<LobbyManager>()!);
        var name = $"placing-lobby-{front}-{level}".ToLowerInvariant();

        // The opening shows every enemy piece whole between the bars and the card strip, and the player's areas below them.
        var room = PlacingView.Room(Theme.TopBarHeight + BarsAbove);
        // A piece without screen bounds counts as a fault too. Both corners of its rectangle must
        // lie in the room, so a piece cut by a bar fails, and the message names it with its
        // position.
        Assert.Empty(manager.OpponentObjects.Where(unit => ScreenBounds.Of(Camera.Main!, unit) is not { } rect || !room.Contains(rect.Min) || !room.Contains(rect.Max)).Select(unit => $"{unit.Name} at {unit.Transform.Position}"));
        // Two opposite corners describe an area; the other two are made by swapping X, so that all
        // four are checked on the screen.
        Assert.All(manager.SpawnPoints.SelectMany(area => new[] { area._min, area._max, area._min with { X = area._max.X }, area._max with { X = area._min.X } }), corner => Assert.True(room.Contains(player.OnScreen(corner.X, corner.Z)), $"{corner}"));
        var opening = -rig.Zoom;
        foreach (var (zoom, shot) in new[] { (rig.MIN_ZOOM, "nearest"), (opening, "opening"), (rig.MAX_ZOOM, "farthest") })
        {
            rig.ZoomTo(zoom);
            player.Frames(2);
            player.Picture($"{name}-{shot}");
            // Haze is a share of the way from HazeStart to HazeEnd and goes below zero for ground
            // nearer than the start, so there is no lower limit. With a start of 100 and an end of
            // 300, ground 120 ahead gives 0.1 and just passes.
            Assert.InRange(PlacingView.Haze(Theme.TopBarHeight + BarsAbove), float.MinValue, 0.1f);
        }

        // The ground that the finger takes along stays under it.
        rig.ZoomTo(opening);
        // The loop above ended at the farthest zoom, so the opening view has to settle again
        // before the ground under the finger is read.
        player.Frames(2);
        // Screen y points up, so the drag goes 80 pixels right and 160 down, which pulls the far
        // ground towards the player.
        var (from, to) = (PlacingView.Room(Theme.TopBarHeight + BarsAbove).Center, PlacingView.Room(Theme.TopBarHeight + BarsAbove).Center + new Vector2(80, -160));
        var taken = Camera.Main!.ScreenRay(from).AtHeight()!.Value;
        player.Drag(from, to);
        player.Frames(2);
        Assert.InRange(Vector3.Distance(taken, Camera.Main!.ScreenRay(to).AtHeight()!.Value), 0, 1);

        // Holding the key ahead for long brings the enemy's far edge to the middle of the view, and no further.
        player.Send(new InputEvent.KeyChange(Key.W, Down: true));
        // The key must be held long enough to reach the stop; with a shorter hold the view could
        // still be on its way and the comparison below would fail.
        player.Wait(6);
        player.Send(new InputEvent.KeyChange(Key.W, Down: false));
        Assert.Equal(framing.Stretch.Far, rig.View.Z, 1);
    });

    [Fact]
    public void TheCustomSetUpOpensOnTheMiddleOfTheField() => Journey.Play(new JourneySetup { Scene = "Custom" }, player =>
    {
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Custom");
        player.Frames(2);
        var (manager, screen) = (SceneManager.Find<CustomManager>()!, SceneManager.Find<CustomUI>()!);
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        for (var i = 0; i < 8; i++)
        {
            // Even steps go to the near side and odd ones to the far side, four soldiers each, at
            // X from -10.5 to 10.5. With the three tanks that makes the 11 pieces asked for below.
            manager.AddUnit(new Vector3(-10.5f + (i * 3), 0, i % 2 == 0 ? -5 : 5));
        }

        player.Press("Armored");
        player.Press(screen.Cards.CardOf(UID.U_Sherman)!.Owner);
        for (var i = 0; i < 3; i++)
        {
            manager.AddUnit(new Vector3(-8 + (i * 8), 0, 10));
        }

        player.Frames(2);
        player.Picture("placing-custom");
        Assert.DoesNotContain(Sight.Texts, text => FourDigits().IsMatch(text));
        var pieces = manager._downUnitInfoObj.Concat(manager._upUnitInfoObj).Select(piece => piece.obj).ToList();
        // The battle info panel lies under the top bar on this screen, so its height takes the
        // place of BarsAbove.
        Assert.Empty(PlacingView.Faults(pieces, 11, Theme.TopBarHeight + Theme.Tight + CustomDataListBattleInfo.Height));

        player.Press("NightMode");
        player.Frames(2);
        player.Picture("placing-custom-night");
        Assert.True(GameData.IsNightMode);
        // The same pieces are measured again because the haze limit is read from the current
        // atmosphere, not from fixed numbers.
        Assert.Empty(PlacingView.Faults(pieces, 11, Theme.TopBarHeight + Theme.Tight + CustomDataListBattleInfo.Height));
    });

    [Fact]
    public void TheEditorShowsTwentyPiecesByTheirModels() => Journey.Play(Journey.Blank, player =>
    {
        Initializer.Init();
        SandboxCommon.SetSandboxUserName(player.Get<UserInfo>(done => SandboxNet.UpdateUserName(SandboxCommon.GetSandboxUID(), "Ann", SandboxCommon.sessionToken, done)).name!);
        SceneManager.Load("SandboxLobby");
        var editor = player.WaitFor<SandboxManager>();
        player.WaitForText("Place your defence");
        player.Press("OK");
        player.Press("Soldier");
        foreach (var (uid, x, z) in Defence.Select(piece => (Us(piece.Uid), piece.X, piece.Z)))
        {
            // A card is pressed by its name after its tab is opened. Obstacles are sorted out
            // first, so the unit type only has to decide between soldiers and the rest.
            player.Press(uid.CheckObstacle() ? "Obstacle" : Stat.Get(uid, false)._type == UNIT_TYPE.H ? "Soldier" : "Armored");
            player.Press(Lang.Get($"UNIT_{uid}"));
            editor.AddUnit(new Vector3(x, 0, z));
        }

        player.Press("Obstacle");
        player.Frames(2);
        // Comparing the count shows whether a piece was turned away at its spot, before the view
        // is judged.
        Assert.Equal(Defence.Length, editor.GetUnitCount(SIDE.UP));
        player.Picture("placing-editor");
        Assert.DoesNotContain(Sight.Texts, text => FourDigits().IsMatch(text));
        Assert.Empty(PlacingView.Faults(editor._upUnitInfoObj.Select(piece => piece.obj), Defence.Length, Theme.TopBarHeight + BarsAbove, grid: true));
    });

    [Fact]
    public async Task TheAttackSetUpShowsTheDefenceAndTheAttackByTheirModels()
    {
        // Both journeys use this one server: the arena that Ann stores in the first is the one Bob
        // finds in the second. Ann's separate data folder keeps her profile apart from his.
        using var server = new SharedServer();
        using var ownerFolder = new ScratchFolder();
        await Journey.PlayAsync(new JourneySetup { Server = server.Address, Scene = Journey.Blank, DataFolder = ownerFolder.Path }, player =>
        {
            Initializer.Init();
            SandboxCommon.SetSandboxUserName(player.Get<UserInfo>(done => SandboxNet.UpdateUserName(SandboxCommon.GetSandboxUID(), "Ann", SandboxCommon.sessionToken, done)).name!);
            // Placements hold whole hundredths of a field unit, so X -10.5 is stored as -1050 and
            // Z 12.5 as 1250.
            var pieces = Defence.Select(piece => new UnitInfo(piece.Uid, new d2.Vector((int)(piece.X * 100), (int)(piece.Z * 100)), 1, SIDE.NONE)).ToList();
            byte[] bytes = new Placement(pieces, Placement.NormalMode).ToBytes(_ => 2);
            player.Get<ArenaInfo>(done => SandboxNet.InsertArena(SandboxCommon.GetSandboxUID(), "Ann", "Ridge", 2, 1, 0, 1, bytes, SandboxCommon.ARENA_VERSION, done));
        });

        await Journey.PlayAsync(new JourneySetup { Server = server.Address, Scene = Journey.Blank }, player =>
        {
            Initializer.Init();
            SandboxCommon.SetSandboxUserName(player.Get<UserInfo>(done => SandboxNet.UpdateUserName(SandboxCommon.GetSandboxUID(), "Bob", SandboxCommon.sessionToken, done)).name!);
            GameData.IsShowCameraTutorial = true;
            SceneManager.Load(Navigation.BrowserScene);
            player.WaitForScene(Navigation.BrowserScene);
            player.Press("sandbox_tab_recent");
            player.WaitForText("1. Ridge");
            player.Press("SandboxBattleItem/Attack");
            player.WaitForScene("SandboxGameLobby");
            var lobby = player.WaitFor<SandboxGameManager>();
            // The defence arrives after the scene has opened, so its count is awaited before the
            // attack is placed.
            player.WaitUntil(() => lobby.GetUnitCount(SIDE.UP) == Defence.Length, "the defence");
            player.Press(Lang.Get("UNIT_U_Rifle"));
            for (var i = 0; i < 4; i++)
            {
                lobby.AddUnit(new Vector3(-4.5f + (i * 3), 0, -3));
            }

            player.Frames(2);
            Assert.Equal(4, lobby.GetUnitCount(SIDE.DOWN));
            player.Picture("placing-attack");
            Assert.Empty(PlacingView.Faults(lobby._downUnitInfoObj.Select(piece => piece.obj), 4, Theme.TopBarHeight + BarsAbove));

            // The whole defence stands clear of the bars, above the attack.
            Assert.Empty(PlacingView.Faults(lobby._upUnitInfoObj.Select(piece => piece.obj), Defence.Length, Theme.TopBarHeight + BarsAbove));
        });
    }

    /// <summary>A number of thousands written without its separator, where the game writes "1,060".</summary>
    [GeneratedRegex(@"^\d{4,}$")]
    private static partial Regex FourDigits();

    /// <summary>The American piece of the same kind, for the editor's default nation.</summary>
    private static UID Us(UID uid) => uid switch
    {
        UID.G_Rifle => UID.U_Rifle,
        UID.G_MG => UID.U_MG,
        UID.G_PanzerIV => UID.U_Sherman,
        _ => uid,
    };
}
