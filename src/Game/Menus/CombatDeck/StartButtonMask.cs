namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>
/// The cover of a start button while the deck has an empty place: while it shows, the button's own words and icon are put
/// away, so that only the reason it cannot be pressed is read there.
/// </summary>
public sealed class StartButtonMask(SceneObject button) : Component
{
    protected override void OnShown() => ShowContent(false);

    protected override void OnHidden() => ShowContent(true);

    private void ShowContent(bool shown)
    {
        foreach (var part in button.Children)
        {
            part.SetActive(shown);
        }
    }
}
