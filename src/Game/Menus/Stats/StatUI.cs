/*
 * Drives the statistics screen: it lists one nation's units, shows the selected one and handles
 * buying and levelling up. Changing the tab runs LoadUnits, then ApplyUnitCards, then selects the
 * tab's first unit, which ends in ShowStat. Buy and LevelUp only open a confirmation; the
 * callbacks check the gems, and the Process methods change GameData and refresh the parts
 * affected. _selected is the state shared by these paths. Purchases made in the shop arrive as a
 * notification, which updates gems, locks and buttons without rebuilding the list.
 */
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Services.Analytics;

namespace Bridgehead.Game.Menus.Stats;

/// <summary>
/// The units of one nation as cards, grouped by paint, and the chosen unit's statistics and model. Here the player buys
/// elite units and paint for gems, and raises an owned unit one level at a time.
/// </summary>
public sealed class StatUI : SceneSingleton<StatUI>
{
    public const string Scene = "Stat";
    public const int STAT_DISPLAY_COUNT = StatDisplay.RowCount;
    public const int MaxLevel = 100;

    private const string DefaultGroup = "default";
    private const int CardColumns = 4;
    private const float MessageSeconds = 2;

    /// <summary>
    /// Keeps the order in which groups are first added, which is the order their headings appear on
    /// the screen.
    /// </summary>
    private readonly OrderedDictionary<string, List<UID>> _uidDic = [];
    private readonly List<StatUnitButton> unitButtons = [];
    private readonly StatScreen _screen;

    public StatUI(StatScreen screen) => _screen = screen;

    public UID _selected { get; private set; }

    public UID _tabFirstUid { get; private set; }

    public int currentNationIndex { get; private set; }

    public IReadOnlyList<StatUnitButton> UnitButtons => unitButtons;

    public IReadOnlyDictionary<string, List<UID>> Groups => _uidDic;

    public void OnNationChanged(int index)
    {
        // Cleared first because LoadUnits fills it only while it is None; otherwise the former
        // nation's unit would remain.
        _tabFirstUid = UID.None;
        LoadUnits(VIEW_CONSTANT.NATION_PREFIXES[index]);
        ApplyUnitCards();
        Log.Info($"FIRST!!!!! {_tabFirstUid}");
        // If the nation has no unit in the default group, this passes None, which OnButtonClicked
        // ignores, and the former selection stays.
        OnButtonClicked(_tabFirstUid);
        _screen.NationTabs.Show(index);
        currentNationIndex = index;
    }

    public void OnButtonClicked(UID uid)
    {
        if (uid == UID.None)
        {
            return;
        }

        if (uid != _selected)
        {
            // The cast gives the two methods a common delegate type, so that the chosen one can be
            // called at the end of the expression.
            unitButtons.ForEach(button => (button._uid == uid ? (Action)button.Select : button.Unselect)());
        }

        // The card that was pressed has clicked already.
        _selected = uid;
        // Runs even when the unit was already selected, so its figures are read afresh.
        ShowStat();
    }

    public void Buy() => PopupManager.Required.PurchaseConfirmPopup(_selected, PurchaseConfirmCallback);

    public void OpenFeaturedShop() => PopupManager.Required.ShopPopup(ShopTabButtons.FeaturedTab);

    public void LevelUp() => PopupManager.Required.UnitLevelUpConfirmPopup(_selected, UnitLevelUpConfirmPopupCallback);

    public void LoadHome()
    {
        Navigation.HomeUIMode = HomeUIMode.MainHome;
        SceneManager.Load(SceneLoader.Home);
    }

    public void UpdateGem() => _screen.GemText.Text = GameData.GetGemStr();

    public void PurchaseConfirmCallback(bool yes, UID uid)
    {
        if (!yes)
        {
            return;
        }

        // Checked after the confirmation rather than before it, against the balance at that
        // moment; exactly the price is enough.
        if (GameData.GetGem() < Stat.Get(_selected, false)._gem)
        {
            NotEnoughGems();
            return;
        }

        _screen.BuyButton.Interactable = false;
        ProcessPurchase();
    }

    public void UnitLevelUpConfirmPopupCallback(bool response, UID uid)
    {
        if (!response)
        {
            return;
        }

        if (GameData.GetGem() < Stat.Get(uid, false)._levelGem)
        {
            NotEnoughGems();
            return;
        }

        _screen.LevelUpButton.Interactable = false;
        ProcessLevelUp();
    }

    protected override void OnCreated()
    {
        Initializer.Awake();
        Initializer.Init();
    }

    protected override void OnStart()
    {
        UpdateGem();
        NotificationCenter.Instance?.AddObserver(OnUnitPurchased, Message.ShopPopup_Unit_Purchased);
        OnNationChanged(0);
    }

    /// <summary>
    /// Pairs with AddObserver in OnStart, so that the notification center does not keep calling a
    /// screen that is gone.
    /// </summary>
    protected override void OnDestroyed() => NotificationCenter.Instance?.RemoveObserver(OnUnitPurchased);

    private void LoadUnits(string nationPrefix)
    {
        _uidDic.Clear();
        foreach (var uid in Enumerable.Range(0, (int)UID.Size).Select(id => (UID)id))
        {
            // Keeps valid ids whose name starts with the nation's prefix. Skills are left out, and
            // event units are listed only once owned.
            if (!uid.ToString().StartsWith(nationPrefix, StringComparison.Ordinal) || !uid.Check() || uid.CheckSkill()
                || (uid.CheckEventUnit() && !GameData.CheckUnitPurchased(uid)))
            {
                continue;
            }

            // Units without a decal pack go to the default group. The first one met, which has the
            // lowest id, becomes the tab's selection; the sorting comes later, so it need not be
            // the first card.
            var key = Stat.Get(uid, false)._decalPack;
            if (key.Length == 0)
            {
                key = DefaultGroup;
                if (_tabFirstUid == UID.None)
                {
                    _tabFirstUid = uid;
                }
            }

            if (!_uidDic.TryGetValue(key, out var group))
            {
                _uidDic[key] = group = [];
            }

            group.Add(uid);
        }

        // Sorting changes the lists and not the dictionary, so the groups keep their order and the
        // loop over Values stays valid.
        foreach (var group in _uidDic.Values)
        {
            group.Sort(UnitSortHelper.Instance);
        }
    }

    private void ApplyUnitCards()
    {
        // Emptied together with the card objects, so that the list does not hold on to destroyed
        // cards.
        unitButtons.Clear();
        _screen.Content.DestroyChildren();
        foreach (var (key, units) in _uidDic)
        {
            _screen.Content.AddChild(Ui.Row(Theme.Tight, Ui.Icon(key == DefaultGroup ? "infantry" : "edit", 20, Theme.Amber), Ui.Label(key, Theme.Heading.Left).Grow())
                .Named("UnitTitleObject"));
            var grid = Ui.Grid(CardColumns, Theme.Tight).Named("UnitGrid");
            foreach (var uid in units)
            {
                grid.AddChild(StatUnitButton.Build(uid, out var button));
                unitButtons.Add(button);
            }

            _screen.Content.AddChild(grid);
        }
    }

    private void ShowStat()
    {
        var uid = _selected;
        var props = Stat.Get(uid, false);
        _screen.Title.Text = Lang.Get($"UNIT_{uid}");
        _screen.Picture.Sprite = Res.GetSprite(uid);
        _screen.Description.Text = Lang.Get($"DETAIL_{uid}");
        var rows = StatDisplay.Get(uid);
        for (var i = 0; i < STAT_DISPLAY_COUNT; i++)
        {
            _screen.Rows[i].Show(rows[i]);
        }

        _screen.Level.Text = $"Lv.{props._level}";
        _screen.Grade.SetGrade(props._star);
        _screen.Supply.Text = props._supply.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _screen.Viewer.SetUnit(uid);
        CheckBuyButton(uid);
    }

    private void CheckBuyButton(UID uid)
    {
        var props = Stat.Get(uid, false);
        var owned = GameData.CheckUnitPurchased(uid);
        var buyable = ShopLists.IsSpecial(uid) && !owned && !uid.CheckAchevementUnit();
        var fromShopOnly = uid.CheckEventUnit() || uid.CheckAchevementUnit();
        // At most one of the three is shown. A special unit not yet owned, unless it comes from an
        // achievement, gets Buy. Other event and achievement units get the shop link until owned,
        // then Level Up. The rest get Level Up.
        var (buy, link, levelUp) = buyable ? (true, false, false) : fromShopOnly ? (false, !owned, owned) : (false, false, true);
        _screen.BuyObject.SetActive(buy);
        _screen.BuyPrice.Text = Util.Thousands(props._gem);
        _screen.ShopLink.SetActive(link);
        _screen.LevelUpPrice.Text = Util.Thousands(props._levelGem);
        // At level 100 the button disappears; at 99 it is still there for the last step.
        _screen.LevelUpObject.SetActive(levelUp && props._level < MaxLevel);
    }

    private void ProcessPurchase()
    {
        Log.Info(">>>>> GetUseDataCallback");
        _screen.BuyButton.Interactable = true;
        _screen.Message.Set(Lang.Get("Buy success"), null, MessageSeconds);
        // Price and unit are copied to locals before the batch, so the lambda and the analytics
        // event work with the same price.
        var price = Stat.Get(_selected, false)._gem;
        var bought = _selected;
        GameData.Batch(() =>
        {
            GameData.AddGem(-price);
            GameData.AddUnitPurchased(bought);
        });
        UpdateGem();
        PopupManager.Required.UnitPurchasedEffectPopup(_selected);
        AnalyticsCustomEvent.PurchaseUnit(_selected, price, GameData.GetGem());
        // Updates only the card concerned; if the unit has no card in the current list, the call
        // is skipped.
        FirstCard(_selected)?.CheckLock();
        CheckBuyButton(_selected);
    }

    private void ProcessLevelUp()
    {
        _screen.LevelUpButton.Interactable = true;
        var uid = _selected;
        var props = Stat.Get(uid, false);
        // Copied before the sync because the message reads props._level again afterwards: going
        // from 4 to 5 gives "Lv.4 >>> Lv.5".
        var oldLevel = props._level;
        GameData.Batch(() =>
        {
            GameData.AddGem(-props._levelGem);
            GameData.AddUnitLevel(uid, 1);
        });
        // GameData holds the new level, but the statistics come from Stat, so the level is carried
        // over before the message and ShowStat read it.
        Stat.SyncLevel(GameData.GetUnitLevel);
        PopupManager.Required.InstantAlertMessage($"{Lang.Get("Level Up Success")}\nLv.{oldLevel} >>> Lv.{props._level}");
        UpdateGem();
        _screen.Viewer.LevelUpEffect();
        UISoundManager.PlayGameSceneSound(EUISound.LevelUpUnit);
        ShowStat();
        FirstCard(uid)?.UpdateLevel();
        AnalyticsCustomEvent.UnitLevelUp(uid, oldLevel);
    }

    private void NotEnoughGems() => _screen.Message.Set(Lang.Get("Not enough gem."), "icon_nogold", MessageSeconds);

    private StatUnitButton? FirstCard(UID uid) => unitButtons.Find(button => button._uid == uid);

    /// <summary>A purchase in the shop may unlock a card here.</summary>
    private void OnUnitPurchased(Notification notification)
    {
        UpdateGem();
        unitButtons.ForEach(button => button.CheckLock());
        if (_selected != UID.None)
        {
            // Needed because the shop may have sold the selected unit, whose Buy button or shop
            // link must then give way to Level Up.
            CheckBuyButton(_selected);
        }
    }
}
