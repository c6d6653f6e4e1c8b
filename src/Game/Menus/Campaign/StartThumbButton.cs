/*
 * Shows one picked level as a bubble with a pointer, and passes that level's index on when its
 * briefing button is pressed. Build wires the tree to a new component and leaves it hidden; the
 * owner then calls SetBattleData, moves the bubble to the level's point and calls
 * UpdateControlPosition, which reads that point and places body and pointer around it. Arrange
 * holds the geometry and depends on nothing but the point it is given.
 */
namespace Bridgehead.Game.Menus.Campaign;

/// <summary>The bubble that a level opens on the map: its picture, date and place, its fuel cost and the way to its briefing.</summary>
public sealed class StartThumbButton : Component
{
    /// <summary>
    /// With the half sizes below, the body goes to the left once the point lies right of 402 (640 -
    /// 238), and lower once it lies above 161 (400 - 239).
    /// </summary>
    private const float RightEdge = 238;
    private const float TopEdge = 239;
    private const float HalfMapWidth = 640;
    private const float HalfMapHeight = 400;
    private const float BodyWidth = 260;
    private const float PictureHeight = 130;
    /// <summary>
    /// Added only in UpdateControlPosition, so Layout.Body is 120 lower than the place the body is
    /// given.
    /// </summary>
    private const float BodyRise = 120;

    private Label mapPositionBattleDate = null!;
    private Label mapPositionBattleTitle = null!;
    private Label fuelCount = null!;
    private Image mapPositionBgImage = null!;
    private SceneObject button = null!;
    private SceneObject line = null!;

    public BattleData? battleData { get; private set; }

    /// <summary>Where the body stands from the bubble's point, and how its pointer is turned.</summary>
    public (Vector2 Line, Vector3 LineTurn, Vector2 Body) Layout { get; private set; }

    public static SceneObject Build(Action<int> started, out StartThumbButton bubble)
    {
        // Made before the tree, because the Keep calls write into its fields and the button's
        // handler captures it.
        var thumb = new StartThumbButton();
        bubble = thumb;
        var body = Ui.Column(
                Theme.Tight,
                Ui.Image(null).Height(PictureHeight).FillX().Keep(out thumb.mapPositionBgImage),
                Ui.Text("", Theme.Caption).Named("Date").Keep(out thumb.mapPositionBattleDate),
                Ui.Text("", Theme.Heading).Named("Title").Keep(out thumb.mapPositionBattleTitle),
                Ui.Button(Theme.Primary.Small, () => thumb.StartButtonClicked(started), Ui.Label("Briefing", Theme.Primary.Small.Text), Ui.Amount("fuel", "", Theme.Primary.Small.Text, out thumb.fuelCount))
                    .Named("Start"))
            .Named("Body").On(Theme.Panel).Padding(Theme.Tight).Width(BodyWidth).StretchChildren().Floating(Anchor.Center).Blocking().Keep(out thumb.button);
        var pointer = Ui.Image(Theme.Pill, Theme.Brass).Size(44, 6).Named("Line").Floating(Anchor.Center).Keep(out thumb.line);
        return Ui.Stack(pointer, body).Named("startThumbnailButtonObject").Floating(Anchor.Center).With(thumb).Inactive();
    }

    public void SetBattleData(BattleData data)
    {
        battleData = data;
        mapPositionBattleDate.Text = Lang.Get(data.title);
        mapPositionBattleTitle.Text = Lang.Get(data.city);
        mapPositionBgImage.Sprite = Resources.Find<Sprite>("Textures/BattleThumbnail/" + data.bg_thumbnail);
        fuelCount.Text = $"{data.fuel}";
    }

    public BattleData? GetBattleData() => battleData;

    /// <summary>Turns the bubble towards the middle of the map, so that it never hangs off its edge.</summary>
    public void UpdateControlPosition()
    {
        // The bubble's own position is the input here, so it has to be set before this call.
        var position = Transform.LocalPosition;
        Layout = Arrange(new Vector2(position.X, position.Y));
        line.Transform.LocalPosition = new Vector3(Layout.Line.X, Layout.Line.Y, 0);
        line.Transform.LocalRotation = Rotations.FromEuler(Layout.LineTurn.X, Layout.LineTurn.Y, Layout.LineTurn.Z);
        button.Transform.LocalPosition = new Vector3(Layout.Body.X, Layout.Body.Y + BodyRise, 0);
    }

    /// <summary>The layout for a bubble at a point of the map, from its centre.</summary>
    public static (Vector2 Line, Vector3 LineTurn, Vector2 Body) Arrange(Vector2 at)
    {
        var right = at.X + RightEdge > HalfMapWidth;
        var up = at.Y + TopEdge > HalfMapHeight;
        // A point at (500, 200) meets both tests and gets the body offset (-140, -135), which
        // becomes (-140, -15) with the rise added. Both tests are strict: at X = 402 the body
        // still stands on the right.
        return (right, up) switch
        {
            (true, true) => (new(-22, -38), new(0, 0, 180), new(-140, -135)),
            (true, false) => (new(-22, 38), new(0, -180, 0), new(-140, 0)),
            (false, true) => (new(22, -38), new(0, 180, 180), new(140, -135)),
            _ => (new(22, 38), new(0, 0, 0), new(140, 0)),
        };
    }

    public void StartButtonClicked(Action<int> started)
    {
        // Until SetBattleData has been called there is no level to pass on, and a click does
        // nothing.
        if (battleData is { } data)
        {
            started(data.index);
        }
    }
}
