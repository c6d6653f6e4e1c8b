namespace Bridgehead.Game.Widgets;

/// <summary>A tag that follows a unit on screen with its level and, in a battle, its hit points.</summary>
public sealed class LevelBar : Component
{
    private const float SoldierOffset = 1.5f;
    private const float VehicleOffset = 3;
    private const float NearestDistance = 1;
    private const float Height = 18;

    // Room between the top of a model and its tag, in interface units.
    private const float Gap = 3;

    private static readonly Sprite redSprite = Tag(Theme.UpperSide);
    private static readonly Sprite blueSprite = Tag(Theme.LowerSide);

    private readonly Image Bg;
    private readonly Label levelText;
    private readonly Label hpText;
    private BaseUnit? baseUnit;
    private float offsetY = SoldierOffset;
    private int? _shownHp;

    private LevelBar() => Ui.Row(
        Theme.Tight / 2,
        Ui.Text("", Theme.Tiny).Named("Level").Keep(out levelText),
        Ui.Text("", Theme.Tiny.In(Theme.Amber.Shade(1.3f))).Named("HP").Keep(out hpText))
        .Named("Bg").On(blueSprite).Keep(out Bg).Padding(Theme.Tight / 2, 0).Height(Height).MinSize(Height).Inactive();

    /// <summary>Take copies from <see cref="GameObjectPool"/>, under a parent on a canvas.</summary>
    public static Template Template { get; } = new(Str.LevelBar, Build);

    public UID uid { get; private set; }

    public SceneObject? unitObject { get; private set; }

    private Vector3 Point => (unitObject?.Transform.Position ?? default) + new Vector3(0, offsetY, 0);

    /// <summary>The opponent's levels go on red and the player's on blue, unless <paramref name="colorInverse"/> swaps them.</summary>
    public void SetUnit(UID kind, SceneObject shownBy, bool oppositeProps, bool colorInverse = false, BaseUnit? unit = null)
    {
        Bg.SetActive(false);
        uid = kind;
        unitObject = shownBy;
        baseUnit = unit;
        offsetY = Stat.Get(kind, false)._type == UNIT_TYPE.H ? SoldierOffset : VehicleOffset;
        Bg.Sprite = oppositeProps != colorInverse ? redSprite : blueSprite;
        levelText.Text = Stat.Get(kind, oppositeProps)._level.ToString();
        hpText.SetActive(unit is not null);
    }

    protected override void OnLateFrame()
    {
        Bg.SetActive(unitObject is { ActiveInScene: true } && Camera.Main?.WorldToViewport(Point).Z >= NearestDistance);
        if (baseUnit is not null && baseUnit.CurHp != _shownHp)
        {
            _shownHp = baseUnit.CurHp;
            hpText.Text = baseUnit.CurHp.ToString();
        }
    }

    private static SceneObject Build()
    {
        var bar = new LevelBar();
        return Ui.Stack(bar.Bg.Owner).Floating().With(bar, new WorldFollower(bar.ScreenPlace));
    }

    /// <summary>
    /// The tag stands just above the top of its unit's model as the camera sees it, so that it never covers the model;
    /// a unit with no model drawn has it at the fixed height over its place.
    /// </summary>
    private Vector3 ScreenPlace(Camera camera)
    {
        var point = camera.WorldToScreen(Point);
        if (unitObject is null || ScreenBounds.Of(camera, unitObject) is not { } model)
        {
            return point;
        }

        var lift = (Gap + (Height / 2)) * Canvas.Scale;
        return new Vector3(model.Center.X, Math.Max(model.Max.Y + lift, point.Y), point.Z);
    }

    private static Plate Tag(Color side) => new(side.Shade(0.9f), side.Shade(0.65f), 5) { Edge = Theme.Ink.WithAlpha(0.7f), EdgeWidth = 1 };
}
