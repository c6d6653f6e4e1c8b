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
        // The flag stands over the level's button and leaves the button itself free to be pressed.
        var icon = Ui.Icon("flag", FlagSize, Theme.Amber).Named("Flag").Floating(Anchor.Center).Pressable(() => flag.OnClickNowPositionButton(clicked));
        icon.Transform.LocalPosition = new Vector3(0, Above, 0);
        return Ui.Stack(icon).Named("mapPositionObject").Size(0).Floating(Anchor.Center).With(flag);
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
