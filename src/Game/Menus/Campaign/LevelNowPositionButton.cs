namespace Bridgehead.Game.Menus.Campaign;

/// <summary>The flag over the next level to fight, which opens that level as its button does.</summary>
public sealed class LevelNowPositionButton : Component
{
    /// <summary>The flag's size, and how far above its button's centre it stands.</summary>
    public const float FlagSize = 40;
    public const float Above = 42;

    private SceneObject _flag = null!;

    public BattleData? _battleData { get; private set; }

    public static SceneObject Build(Action<int> clicked, out LevelNowPositionButton marker)
    {
        var flag = new LevelNowPositionButton();
        marker = flag;
        // The flag stands over the level's button and leaves the button itself free to be pressed.
        flag._flag = Ui.Icon("flag", FlagSize, Theme.Amber).Named("Flag").Floating(Anchor.Center).Pressable(() => flag.OnClickNowPositionButton(clicked));
        flag.Stand(new Vector2(0, Above));
        return Ui.Stack(flag._flag).Named("mapPositionObject").Size(0).Floating(Anchor.Center).With(flag);
    }

    public void SetBattleData(BattleData data) => _battleData = data;

    /// <summary>Stands the flag at an offset from its button's centre.</summary>
    public void Stand(Vector2 offset) => _flag.Transform.LocalPosition = new Vector3(offset, 0);

    public void OnClickNowPositionButton(Action<int> clicked)
    {
        if (_battleData is { } data)
        {
            clicked(data.index);
        }
    }
}
