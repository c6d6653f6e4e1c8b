namespace Bridgehead.Engine.Controls;

/// <summary>
/// One of several texts, chosen from a list that opens over everything else. <paramref name="buildList"/> makes that list,
/// whose entries call <see cref="Choose"/>.
/// </summary>
public sealed class Dropdown(Label caption, Func<Dropdown, SceneObject> buildList) : Control
{
    private const int AboveEverything = int.MaxValue;

    private SceneObject? _openList;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.Count > 0 ? Options[field] : "";
        }
    }

    /// <summary>Hears the player's choices alone.</summary>
    public Action<int>? Changed { get; set; }

    public void Choose(int index)
    {
        Close();
        if (index != Value)
        {
            Value = index;
            Changed?.Invoke(Value);
        }
    }

    protected internal override void OnClick()
    {
        var here = new Rect(Box.ScreenRect.Min / Canvas.Scale, Box.ScreenRect.Max / Canvas.Scale);
        var list = buildList(this).Width(here.Width);
        if (here.Center.Y > Canvas.Size.Y / 2)
        {
            list.Anchored(Anchor.TopLeft, new Insets(here.Min.X, Canvas.Size.Y - here.Min.Y, 0, 0));
        }
        else
        {
            list.Anchored(Anchor.BottomLeft, new Insets(here.Min.X, 0, 0, here.Max.Y));
        }

        var outside = new SceneObject("Outside").With(new Box(), new Button(Close)).Fill();
        _openList = SceneManager.Add(new SceneObject("DropdownList", outside, list).With(new Box(), new Canvas(AboveEverything)));
    }

    protected override void OnHidden() => Close();

    private void Close() => _openList?.Destroy();
}
