namespace Bridgehead.Game.SetUp;

/// <summary>
/// The strip of unit cards along the foot of a set-up screen: a tab for each tier, the cards of the open tab,
/// the card chosen for placing, and the switch that hides locked cards. A screen gives it its differences.
/// </summary>
public sealed class CardStrip : Component
{
    public const float Height = UnitCard.Height + TabsHeight + (Theme.Tight * 3);

    private const float TabsHeight = 48;

    private static readonly Dictionary<TIER, (string Icon, string Key)> TabLooks = new()
    {
        [TIER.S] = ("infantry", "Soldier"),
        [TIER.V] = ("tank", "Armored"),
        [TIER.E] = ("elite", "Epic"),
        [TIER.N] = ("obstacle", "Obstacle"),
    };

    private readonly List<SceneObject> unitButtonList = [];
    private readonly TIER[] _tiers;
    private SceneObject contentParent = null!;
    private TabBar _tabBar = null!;
    private SceneObject checkImage = null!;
    private List<UID> _uidList = [];
    private UID _selected;

    /// <summary>A strip with a tab for each tier given, in that order.</summary>
    public CardStrip(params TIER[] tiers) => _tiers = tiers;

    public TIER _tier { get; private set; } = TIER.S;

    public UID Selected => _selected;

    /// <summary>Hides the cards that cannot be picked; its first value is the screen's.</summary>
    public bool dontShowLockedUnit { get; private set; }

    public IReadOnlyList<UID> UidList => _uidList;

    public IReadOnlyList<SceneObject> Cards => unitButtonList;

    /// <summary>The lock rule of the screen.</summary>
    public Func<UID, bool> IsLocked { get; init; } = uid => CardRules.IsLocked(uid);

    /// <summary>What a tap on a locked card does; nothing, unless a screen says.</summary>
    public Action<UID> LockedTapped { get; init; } = _ => { };

    /// <summary>The gold left to spend, which greys the prices above it.</summary>
    public Func<int> Remaining { get; init; } = () => int.MaxValue;

    /// <summary>Hears every choice of a card, after it is made.</summary>
    public Action<UID>? Chosen { get; init; }

    /// <summary>The strip, with the screen's own controls beside the tabs.</summary>
    public static SceneObject Build(CardStrip strip, bool hideLocked, params IEnumerable<SceneObject> extras) => strip.Layout(hideLocked, extras);

    public void MakeCardList(List<UID> units) => _uidList = [.. units.Order()];

    /// <summary>Shows the cards of one tier.</summary>
    public void ShowUnits(TIER tier)
    {
        _tier = tier;
        foreach (var card in unitButtonList)
        {
            GameObjectPool.Destroy(card);
        }

        unitButtonList.Clear();
        var hidden = dontShowLockedUnit ? IsLocked : null;
        foreach (var uid in CardRules.TabOrder(_uidList, tier, hidden))
        {
            var card = GameObjectPool.Instantiate(UnitButton.Template, contentParent);
            card.BringToFront();
            card.Get<UnitButton>().Set(uid, this, GetSelected, Select);
            unitButtonList.Add(card);
        }

        _tabBar.Show(Array.IndexOf(_tiers, tier));
    }

    /// <summary>Draws the open tab again, after a unit was bought or lent.</summary>
    public void Redraw() => ShowUnits(_tier);

    public UID GetSelected() => _selected;

    public void Select(UID uid)
    {
        _selected = uid;
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        Chosen?.Invoke(uid);
    }

    /// <summary>Forgets the chosen card without a sound, as when the nation changes.</summary>
    public void Deselect() => _selected = UID.None;

    public void OnDontShowLockedUnitButton(bool hide)
    {
        dontShowLockedUnit = hide;
        checkImage.SetActive(hide);
        Redraw();
    }

    /// <summary>The card of a unit in the open tab, if it is shown.</summary>
    public UnitButton? CardOf(UID uid) => unitButtonList.Select(card => card.Get<UnitButton>()).FirstOrDefault(card => card._uid == uid);

    private SceneObject Layout(bool hideLocked, IEnumerable<SceneObject> extras)
    {
        dontShowLockedUnit = hideLocked;
        var tabs = Ui.Tabs(index => ShowUnits(_tiers[index]), _tiers.Select(tier => TabLooks[tier])).Keep(out _tabBar);
        var toggle = Ui.Toggle("hide_locked_units", hideLocked, OnDontShowLockedUnitButton);
        checkImage = toggle.Tree().First(part => part.Name == "Icon");
        var cards = Ui.ScrollSideways(Ui.Row(Theme.Tight).Named("Cards").Keep(out contentParent)).FillX().Height(UnitCard.Height + Theme.Tight);
        return Ui.Column(
                Theme.Tight,
                Ui.Row(Theme.Gap, [tabs, toggle, Ui.Spacer(), .. extras]).Named("Tabs").Height(TabsHeight).FillX(),
                cards)
            .Named(nameof(CardStrip)).On(Theme.Glass).Padding(Theme.Tight).FillX().Height(Height).Anchored(Anchor.Bottom).Blocking()
            .With(this);
    }
}
