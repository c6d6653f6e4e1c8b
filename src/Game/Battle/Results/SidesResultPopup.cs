/*
 * Builds one window with two equal panels, the left for the lower side and the right for the
 * upper, and fills it in later calls. The constructor lays out the tree with blank texts;
 * SetEndData then writes outcome, soldier and count into both panels through Side.Show, and
 * SetNames lets a subclass add names. Until SetEndData has run, the outcomes are blank and the
 * counts read 0.
 */
using Bridgehead.Game.Battle.Hud;

namespace Bridgehead.Game.Battle.Results;

/// <summary>
/// The result of a battle between two sides that the player watched: each side's outcome, soldier and count, the
/// lower side on the left in blue. Custom battles and replays show it.
/// </summary>
public abstract class SidesResultPopup : ResultPopup
{
    private const float SoldierSize = 160;
    /// <summary>
    /// In degrees about the vertical axis, which mirrors a flat picture left to right.
    /// </summary>
    private const float HalfTurn = 180;

    private readonly Side _left;
    private readonly Side _right;

    protected SidesResultPopup(bool withNames)
    {
        // Both sides must exist before Window is built, since its row takes their trees. WayOut
        // reads the game mode during this build, so the mode has to be set before the popup is
        // made.
        _left = new Side("left", withNames);
        _right = new Side("right", withNames);
        Window = Ui.Column(
                Theme.Wide,
                Ui.Row(Theme.Wide, _left.Tree, Ui.Text("VS", Theme.Banner.In(Theme.Brass)).Named("Versus").Width(110), _right.Tree).Named("Sides"),
                Ui.WrappingRow(
                        Theme.Gap,
                        WayOut().Named("ButtonHome"),
                        Ui.Button("reload", "Retry", Theme.Primary, () => GameUI.Instance?.RetryLevel()).Named("ButtonRetry"))
                    .Named("Buttons Bottom"))
            .Named(GetType().Name).On(Theme.Panel).Padding(Theme.Wide).Blocking();
    }

    public string LeftMessage => _left.Message.Text;

    public string RightMessage => _right.Message.Text;

    /// <summary>The colours of the soldiers shown on the left and on the right.</summary>
    public (string Left, string Right) Soldiers => (_left.ShownSoldier, _right.ShownSoldier);

    /// <summary>
    /// The message is matched exactly, so any other text, or null, counts as a draw. The scores
    /// play no part in that choice: they are only written out, down on the left and up on the
    /// right.
    /// </summary>
    public void SetEndData(string message, int downScore, int upScore)
    {
        Log.Info($"############ SetEndData {message}");
        var (victory, lose, draw) = (Lang.Get("Victory"), Lang.Get("Lose"), Lang.Get("DRAW"));
        switch (message)
        {
            // Each winner stands in the colour of its own side: the lower side, on the left, is blue.
            case "LEFT WIN":
                _left.Show(victory, colorWin, Soldier.Blue, turned: false);
                _right.Show(lose, colorLose, Soldier.Gray, turned: false);
                break;
            case "RIGHT WIN":
                // The grey picture is turned when it stands on the left and left as drawn on the
                // right; blue and red are not turned.
                _left.Show(lose, colorLose, Soldier.Gray, turned: true);
                _right.Show(victory, colorWin, Soldier.Red, turned: false);
                break;
            default:
                _left.Show(draw, colorLose, Soldier.Gray, turned: true);
                _right.Show(draw, colorLose, Soldier.Gray, turned: false);
                break;
        }

        _left.Score.Text = $"{downScore}";
        _right.Score.Text = $"{upScore}";
    }

    /// <summary>The button that leaves the result, named for where it leads.</summary>
    private static SceneObject WayOut() => MatchInfo._gameMode == GAME_MODE.REPLAY
        ? Ui.Button("list", GameUI.SandboxWayBack, Theme.Plain, () => GameUI.Instance?.BackToHome())
        : Ui.Button("home", "Home", Theme.Plain, () => GameUI.Instance?.BackToHome());

    /// <summary>Shows the players' names, as they wrote them.</summary>
    protected void SetNames(string? left, string? right)
    {
        // A null name leaves a bare "[]".
        _left.Name.Text = $"[{left}]";
        _right.Name.Text = $"[{right}]";
    }

    protected override void OnCreated()
    {
        // The base call hands this popup to the HUD. Hiding the game UI here leaves OnStart free
        // for a subclass that overrides it without calling the base.
        base.OnCreated();
        GameUI.Instance?.HideGameUI();
    }

    /// <summary>
    /// The member names, in lower case, are also the sprite names: Red loads Textures/Soldiers/red.
    /// </summary>
    private enum Soldier
    {
        Red,
        Blue,
        Gray,
    }

    private sealed class Side
    {
        public Side(string name, bool withName)
        {
            // Keep fills the fields below through out, which a property could not take. The name
            // label is made even when hidden, so SetNames can write to it either way.
            Tree = Ui.Column(
                    Theme.Tight,
                    Ui.Text("", Theme.Banner with { Size = 44 }).Named($"{name}Message").Keep(out Message),
                    Ui.Stack(Ui.Image(null).Named($"{name}Image").Size(SoldierSize).Keep(out Image).Keep(out Picture)).Size(SoldierSize),
                    Ui.PlayerText("", Theme.Heading).Named($"{name}Name").Keep(out Name).Shown(withName),
                    Ui.Amount("infantry", "0", Theme.Title, out Score).Named($"{name}Score"))
                .Named(name).On(Theme.Well).Padding(Theme.Gap).Width(Width / 2);
        }

        public SceneObject Tree { get; }

        public Label Message;

        public Label Name;

        public Label Score;

        public Image Image;

        public SceneObject Picture;

        public string ShownSoldier = "";

        /// <summary>
        /// Sets the angle outright instead of adding to it, so a second call does not turn the
        /// picture back.
        /// </summary>
        public void Show(string text, Color color, Soldier soldier, bool turned)
        {
            Message.Text = text;
            Message.Style = Message.Style.In(color);
            ShownSoldier = soldier.ToString();
            Image.Sprite = Resources.Find<Sprite>($"Textures/Soldiers/{soldier.ToString().ToLowerInvariant()}");
            Picture.Transform.LocalEuler = new Vector3(0, turned ? HalfTurn : 0, 0);
        }
    }
}
