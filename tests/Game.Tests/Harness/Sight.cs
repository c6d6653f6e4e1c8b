namespace Bridgehead.Game.Tests.Harness;

/// <summary>What a player can see and reach on the screen as it is.</summary>
public static class Sight
{
    public static IEnumerable<Label> Labels => SceneManager.FindAll<Label>().Where(label => label.IsShown && label.Text.Length > 0);

    public static IEnumerable<string> Texts => Labels.Select(TextOf);

    /// <summary>The controls that a click in their middle would reach.</summary>
    public static IEnumerable<Control> ReachableControls => SceneManager.FindAll<Control>().Where(control => control.Answers && IsReachable(control));

    /// <summary>Controls by their object's name, by names along their path ("Lobby/Battle"), or by a text on them.</summary>
    public static IEnumerable<Control> Controls(string wanted) =>
        SceneManager.FindAll<Control>().Where(control =>
            Matches(control.Owner, wanted.Split('/'))
            || (control is not ScrollView && control.Owner.AllInTree<Label>().Any(label => label.IsShown && TextOf(label) == wanted)));

    public static bool IsReachable(Control control) =>
        new Rect(default, Application.ScreenSize).Contains(control.Box.ScreenRect.Center)
        && Pointers.ObjectAt(control.Box.ScreenRect.Center)?.FindInParents<Control>() == control;

    /// <summary>Every label that cannot be read as it should.</summary>
    public static IEnumerable<string> Blemishes() =>
        Labels.Where(label => label.Overflows || label.HasMissingGlyphs)
            .Select(label => $"\"{label.Text}\" at {label.Owner.Path} {(label.Overflows ? $"does not fit: {label.ShownSize:0.#} for {label.Style.Size}" : "lacks a glyph")}");

    private static string TextOf(Label label) => label.ReadsMarkup ? Markup.Strip(label.Text) : label.Text;

    /// <summary>The last name is the object's own; the others are its ancestors', which need not be direct.</summary>
    private static bool Matches(SceneObject item, ReadOnlySpan<string> names)
    {
        if (item.Name != names[^1])
        {
            return false;
        }

        var left = names.Length - 1;
        for (var above = item.Parent; above is not null && left > 0; above = above.Parent)
        {
            left -= above.Name == names[left - 1] ? 1 : 0;
        }

        return left == 0;
    }
}
