/*
 * Sells one unit from a card in the shop. Build makes the object tree once and SetUID fills it
 * from the unit's table entry. Pressing the card calls Purchase, which opens a confirmation popup
 * that answers through PurchaseConfirmCallback. That callback checks the gems again, records the
 * payment and the unit together, then plays the celebration and posts the notification that StatUI
 * observes to refresh its own cards. The price tag, the owned mark and the button's state are
 * derived from GameData in ShowOwned, so it has to run after ownership changes.
 */
using Bridgehead.Game.Menus.Stats;
using Bridgehead.Game.Services.Analytics;

namespace Bridgehead.Game.Menus.Shop;

/// <summary>A unit or obstacle for sale: its picture, name, grade, flag and price, or the word that it is owned. Pressing it asks before buying.</summary>
public sealed class ShopUnitButton : Component
{
    public const float Width = 196;
    public const float Height = 292;

    private const float PictureHeight = 164;
    private const float FlagWidth = 36;
    private const float FlagHeight = 24;

    private static readonly Sprite Sky = new Plate(Color.Hex(0x93A9B4), Color.Hex(0x6F7A55), 8) { Bevel = -0.3f };
    private static readonly Sprite EliteSky = new Plate(Color.Hex(0xE2C06A), Color.Hex(0x8D5F27), 8) { Bevel = -0.3f };
    /// <summary>
    /// Indexed by the numbers that SetUID gives the first letter of the id (U is 0, G is 1, S is
    /// 2), so the order here and the switch there must change together.
    /// </summary>
    private static readonly Sprite[] nationFlags = [Res.GetFlag(NATION.USA)!, Res.GetFlag(NATION.GER)!, Res.GetFlag(NATION.SOV)!];

    private readonly SceneObject _tree;
    private readonly Image _unitIcon;
    private readonly Image _sky;
    private readonly Label _name;
    private readonly Label _price;
    private readonly SceneObject _priceTag;
    private readonly SceneObject _possess;
    private readonly SceneObject _nation;
    private readonly SceneObject _grade;
    private readonly StatGradeControl _gradeControl;
    private readonly SceneObject _decal;
    private readonly Label _decalName;
    private readonly SceneObject _new;
    private readonly Button _button;

    private ShopUnitButton()
    {
        _tree = Ui.Column(
            Theme.Tight,
            Ui.Stack(
                Ui.Image(null).Named("UnitIcon").Fill().Keep(out _unitIcon),
                Ui.Image(null).Named("Nation").Size(FlagWidth, FlagHeight).Floating(Anchor.TopLeft, Theme.Tight).Keep(out _nation),
                StatGradeControl.Build(16, out _gradeControl).Floating(Anchor.TopRight, Theme.Tight).Keep(out _grade),
                Ui.Row(Theme.Tight / 2, Ui.Icon("edit", 16), Ui.Text("", Theme.Tiny).Named("DecalName").Keep(out _decalName))
                    .Named("Decal").On(Theme.Pill, Theme.Ink.WithAlpha(0.7f)).Padding(Theme.Tight, 2).Floating(Anchor.BottomLeft, Theme.Tight).Keep(out _decal),
                Ui.Label("New", Theme.Tiny).Named("New").On(Theme.Pill, Theme.UpperSide).Padding(Theme.Tight, 2).Floating(Anchor.BottomRight, Theme.Tight)
                    .Inactive().Keep(out _new))
            .On(Sky).Keep(out _sky).Height(PictureHeight).Clipped(),
            Ui.Text("", Theme.Body.Wrapped).Named("Name").Keep(out _name).Grow(),
            Ui.Stack(
                Ui.Amount("gem", "", Theme.Heading.In(Theme.Amber), out _price).Named("Price").Keep(out _priceTag),
                Ui.Row(Theme.Tight, Ui.Icon("check", 24, Theme.Good), Ui.Label("Possess", Theme.Body.In(Theme.Good))).Named("Possess").Keep(out _possess))
            .On(Theme.Well).Height(44))
            .Named(nameof(ShopUnitButton)).On(Theme.Card).Padding(Theme.Tight).Size(Width, Height).StretchChildren()
            .With(_button = new Button(Purchase), this);
        _priceTag.Child("Icon").Named("GemIcon");
    }

    public UID _uid { get; private set; }

    /// <summary>
    /// Returns only the tree; the card itself stays reachable as the component attached to it.
    /// SetUID runs before the return, so the caller gets a card that is already filled.
    /// </summary>
    public static SceneObject Build(UID uid)
    {
        var card = new ShopUnitButton();
        card.SetUID(uid);
        return card._tree;
    }

    /// <summary>
    /// Sets each part that depends on the unit, including those it hides, so a card can be given
    /// another unit without keeping the former one's decal name or owned mark.
    /// </summary>
    public void SetUID(UID uid)
    {
        _uid = uid;
        _tree.Named(uid.ToString());
        var props = Stat.Get(uid, false);
        _unitIcon.Sprite = Res.GetSprite(uid);
        _sky.Sprite = props._tier == TIER.E ? EliteSky : Sky;
        _name.Text = Lang.Get($"UNIT_{uid}");
        _price.Text = Util.Thousands(props._gem);
        _gradeControl.SetGrade(props._star);
        // The first letter of the id's name picks the flag: an id starting with G gives 1, the
        // German flag. Any other letter gives -1, which fails the pattern and leaves the sprite
        // untouched.
        if (uid.ToString()[0] switch { 'U' => 0, 'G' => 1, 'S' => 2, _ => -1 } is var flag and >= 0)
        {
            _nation.Get<Image>().Sprite = nationFlags[flag];
        }

        // Type B shows neither flag nor stars; both are switched explicitly in each direction so
        // that a reused card gets them back.
        _nation.SetActive(props._type != UNIT_TYPE.B);
        _grade.SetActive(props._type != UNIT_TYPE.B);
        ShowOwned();
        _decal.SetActive(props._uidDecalOrg != UID.None);
        _decalName.Text = props._uidDecalOrg != UID.None ? Lang.Get(props._decalPack) : "";
        _new.SetActive(false);
    }

    public void Purchase() => PopupManager.Required.PurchaseConfirmPopup(_uid, PurchaseConfirmCallback);

    /// <summary>
    /// Runs when the confirmation popup is answered; a no leaves the gems and the card as they
    /// were.
    /// </summary>
    public void PurchaseConfirmCallback(bool yesno, UID uID)
    {
        if (!yesno)
        {
            return;
        }

        // The price is read once and kept, so the check, the deduction and the analytics event use
        // the same figure. A balance equal to the price is enough: 500 gems buy a unit of 500 and
        // leave 0.
        var gem = Stat.Get(uID, false)._gem;
        if (GameData.GetGem() < gem)
        {
            ShopPopup.Instance?.ShowMessage(Lang.Get("Not enough gem."), "icon_nogold");
            return;
        }

        _button.Interactable = false;
        GameData.Batch(() =>
        {
            GameData.AddGem(-gem);
            GameData.AddUnitPurchased(uID);
        });
        PopupManager.Required.UnitPurchasedEffectPopup(uID);
        ShopPopup.Instance?.UpdateGemUI();
        // Sent after the batch, so the last argument is the balance left once the price has been
        // paid.
        AnalyticsCustomEvent.PurchaseUnit(uID, gem, GameData.GetGem());
        ShowOwned();
        // Posted last, when GameData already holds the purchase, because observers read the gems
        // and ownership back from it.
        NotificationCenter.Instance?.PostNotification(Message.ShopPopup_Unit_Purchased);
    }

    /// <summary>
    /// Exactly one of price and owned mark is visible, and the button can be pressed only while the
    /// unit is not owned.
    /// </summary>
    private void ShowOwned()
    {
        var owned = GameData.CheckUnitPurchased(_uid);
        _priceTag.SetActive(!owned);
        _possess.SetActive(owned);
        _button.Interactable = !owned;
    }
}
