namespace Bridgehead.Game.Widgets;

/// <summary>Marks the chosen one of its child buttons in olive, and tells its screen when the player chooses.</summary>
public sealed class TabBar(Action<int> chosen) : Component
{
    public int Current { get; private set; }

    /// <summary>As if the player had pressed the tab.</summary>
    public void Choose(int index)
    {
        Show(index);
        chosen(index);
    }

    /// <summary>Marks a tab without telling anyone.</summary>
    public void Show(int index)
    {
        Current = index;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var tab = Owner.Children[i];
            tab.Get<Image>().Sprite = i == index ? Theme.Secondary.Face : Theme.Card;
            tab.Child("Label").Get<Label>().Color = i == index ? Theme.Paper : Theme.Muted;
        }
    }

    protected override void OnCreated() => Show(Current);
}
