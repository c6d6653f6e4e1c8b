namespace Bridgehead.Game.Menus.Campaign;

/// <summary>The flag over the next level to fight, which opens that level as its button does.</summary>
public sealed class LevelNowPositionButton : Component
{
    private const float FlagSize = 40;
    private const float Above = 42;

    public BattleData? _battleData { get; private set; }

    public static SceneObject Build(Action<int> clicked, out LevelNowPositionButton marker)
    {
        var flag = new LevelNowPositionButton();
        marker = flag;
        return Ui.Stack(Ui.Icon("flag", FlagSize, Theme.Amber).Margin(new Insets(0, 0, 0, Above)))
            .Named("mapPositionObject").Floating(Anchor.Center).Pressable(() => flag.OnClickNowPositionButton(clicked)).With(flag);
    }

    public void SetBattleData(BattleData data) => _battleData = data;

    public void OnClickNowPositionButton(Action<int> clicked)
    {
        if (_battleData is { } data)
        {
            clicked(data.index);
        }
    }
}
