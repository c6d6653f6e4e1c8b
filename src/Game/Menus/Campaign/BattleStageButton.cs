namespace Bridgehead.Game.Menus.Campaign;

/// <summary>One level on the front map: its number and place, locked until the level before it is won.</summary>
public sealed class BattleStageButton : Component
{
    /// <summary>The height of a name, and the room kept for one above the button and below it alike.</summary>
    public const float NameHeight = 18;

    /// <summary>Between the button and a name beside it.</summary>
    public const float SideGap = 4;

    /// <summary>Between the button and a name over or under it.</summary>
    public const float Gap = 2;

    private readonly Label[] _names = new Label[4];
    private Image buttonImage = null!;
    private Label city = null!;
    private Button _button = null!;

    public BattleData? _battleData { get; private set; }

    public Sprite lockStageSprite => StageSprites.Locked;

    public Sprite unlockStageSprite => StageSprites.Unlocked;

    public Sprite lastStageSprite => StageSprites.Last;

    public Sprite? Face => buttonImage.Sprite;

    public bool IsOpen => _button.Interactable;

    public string Caption => city.Text;

    /// <summary>Where the name stands. Its twin across the button keeps the same room, so that the button stays on its place.</summary>
    public NameSide Side
    {
        get => (NameSide)Array.IndexOf(_names, city);
        set
        {
            var (text, size) = (city.Text, NameSize);
            foreach (var name in _names)
            {
                name.Text = "";
                name.Box.Width = null;
            }

            city = _names[(int)value];
            city.Text = text;
            if (value is NameSide.Left or NameSide.Right)
            {
                _names[(int)value ^ 1].Box.Width = size.X;
            }
        }
    }

    /// <summary>The button's disc, which stands exactly on the level's place.</summary>
    public SceneObject Disc => buttonImage.Owner;

    /// <summary>The level's number and name.</summary>
    public SceneObject Name => city.Owner;

    /// <summary>The room the name takes, as the last layout measured it.</summary>
    public Vector2 NameSize => new(city.Box.Size.X, NameHeight);

    public static SceneObject Build(Action<int> clicked, out BattleStageButton button)
    {
        var stage = new BattleStageButton();
        button = stage;
        var style = Theme.Tiny with { Outline = Theme.Ink };
        SceneObject Name(NameSide side) => Ui.Text("", style).Named(side == NameSide.Below ? "Text" : $"Text{side}").Height(NameHeight).Keep(out stage._names[(int)side]);
        var tree = Ui.Column(
                Gap,
                Name(NameSide.Above),
                Ui.Row(SideGap, Name(NameSide.Left), Ui.Image(null).Size(StageSprites.Size).Keep(out stage.buttonImage), Name(NameSide.Right)),
                Name(NameSide.Below))
            .Named(nameof(BattleStageButton)).Floating(Anchor.Center).Pressable(() => stage.BattleStageButtonClicked(clicked)).Keep(out stage._button).With(stage);
        stage.city = stage._names[(int)NameSide.Below];
        return tree;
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
