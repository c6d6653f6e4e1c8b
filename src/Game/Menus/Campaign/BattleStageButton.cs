namespace Bridgehead.Game.Menus.Campaign;

/// <summary>One level on the front map: its number and place, locked until the level before it is won.</summary>
public sealed class BattleStageButton : Component
{
    // Large enough to read over the map, small enough that fifteen names find room at the smallest zoom.
    private const float NameSize = 15;

    private Image buttonImage = null!;
    private Label city = null!;
    private Button _button = null!;
    private SceneObject _caption = null!;

    public BattleData? _battleData { get; private set; }

    public Sprite lockStageSprite => StageSprites.Locked;

    public Sprite unlockStageSprite => StageSprites.Unlocked;

    public Sprite lastStageSprite => StageSprites.Last;

    public Sprite? Face => buttonImage.Sprite;

    public bool IsOpen => _button.Interactable;

    public string Caption => city.Text;

    /// <summary>The size of the name as it stands, in the button's units.</summary>
    public Vector2 CaptionSize => _caption.Get<Box>().Size;

    /// <summary>Where the name stands on the window, in pixels.</summary>
    public Rect NameOnScreen => _caption.Get<Box>().ScreenRect;

    /// <summary>Stands the name beyond the given side of the button (a side or a corner, as an anchor), at its own size.</summary>
    public void SetNameSide(Vector2 side, Vector2 size)
    {
        var box = _caption.Get<Box>();
        var margin = StageLabels.OutwardMargin(size, StageSprites.Size, side);
        (box.Width, box.Height, box.Floats, box.Anchor) = (size.X, size.Y, true, side);
        box.Margin = new Insets(side.X == 0 ? -margin.X : 0, side.Y == 1 ? -margin.Y : 0, side.X == 1 ? -margin.X : 0, side.Y == 0 ? -margin.Y : 0);
    }

    public static SceneObject Build(Action<int> clicked, out BattleStageButton button)
    {
        var stage = new BattleStageButton();
        button = stage;
        return Ui.Column(
                2,
                Ui.Image(null).Size(StageSprites.Size).Keep(out stage.buttonImage),
                Ui.Stack(Ui.Text("", Theme.Tiny with { Size = NameSize }).Named("Text").Keep(out stage.city)).Named("Caption").On(Theme.Glass).Padding(Theme.Tight / 2, 1).Keep(out stage._caption))
            .Named(nameof(BattleStageButton)).Floating(Anchor.Center).Pressable(() => stage.BattleStageButtonClicked(clicked)).Keep(out stage._button).With(stage);
    }

    public void SetBattleData(BattleData data, LevelType front)
    {
        _battleData = data;
        var next = GameData.GetLastLevel(front) + 1;
        city.Text = $"{data.index}.{Lang.Get(data.city)}";
        buttonImage.Sprite = next < data.index ? lockStageSprite : next == data.index ? lastStageSprite : unlockStageSprite;
        _button.Interactable = next >= data.index;
    }

    public void BattleStageButtonClicked(Action<int> clicked)
    {
        if (_battleData is { } data)
        {
            clicked(data.index);
        }
    }
}
