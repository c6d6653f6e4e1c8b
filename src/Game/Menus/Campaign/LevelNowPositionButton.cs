namespace Bridgehead.Game.Menus.Campaign;

/// <summary>The flag over the next level to fight, which opens that level as its button does.</summary>
public sealed class LevelNowPositionButton : Component
{
    private const float FlagSize = 40;
    private const float Above = 42;

    private SceneObject _flag = null!;

    public BattleData? _battleData { get; private set; }

    public static SceneObject Build(Action<int> clicked, out LevelNowPositionButton marker)
    {
        var flag = new LevelNowPositionButton();
        marker = flag;
        // The flag stands over the level's button and leaves the button itself free to be pressed.
        flag._flag = Ui.Icon("flag", FlagSize, Theme.Amber).Named("Flag").Floating(Anchor.Center).Pressable(() => flag.OnClickNowPositionButton(clicked));
        flag.Raise(overName: false);
        return Ui.Stack(flag._flag).Named("mapPositionObject").Size(0).Floating(Anchor.Center).With(flag);
    }

    public void SetBattleData(BattleData data) => _battleData = data;

    /// <summary>Stands the flag over a button's name when the name is written above the button.</summary>
    public void Raise(bool overName) =>
        _flag.Transform.LocalPosition = new Vector3(0, Above + (overName ? BattleStageButton.NameHeight : 0), 0);

    public void OnClickNowPositionButton(Action<int> clicked)
    {
        if (_battleData is { } data)
        {
            clicked(data.index);
        }
    }
}
