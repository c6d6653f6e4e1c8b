using System.Globalization;

namespace Bridgehead.Game.DevTools.Editors;

/// <summary>One of the seven card places of an editor's page: the unit's picture, name, coin cost and supply.</summary>
public sealed class TestUnitButton : Component
{
    private readonly EditorScreen _screen;
    private readonly UnitCard _card;

    private TestUnitButton(EditorScreen screen, int place, UnitCard card)
    {
        _screen = screen;
        no = place;
        _card = card;
    }

    /// <summary>The place on the page, from 0.</summary>
    public int no { get; }

    public UID _uid { get; private set; }

    /// <summary>The place "TestUnit" + its number, with its card as the child "Button".</summary>
    public static SceneObject Build(EditorScreen screen, int place)
    {
        var card = UnitCard.Build(out var face).Named("Button");
        var button = new TestUnitButton(screen, place, face);
        card.Pressable(button.OnClick);
        return Ui.Stack(card).Named($"TestUnit{place}").With(button);
    }

    public void Set(UID uid)
    {
        _uid = uid;
        var stats = Stat.Get(uid, false);
        _card.SetSprite(Res.GetSprite(uid));
        _card.SetName(Lang.Get($"UNIT_{uid}"));
        _card.SetPrice(stats._coin.ToString(CultureInfo.InvariantCulture));
        _card.SetSupply(stats._supply.ToString(CultureInfo.InvariantCulture));
        _card.SetSelected(false);
    }

    public void OnClick() => _screen.Select(no);

    protected override void OnFrame() => _card.SetSelected(_uid != UID.None && _uid == _screen.Selected);
}
