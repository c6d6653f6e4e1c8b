using Bridgehead.Game.Menus.Shop;

namespace Bridgehead.Game.Menus.Stats;

/// <summary>A unit's card on the statistics screen: its picture and level, or a lock while it is for sale.</summary>
public sealed class StatUnitButton : Component
{
    private readonly UnitCard _card;

    private StatUnitButton(UnitCard card) => _card = card;

    public UID _uid { get; private set; }

    public static SceneObject Build(UID uid, out StatUnitButton button)
    {
        var tree = UnitCard.Build(out var card);
        button = new StatUnitButton(card);
        tree.Named(uid.ToString()).With(button);
        tree.Pressable(button.OnClick);
        button.Set(uid);
        return tree;
    }

    public void Set(UID uid)
    {
        _uid = uid;
        _card.SetSprite(Res.GetSprite(uid));
        _card.SetName(Lang.Get($"UNIT_{uid}"));
        _card.SetElite(Stat.Get(uid, false)._tier == TIER.E);
        CheckLock();
    }

    public void OnClick()
    {
        StatUI.Instance?.OnButtonClicked(_uid);
        Select();
    }

    public void Select() => _card.SetSelected(true);

    public void Unselect() => _card.SetSelected(false);

    /// <summary>A unit that is sold and not owned shows its lock and no level.</summary>
    public void CheckLock()
    {
        var locked = ShopLists.IsSpecial(_uid) && !GameData.CheckUnitPurchased(_uid);
        _card.SetLocked(locked);
        if (locked)
        {
            _card.SetLevel("");
        }
        else
        {
            UpdateLevel();
        }
    }

    public void UpdateLevel() => _card.SetLevel($"Lv <color=#FFFF00>{Stat.Get(_uid, false)._level}</color>");
}
