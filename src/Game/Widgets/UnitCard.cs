namespace Bridgehead.Game.Widgets;

/// <summary>The card by which a unit is known on every screen: its picture, name, price and level. What a screen does not set stays hidden.</summary>
public sealed class UnitCard : Component
{
    public const float Width = 112;
    public const float Height = 140;

    /// <summary>Long names, as many languages have them, take two lines at full size before they shrink at all.</summary>
    private const int NameLines = 2;

    /// <summary>The longest, with a word that fills a line by itself, take three lines at a size that can still be read.</summary>
    private const int MostNameLines = 3;
    private const float SmallestNameSize = 12;

    private const float Inset = 5;

    /// <summary>The name may reach into the rim that frames the picture, all but its outer edge.</summary>
    private const float NameReach = Inset - 2;

    private static readonly TextStyle NameStyle = (Theme.Small with { Size = 14 }).Wrapped;
    private static readonly float NameHeight =
        MathF.Ceiling(Math.Max(NameStyle.HeightOf(NameLines), (NameStyle with { Size = SmallestNameSize }).HeightOf(MostNameLines)));

    private static readonly Sprite Sky = new Plate(Color.Hex(0x93A9B4), Color.Hex(0x7C8560), 6) { Bevel = -0.3f };
    private static readonly Sprite EliteSky = new Plate(Color.Hex(0xE2C06A), Color.Hex(0x96672B), 6) { Bevel = -0.3f };

    private readonly SceneObject _tree;
    private readonly Image _sky;
    private readonly Image _picture;
    private readonly Label _name;
    private readonly Label _level;
    private readonly Label _decal;
    private readonly Label _price;
    private readonly Label _supply;
    private readonly SceneObject _priceTag;
    private readonly SceneObject _supplyTag;
    private readonly SceneObject _lock;
    private readonly SceneObject _selection;

    private UnitCard()
    {
        var corner = Theme.Outlined with { Size = Theme.Tiny.Size };
        _tree = Ui.Column(
            0,
            Ui.Stack(
                Ui.Image(null).Named("UnitImage").Fill().Floating().Keep(out _picture),
                Ui.Text("", corner.In(Theme.Amber)).Named("Level").Anchored(Anchor.TopLeft, new Insets(4, 0)).Keep(out _level),
                Ui.Text("", corner).Named("Decal").Anchored(Anchor.BottomLeft, new Insets(4, 0)).Keep(out _decal),
                Ui.Stack(Ui.Icon("lock")).Named("Lock").On(Theme.Pill, Theme.Scrim).Fill().Inactive().Keep(out _lock))
            .On(Sky).Keep(out _sky).Grow(),
            Ui.Text("", NameStyle).Named("Title").Height(NameHeight).Margin(new Insets(-NameReach, 0)).Keep(out _name),
            Ui.Row(
                Theme.Tight,
                Ui.Amount("coin", "", Theme.Small.In(Theme.Amber), out _price).Named("Price").Inactive().Keep(out _priceTag),
                Ui.Amount("supply", "", Theme.Tiny, out _supply).Named("Supply").Inactive().Keep(out _supplyTag)),
            Ui.Image(Theme.Selection).Named("SelectImage").Fill().Floating(Anchor.Center, -1).Inactive().Keep(out _selection));
        _tree.Named("UnitCard").On(Theme.Card).Padding(Inset).Size(Width, Height).StretchChildren().With(this);
    }

    /// <summary>A blank card; <see cref="Ui.Pressable"/> makes it a button.</summary>
    public static SceneObject Build(out UnitCard card)
    {
        card = new UnitCard();
        return card._tree;
    }

    public void SetSprite(Sprite? sprite) => _picture.Sprite = sprite;

    public void SetName(string name) => _name.Text = name;

    public void SetLevel(string level) => _level.Text = level;

    /// <summary>The name of a paint variant.</summary>
    public void SetDecal(string decal) => _decal.Text = decal;

    public void SetPrice(string price, string currencyIcon = "coin")
    {
        _price.Text = price;
        _priceTag.Child("Icon").Get<Image>().Sprite = Theme.Icon(currencyIcon);
        _priceTag.SetActive(true);
    }

    public void SetSupply(string supply)
    {
        _supply.Text = supply;
        _supplyTag.SetActive(true);
    }

    public void SetElite(bool elite) => _sky.Sprite = elite ? EliteSky : Sky;

    /// <summary>Greys the picture of a unit that cannot be had just now.</summary>
    public void SetGrey(bool grey) => _picture.Grey = grey;

    public void SetLocked(bool locked) => _lock.SetActive(locked);

    public void SetSelected(bool selected) => _selection.SetActive(selected);
}
