/*
 * Builds the card tree once per pooled copy and keeps references to the parts it changes later.
 * Set then binds the copy to a unit, a strip and two callbacks, and must run before a tap or
 * CheckLock, which both use the strip. From then on each frame pulls the selection and the
 * remaining budget, so nothing has to notify the card of either.
 */
namespace Bridgehead.Game.SetUp;

/// <summary>A unit card of a set-up screen: picked by a tap, locked until the unit is owned, greyed when its price cannot be paid.</summary>
public sealed class UnitButton : Component
{
    public static readonly Color PRICE_ENABLE = new(1, 1, 1, 1);
    public static readonly Color PRICE_DISABLE = new(0.1764706f, 0.1764706f, 0.1764706f, 1);

    private UnitCard _card = null!;
    private CardStrip _strip = null!;
    private Label _price = null!;
    private Label _supply = null!;
    private SceneObject _lockObj = null!;
    private SceneObject _levelText = null!;
    private Func<UID> _Selected = () => UID.None;
    private Action<UID> _Select = _ => { };

    /// <summary>Copies come from <see cref="GameObjectPool"/>.</summary>
    public static Template Template { get; } = new(nameof(UnitButton), Build);

    public UID _uid { get; private set; }

    /// <summary>
    /// Read from the padlock part itself, so a change in the strip's answer shows here only after
    /// CheckLock runs again.
    /// </summary>
    public bool IsLocked => _lockObj.Active;

    public void Set(UID uid, CardStrip strip, Func<UID> selected, Action<UID> select)
    {
        _uid = uid;
        _strip = strip;
        _Selected = selected;
        _Select = select;
        var props = Stat.Get(uid, false);
        _card.SetSelected(false);
        _card.SetSprite(Res.GetSprite(uid));
        _card.SetPrice(props._coin.ToString());
        _card.SetSupply(props._supply.ToString());
        _card.SetName(Lang.Get("UNIT_" + uid));
        _card.SetLevel($"Lv {props._level}");
        _card.SetElite(props._tier == TIER.E);
        _card.SetDecal("");
        // Comes after _uid and _strip are assigned, because it reads both.
        CheckLock();
    }

    /// <summary>A locked card shows its padlock in place of its level.</summary>
    public void CheckLock()
    {
        var locked = _strip.IsLocked(_uid);
        _card.SetLocked(locked);
        _levelText.SetActive(!locked);
    }

    public void OnClick()
    {
        if (IsLocked)
        {
            _strip.LockedTapped(_uid);
            return;
        }

        _Select(_uid);
    }

    protected override void OnFrame()
    {
        if (_uid == UID.None)
        {
            return;
        }

        _card.SetSelected(_uid == _Selected());
        // A price equal to the remainder still counts as payable: with 50 left, a cost of 50 stays
        // white and 51 turns grey. Only gold decides, though the supply label takes the same
        // colour.
        var color = _strip.Remaining() >= Stat.Get(_uid, false)._coin ? PRICE_ENABLE : PRICE_DISABLE;
        _price.Color = color;
        _supply.Color = color;
    }

    private static SceneObject Build()
    {
        var button = new UnitButton();
        var tree = UnitCard.Build(out button._card).Pressable(button.OnClick).With(button);
        button._lockObj = Part(tree, "Lock");
        button._levelText = Part(tree, "Level");
        button._price = Part(tree, "Price").FindInTree<Label>()!;
        button._supply = Part(tree, "Supply").FindInTree<Label>()!;
        return tree;
    }

    /// <summary>
    /// First throws when no part has the name, so renaming a card part breaks Build at once.
    /// </summary>
    private static SceneObject Part(SceneObject tree, string name) => tree.Tree().First(part => part.Name == name);
}
