namespace Bridgehead.Game.Menus.Lobby;

/// <summary>The arrows either side of the level's name, which step through the front's levels, open or not.</summary>
public sealed class LevelControl : Component
{
    private readonly LobbyManager _lobbyManager;
    private readonly LobbyUI _screen;
    private Label _text = null!;
    private SceneObject _lock = null!;

    private LevelControl(LobbyManager manager, LobbyUI screen)
    {
        _lobbyManager = manager;
        _screen = screen;
    }

    public LevelType levelType { get; private set; }

    public static SceneObject Build(LobbyManager manager, LobbyUI screen, out LevelControl control)
    {
        var arrows = new LevelControl(manager, screen);
        control = arrows;
        return Ui.Row(
                Theme.Tight,
                Ui.IconButton("left", Theme.Plain.Small, () => arrows.OnClicked(left: true)).Named("Left"),
                Ui.Icon("lock", 24, Theme.Bad).Named("Lock").Keep(out arrows._lock),
                Ui.Text("", Theme.Heading).Named("LevelText").MinSize(280).Keep(out arrows._text),
                Ui.IconButton("right", Theme.Plain.Small, () => arrows.OnClicked(left: false)).Named("Right"))
            .Named(nameof(LevelControl)).With(arrows);
    }

    public void ButtonActivation()
    {
        var current = GameData.GetCurrentLevel(levelType);
        _lock.SetActive(GameData.GetLastLevel(levelType) + 1 < current);
        var city = WarmarchData.Get(current, levelType)?.city;
        var front = levelType switch
        {
            LevelType.EastFront => Lang.Get("Eastern Front") + " : ",
            LevelType.WestFront => Lang.Get("Western Front") + " : ",
            _ => "",
        };
        // The number goes with the name, as on the map, since the arrows also reach levels not yet open.
        _text.Text = front + (city is null ? current.ToString() : $"{current}. {Lang.Get(city)}");
    }

    /// <summary>Steps one level down or up, within the front, and shows that level afresh.</summary>
    public void OnClicked(bool left)
    {
        // The start already paid for is for the level shown.
        if (_screen.IsStarting)
        {
            return;
        }

        var current = GameData.GetCurrentLevel(levelType);
        if (left && current > 1)
        {
            GameData.SetCurrentLevel(current - 1, levelType);
        }
        else if (!left && current < GameData.GetLevelCap(levelType))
        {
            GameData.SetCurrentLevel(current + 1, levelType);
        }

        _lobbyManager.ClearAll();
        _lobbyManager.GetLevel(levelType, GameData.GetCurrentLevel(levelType));
        _screen.LevelChanged();
        ButtonActivation();
    }

    protected override void OnStart()
    {
        levelType = GameData.LastLevelType;
        ButtonActivation();
    }
}
