namespace Bridgehead.Game.Menus.Campaign;

/// <summary>One level on the front map: its number and place, locked until the level before it is won.</summary>
public sealed class BattleStageButton : Component
{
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

    /// <summary>Puts the name over the button, where a neighbour's name would cover it below.</summary>
    public bool LabelAbove
    {
        set => city.Owner.SetSiblingIndex(value ? 0 : 1);
    }

    public static SceneObject Build(Action<int> clicked, out BattleStageButton button)
    {
        var stage = new BattleStageButton();
        button = stage;
        return Ui.Column(
                2,
                Ui.Image(null).Size(StageSprites.Size).Keep(out stage.buttonImage),
                Ui.Text("", Theme.Tiny with { Outline = Theme.Ink }).Named("Text").Keep(out stage.city))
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
