using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>The unit cards of the chosen nation, in three tabs by tier, with a filter that hides locked units.</summary>
public sealed class CombatSlotManager : SceneSingleton<CombatSlotManager>
{
    private const int CardColumns = 10;

    private static readonly TIER[] TabTiers = [TIER.S, TIER.V, TIER.E];

    private readonly List<UID> _uidList = [];
    private readonly Dictionary<UID, CombatSlotButton> _uidDic = [];
    private readonly List<CombatSlotButton> unitButtonList = [];
    private readonly SceneObject SlotParent;
    private readonly TabBar _tabs;
    private readonly Toggle _filter;

    private CombatSlotManager(SceneObject slotParent, TabBar tabs, Toggle filter)
    {
        SlotParent = slotParent;
        _tabs = tabs;
        _filter = filter;
    }

    public TIER _tier { get; private set; } = TIER.S;

    public bool dontShowLockedUnit { get; private set; }

    public IReadOnlyList<CombatSlotButton> Cards => unitButtonList;

    /// <summary>The tabs, the filter and the card area; the manager goes on <paramref name="host"/>.</summary>
    public static SceneObject Build(SceneObject host, bool hideLocked)
    {
        CombatSlotManager? manager = null;
        var tabs = Ui.Tabs(index => manager!.ShowTab(index), ("infantry", "tab_soldier"), ("armor", "tab_armored"), ("elite", "tab_epic"));
        var filter = Ui.Toggle("hide_locked_units", hideLocked, _ => manager!.OnDontShowLockedUnitButton());
        var cards = Ui.Grid(CardColumns, Theme.Tight).Named("SlotParent").Padding(Theme.Tight).AlignChildren(Anchor.TopLeft);
        manager = new CombatSlotManager(cards, tabs.Get<TabBar>(), filter.Get<Toggle>()) { dontShowLockedUnit = hideLocked };
        host.Add(manager);
        return Ui.Column(
            Theme.Tight,
            Ui.Row(Theme.Gap, tabs, Ui.Spacer(), filter).Named("Tabs").FillX(),
            Ui.Scroll(cards).Named("Cards").On(Theme.Well).Grow().FillX())
        .Named("CardArea").StretchChildren();
    }

    public void ShowSoldier() => ShowTab(0);

    public void ShowArmored() => ShowTab(1);

    public void ShowEpic() => ShowTab(2);

    public void OnDontShowLockedUnitButton()
    {
        dontShowLockedUnit = !dontShowLockedUnit;
        _filter.IsOn = dontShowLockedUnit;
        ShowUnits(_tier);
    }

    public void SetNation(NATION nation)
    {
        Log.Info("CombatSlotManager:: SetNation  >>>>>" + nation);
        MakeCardList(VIEW_CONSTANT.NATION_PREFIXES[(int)nation - 1]);
        ShowUnits(_tier);
    }

    public void MakeCardList(string nationPrefix)
    {
        _uidList.Clear();
        _uidList.AddRange(CardRules.NationUnits(nationPrefix).Where(uid => !uid.CheckNestUnit() && Stat.Find(uid) is not null));
    }

    /// <summary>Each paint variant follows its base unit, so that a unit's looks stand together.</summary>
    public void ShowUnits(TIER tier)
    {
        _tier = tier;
        unitButtonList.ForEach(card => GameObjectPool.Destroy(card.Owner));
        unitButtonList.Clear();
        _uidDic.Clear();
        foreach (var uid in CardRules.TabOrder(_uidList, tier, dontShowLockedUnit ? DeckCard.IsLocked : null))
        {
            var card = GameObjectPool.Instantiate(CombatSlotButton.Template, SlotParent).Get<CombatSlotButton>();
            card.Set(uid);
            unitButtonList.Add(card);
            _uidDic[uid] = card;
        }
    }

    public void CancelSelected(UID uid)
    {
        if (_uidDic.TryGetValue(uid, out var card))
        {
            card.CheckSelected();
        }
    }

    /// <summary>The lent elite unit is shown unlocked at once, if its card is on screen.</summary>
    public void ActivateOnetimeEpic()
    {
        if (_uidDic.TryGetValue(RandomEpic._epic1, out var card))
        {
            card.Set(RandomEpic._epic1);
        }
    }

    /// <summary>The tab's own button clicks; a switch made by the screen itself is silent.</summary>
    private void ShowTab(int index)
    {
        _tabs.Show(index);
        ShowUnits(TabTiers[index]);
    }
}
