/*
 * Shows one line of statistics as two texts above a progress bar. Build creates the parts and
 * returns the tree, handing the component out separately so that its owner can call Show again for
 * each unit.
 */
namespace Bridgehead.Game.Menus.Stats;

/// <summary>Shows one <see cref="StatDisplay"/>: the name, the value and, when it has one, the bar under them.</summary>
public sealed class StatRow : Component
{
    private readonly Label _key;
    private readonly Label _val;
    private readonly SceneObject _bar;
    private readonly Image _fill;

    private StatRow(Label key, Label val, SceneObject bar, Image fill) => (_key, _val, _bar, _fill) = (key, val, bar, fill);

    public static SceneObject Build(string name, out StatRow row)
    {
        var tree = Ui.Column(
            2,
            Ui.Row(
                Theme.Tight,
                Ui.Text("", Theme.Small.Left.In(Theme.Muted)).Named("Key").Keep(out Label key).Grow(),
                Ui.Text("", Theme.Small.Right).Named("Val").Keep(out Label val)),
            Ui.Progress(Theme.Amber, 8, out var fill).Named("progressBar").Keep(out SceneObject bar))
            .Named(name).StretchChildren();
        row = new StatRow(key, val, bar, fill);
        return tree.With(row);
    }

    public void Show(StatDisplay stat)
    {
        _key.Text = stat.key;
        _val.Text = stat.val;
        // Exactly 0 means the line has no bar, so the bar is hidden rather than drawn empty. The
        // fill is clamped, so a ratio of 1.2 shows as full.
        _bar.SetActive(stat.percent != 0);
        _fill.FillAmount = Math.Clamp(stat.percent, 0, 1);
    }
}
