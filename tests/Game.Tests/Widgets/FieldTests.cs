/*
 * Tests what lies between the player and the battlefield: taps that place units, level bars that
 * follow them, and the switch between day and night. BuildField sets up the same small scene for
 * the tests, a camera over flat ground with one tank, and hangs the component under test on the
 * camera.
 */
namespace Bridgehead.Game.Tests.Widgets;

public sealed class FieldTests
{
    [Fact]
    public void OnlyAShortTapOfOneFingerBesideTheInterfacePlacesAUnit() => Journey.Play(Journey.Blank, player =>
    {
        var points = new List<Vector3>();
        var piece = BuildField(player, new UnitAdder(points.Add));
        SceneManager.Add(Ui.Canvas("Canvas", FlagControl.Build(null, out var flags).Anchored(Anchor.Bottom)));
        var ground = player.OnScreen(-4, 2);
        // Drags are measured against the tap's own limit: 1.2 times that distance is refused and
        // 0.99 times is still a tap.
        var slack = new Vector2(TapGesture.THRESHOLD, 0);

        player.Press("left");
        player.Drag(ground, ground + (slack * 1.2f));
        // The first finger goes down and up on one spot, which alone would be a tap; the second
        // finger in between has to spoil it.
        player.Send(Finger(0, TouchPhase.Began), Finger(1, TouchPhase.Began), Finger(1, TouchPhase.Ended), Finger(0, TouchPhase.Ended));
        Assert.Empty(points);
        // The flag did change, so the press on "left" reached its button and was kept from the
        // ground behind it.
        Assert.Equal(NATION.SOV, flags.Nation);

        player.Drag(ground, ground + (slack * 0.99f));
        player.TapGround(5.5f, 0.5f);
        Assert.Equal(2, points.Count);
        Assert.InRange(Vector3.Distance(new Vector3(-4, 0, 2), points[0]), 0, 0.05);
        // A tap on the tank reports the tank's own position, not the point touched half a unit
        // away.
        Assert.Equal(piece.Transform.Position, points[1]);

        InputEvent Finger(int id, TouchPhase phase) => new InputEvent.Finger(id, phase, ground + (slack * id));
    });

    [Fact]
    public void ALevelBarHoversOverItsUnitWhileThatIsBeforeTheCamera() => Journey.Play(Journey.Blank, player =>
    {
        GameData.AddUnitLevel(UID.U_Sherman, 6);
        var piece = BuildField(player);
        var bar = GameObjectPool.Instantiate(Res.GetPrefab(Str.LevelBar)!, SceneManager.Add(Ui.Canvas("Canvas"))).Get<LevelBar>();
        bar.SetUnit(UID.U_Sherman, piece, oppositeProps: false);
        player.Picture("level-bar");
        // Six levels are added to the starting level of 1, so the bar reads 7.
        Assert.Equal(["7"], Sight.Texts);
        // The bar belongs three units above the tank, and its place on screen may differ from that
        // point by one pixel at most.
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(new Vector3(5, 3, 0)).AsVector2(), bar.Transform.Position.AsVector2()), 0, 1);

        // The camera stands at z = -20 and looks forward, so the unit is now behind it and its bar
        // must vanish.
        piece.At(0, 0, -100);
        player.Frames();
        Assert.Empty(Sight.Texts);
    });

    [Fact]
    public void NightReachesLaterObjectsAndDayComesBackWhole() => Journey.Play(Journey.Blank, player =>
    {
        var night = new NightModeHelper();
        BuildField(player, night);
        GameData.IsNightMode = true;
        night.InitializeNightMode();
        var late = new LineRenderer { Material = Material.Lit };
        var flash = new LineRenderer { Material = Material.Glow };
        // The renderers sit on an inactive child and arrive after night was set, so
        // AfterObjectMade has to search inactive children too.
        night.AfterObjectMade(SceneManager.Add(new SceneObject("Unit", new SceneObject("Hull").With(late, flash).Inactive())));
        Assert.Equal((true, Clearing.Solid, Lighting.Moonlight, Shading.Night), Look());

        night.OnNightModeClicked();
        Assert.Equal((false, Clearing.Sky, Color.White, Shading.Lit), Look());
        // Day gives lit materials their shading back, but must not turn a glowing one into a lit
        // one.
        Assert.Equal(Material.Glow, flash.Material);

        (bool, Clearing, Color, Shading) Look() => (GameData.IsNightMode, Camera.Main!.Clearing, Light.Daylight, late.Material.Shading);
    });

    /// <summary>A camera over flat ground with one placed tank, which is returned.</summary>
    private static SceneObject BuildField(Player player, params ReadOnlySpan<Component> components)
    {
        player.Frames();
        // Twenty up, twenty back and tilted by 45 degrees, the camera looks at the origin, which
        // keeps the ground and the tank in view.
        SceneManager.Add(new SceneObject("Camera").At(0, 20, -20).Turned(45, 0).With(new Camera()).With(components));
        SceneManager.Add(new SceneObject("Ground") { Layer = VIEW_CONSTANT.TERRAIN_LAYER }.With(new BoxCollider { Size = new Vector3(100, 0.01f, 100) }));
        var piece = SceneManager.Add(new SceneObject("Piece") { Layer = VIEW_CONSTANT.UNIT_LAYER }.At(5, 0, 0));
        Util.AddCollider(piece, UID.U_Sherman);
        return piece;
    }
}
