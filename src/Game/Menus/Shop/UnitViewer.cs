namespace Bridgehead.Game.Menus.Shop;

/// <summary>A random elite unit turning on show, with its name, to tempt the player.</summary>
public sealed class UnitViewer : Component
{
    /// <summary>Degrees a frame, at thirty frames a second.</summary>
    public const float ANGLE = 1;

    private const float FramesPerSecond = 30;

    private static List<UID>? _uidList;

    private readonly ModelView _view = new() { TurnSpeed = ANGLE * FramesPerSecond, Yaw = 150 };
    private readonly Label _name;

    private UnitViewer(Label name) => _name = name;

    /// <summary>Every elite unit that a player may place, in id order.</summary>
    public static IReadOnlyList<UID> EpicUnits => _uidList ??=
        [.. Enumerable.Range(0, (int)UID.Size).Select(id => (UID)id).Where(uid => uid.Check() && Stat.Find(uid) is { _tier: TIER.E })];

    public UID Shown { get; private set; }

    public static SceneObject Build()
    {
        var name = Ui.Text("", Theme.Title.In(Theme.Amber) with { Outline = Theme.Ink }).Keep(out Label label);
        var viewer = new UnitViewer(label);
        return Ui.Stack(
            Ui.Image(Theme.Glow, Theme.Brass.WithAlpha(0.5f)).Size(520).Floating(),
            Ui.Stack().With(viewer._view).Fill().Margin(new Insets(Theme.Gap, Theme.Gap, Theme.Gap, 64)),
            Ui.Column(Theme.Tight / 2, Ui.Label("shop_featured_title", Theme.Caption), name).FillX().Floating(Anchor.Bottom, Theme.Gap))
            .Named(nameof(UnitViewer)).On(Theme.Well).Clipped().With(viewer);
    }

    protected override void OnStart()
    {
        if (EpicUnits.Count == 0)
        {
            return;
        }

        Shown = EpicUnits[Util.SysRandNext(0, EpicUnits.Count)];
        _view.Model = Res.GetPrefab(Shown)?.Build();
        _name.Text = Lang.Get($"UNIT_{Shown}");
    }
}
