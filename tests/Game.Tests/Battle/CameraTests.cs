/*
 * Checks the turning rule of TPCamera and the steering of the MyCamera rig by touch, mouse and
 * keys. AddRig puts a rig with the Behind view into a blank scene; the tests then send raw input
 * through the player and compare the rig's view, tilt and zoom. Where the ground has to stay under
 * a finger or the pointer, a screen ray gives the ground point beforehand and the camera is asked
 * about it again afterwards.
 */
using Bridgehead.Game.Battle.Cameras;

namespace Bridgehead.Game.Tests.Battle;

public sealed class CameraTests
{
    private static readonly Vector2 Middle = new(640, 400);

    /// <summary>
    /// From 10 to 350 the short way is 20 degrees back through zero, and the step is -2.5; with 4
    /// degrees left it is 0.5, an eighth in both cases. In the last row 720 equals 0, and the
    /// remaining 0.25 is taken whole.
    /// </summary>
    [Theory]
    [InlineData(10, 350, -2.5f)]
    [InlineData(350, 10, 2.5f)]
    [InlineData(0, 4, 0.5f)]
    [InlineData(-0.25f, 720, 0.25f)]
    public void TheFollowCameraTurnsTheShorterWayAndSlowsAtTheEnd(float from, float to, float turn) =>
        Assert.Equal(turn, TPCamera.GetRotationToTarget(from, to), 3);

    [Fact]
    public void FingersSteerTheRigWithinItsBounds() => Journey.Play(Journey.Blank, player =>
    {
        var rig = AddRig(player);
        player.Tap(default);
        // A drag of 70 pixels is still too short to move the rig, so the ground point taken next
        // belongs to the untouched view.
        player.Drag(Middle, Middle + new Vector2(70, 0));
        Assert.Equal(CameraView.Behind.X, rig.View.X);
        // Past that, the ground where the finger went down follows it.
        var taken = Camera.Main!.ScreenRay(Middle).AtHeight()!.Value;
        player.Drag(Middle, Middle + new Vector2(200, 0));
        Assert.InRange(Vector3.Distance(taken, Camera.Main!.ScreenRay(Middle + new Vector2(200, 0)).AtHeight()!.Value), 0, 0.05f);

        // The second finger swings a quarter turn and spreads so far that the zoom would pass its bound.
        player.Send(Finger(0, TouchPhase.Began, 0, 0), Finger(1, TouchPhase.Began, 20, 0));
        player.Send(Finger(1, TouchPhase.Moved, 0, 390));
        Assert.Equal(90, rig.View.Yaw, 2);
        Assert.Equal(CameraView.Behind.Zoom, rig.Zoom);

        player.Send(Finger(2, TouchPhase.Began, 50, 0));
        // Both fingers move 80 down, so their distance stays 390 and their angle stays the same:
        // only the tilt can change.
        player.Send(Finger(0, TouchPhase.Moved, 0, -80), Finger(1, TouchPhase.Moved, 0, 310));
        Assert.Equal(30, rig.Tilt, 2);
    });

    [Fact]
    public void MouseAndKeysSteerItUnlessItIsHeld() => Journey.Play(Journey.Blank, player =>
    {
        var rig = AddRig(player);
        player.Send(new InputEvent.Pointer(Middle), new InputEvent.Wheel(50));
        // The button goes down before the pointer moves, so the 399 pixels count as a drag; it is
        // released before W is pressed, and W then stays down for the whole wait.
        player.Send(new InputEvent.KeyChange(Key.RightMouse, Down: true), new InputEvent.Pointer(Middle + new Vector2(0, 399)));
        player.Send(new InputEvent.KeyChange(Key.RightMouse, Down: false), new InputEvent.KeyChange(Key.W, Down: true));
        player.Wait(20);
        Assert.Equal((rig.MAX_Z, rig.MIN_TILT, -rig.MIN_ZOOM), (rig.View.Z, MathF.Round(rig.Tilt), rig.Zoom));

        rig.IsHeld = () => true;
        player.Send(new InputEvent.Wheel(-3));
        Assert.Equal(-rig.MIN_ZOOM, rig.Zoom);
    });

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void TheWheelZoomsTowardThePointer(int notches) => Journey.Play(Journey.Blank, player =>
    {
        var rig = AddRig(player);
        // Starting at -60 leaves room to zoom by three notches in either direction without being
        // stopped by a bound.
        rig.Set(CameraView.Behind with { Zoom = -60 });
        player.Frames();
        var pointer = new Vector2(1000, 560);
        var ground = rig.Camera.ScreenRay(pointer).AtHeight()!.Value;
        player.Send(new InputEvent.Pointer(pointer), new InputEvent.Wheel(notches));
        player.Frames();
        Assert.NotEqual(-60, rig.Zoom, 1);
        var seen = rig.Camera.WorldToScreen(ground).AsVector2();
        Assert.True(Vector2.Distance(seen, pointer) < 1, $"the ground under the pointer moved to {seen}");
    });

    private static InputEvent Finger(int id, TouchPhase phase, float x, float y) => new InputEvent.Finger(id, phase, Middle + new Vector2(x, y));

    private static MyCamera AddRig(Player player)
    {
        player.Frames();
        SceneManager.Add(MyCamera.Build(CameraView.Behind, out var rig));
        return rig;
    }
}
