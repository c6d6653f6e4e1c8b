/*
 * Builds the three moving panels of the camera lesson and animates them. BuildAll pairs each
 * gesture's icons with a pose function; Build lays out a field with two rows of pieces and
 * attaches a component that holds that field and its pose. In each frame OnFrame hands the pose a
 * sine value, which it turns into a shift, a scale or a rotation.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>A small field that sways back and forth the way one gesture moves the camera.</summary>
internal sealed class CameraDemo(Action<SceneObject, float> pose, SceneObject field) : Component
{
    private const float Height = 232;
    private const float FieldWidth = 300;
    private const float FieldHeight = 168;
    private const float PieceSize = 40;
    private const float RadiansPerSecond = 2;
    private const float Travel = 64;
    private const float Zoom = 0.25f;
    private const float Turn = 24;

    private static readonly Sprite Grass = new Plate(Color.Hex(0x86A455), Color.Hex(0x62803E), 10, castsShadow: true) { Edge = Theme.Ink, Bevel = 0.3f };

    /// <summary>
    /// The order is the order of the lesson, as the tutorial picks panels by index. At sway -1 and
    /// 1 the field is shifted by 64 either way, scaled to 0.75 or 1.25, or turned by 24 either way.
    /// </summary>
    public static SceneObject[] BuildAll() =>
    [
        Build("hand", "left", "right", (field, sway) => field.At(sway * Travel, 0)),
        Build("mouse", "minus", "plus", (field, sway) => field.Scaled(1 + (sway * Zoom))),
        Build("mouse", "undo", "refresh", (field, sway) => field.Turned(0, 0, sway * Turn)),
    ];

    /// <summary>
    /// Unscaled time keeps the field swaying while the game is paused; at 2 radians per second a
    /// full cycle takes about 3.14 seconds.
    /// </summary>
    protected override void OnFrame() => pose(field, MathF.Sin((float)Time.UnscaledNow * RadiansPerSecond));

    private static SceneObject Build(string tool, string before, string after, Action<SceneObject, float> pose)
    {
        var field = Ui.Column(Theme.Gap, Army(Theme.UpperSide), Ui.Image(Sprite.Solid, Theme.Paper.WithAlpha(0.35f)).Height(2).FillX(), Army(Theme.LowerSide))
            .On(Grass).Size(FieldWidth, FieldHeight).Padding(Theme.Gap);
        var gesture = Ui.Row(Theme.Tight, Ui.Icon(before, Theme.Wide), Ui.Icon(tool, PieceSize, Theme.Amber), Ui.Icon(after, Theme.Wide))
            .On(Theme.Glass).Padding(Theme.Tight).Anchored(Anchor.BottomRight, Theme.Tight);
        return Ui.Stack(field, gesture).On(Theme.Well).Height(Height).FillX().Clipped().With(new CameraDemo(pose, field));
    }

    private static SceneObject Army(Color side) => Ui.Row(
        Theme.Gap,
        ((string[])["infantry", "tank", "artillery", "infantry"]).Select(icon => Ui.Stack(Ui.Icon(icon, PieceSize * 0.7f)).On(Theme.Disc, side).Size(PieceSize)));
}
