namespace Bridgehead.Game.Battle.Results;

/// <summary>A result for the player's own side: the outcome, the nation's flag, the battle's name and the end text.</summary>
public abstract class OutcomePopup : ResultPopup
{
    private Label _outcome = null!;
    private Image _ribbon = null!;
    private Image _flag = null!;
    private Image _enemyFlag = null!;
    private Label _endMessage = null!;

    public string EndMessage => _endMessage.Text;

    protected Label Title { get; private set; } = null!;

    protected Label Date { get; private set; } = null!;

    public void SetEndMessage(string key) => _endMessage.Text = Lang.Get(key);

    /// <summary>The popup's window: its head, then <paramref name="rest"/>. <paramref name="writtenByPlayers"/> when the battle's name is a player's own.</summary>
    protected SceneObject Lay(bool writtenByPlayers, params IEnumerable<SceneObject> rest)
    {
        Func<string, TextStyle, SceneObject> text = writtenByPlayers ? Ui.PlayerText : Ui.Text;
        var window = Ui.Column(
                Theme.Gap,
                [
                    Banner(out _outcome, out _ribbon),
                    Ui.Row(
                        Theme.Gap,
                        Ui.Image(null).Named("Flag").Size(96, 64).Keep(out _flag),
                        Ui.Column(
                            Theme.Tight,
                            text("", Theme.Heading.Left).Named("Title").Keep(out Label title).FillX(),
                            text("", Theme.Caption.Left).Named("Date").Keep(out Label date).FillX()).Grow(),
                        Ui.Image(null).Named("EnemyFlag").Size(96, 64).Keep(out _enemyFlag).Inactive()),
                    Ui.Text("", Theme.Title).Named("EndMessage").Keep(out _endMessage),
                    .. rest,
                ])
            .Named(GetType().Name).On(Theme.Panel).Padding(Theme.Wide).Width(Width).StretchChildren().Blocking();
        Title = title;
        Date = date;
        return window;
    }

    /// <summary>The banner and the flag of the level's nation, grey after a defeat.</summary>
    protected void ShowOutcome(bool won) => ShowOutcome(won, (NATION)(GameData.GetLevelNation() + 1), enemy: null);

    /// <summary>
    /// The banner, the flag of the nation that the player led, grey after a defeat, and where there is one, the flag of
    /// the other side at the far end, grey when it lost.
    /// </summary>
    protected void ShowOutcome(bool won, NATION own, NATION? enemy)
    {
        ShowOutcome(_outcome, _ribbon, Lang.Get(won ? "Victory" : "Defeat"), won);
        _flag.Sprite = Res.GetFlag(own);
        _flag.Grey = !won;
        _enemyFlag.Owner.SetActive(enemy is not null);
        if (enemy is { } other)
        {
            _enemyFlag.Sprite = Res.GetFlag(other);
            _enemyFlag.Grey = won;
        }
    }

    /// <summary>The nations shown by the flags, the player's first, for a check of what the popup says.</summary>
    public (Sprite? Own, Sprite? Enemy) Flags => (_flag.Sprite, _enemyFlag.Owner.Active ? _enemyFlag.Sprite : null);
}
