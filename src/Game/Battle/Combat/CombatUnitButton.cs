/*
 * Build lays a unit card and a cooldown overlay in one stack and attaches the component to it.
 * OnCreated fills the card from the player's deck by place, and a press passes the unit to
 * CombatUI, which holds the selection. OnFrame then polls CombatUI for money and selection and
 * redraws the card to match. GameCombatPve asks CanCreate before it takes the coins and calls
 * ResetCooldown after the purchase.
 */
namespace Bridgehead.Game.Battle.Combat;

/// <summary>One unit of the player's deck on the combat HUD: choosing it makes the next tap on the field buy that unit.</summary>
public sealed class CombatUnitButton : Component
{
    private readonly SceneObject _face;
    private readonly UnitCard _card;
    private readonly Image _cooldown;
    private Button? _button;
    private bool _usable = true;

    private CombatUnitButton(int no)
    {
        this.no = no;
        _face = UnitCard.Build(out _card).Named("Button").Pressable(OnClick);
        _cooldown = new Image(Theme.Pill) { Color = Theme.Ink.WithAlpha(0.6f), Fill = ImageFill.Upward, FillAmount = 0 };
    }

    /// <summary>The place in the deck, 0 to 7.</summary>
    public int no { get; }

    public UID _uid { get; private set; }

    /// <summary>Purchases need no pause in between; the overlay stays empty.</summary>
    public int _cooldownFrame { get; private set; }

    public int _lastCreateFrame { get; private set; }

    public bool IsUsable => _usable;

    public static SceneObject Build(int no)
    {
        var button = new CombatUnitButton(no);
        var cooldown = Ui.Stack().Named("Cooldown").With(button._cooldown).Fill().Floating();
        return Ui.Stack(button._face, cooldown).Named($"Unit{no}").Size(UnitCard.Width, UnitCard.Height).With(button);
    }

    /// <summary>
    /// UID.None marks an empty place: the face is hidden and OnFrame returns early, so no stats are
    /// looked up for it.
    /// </summary>
    public void Set(UID uid)
    {
        _uid = uid;
        _card.SetSelected(false);
        _face.SetActive(uid != UID.None);
        _cooldownFrame = 0;
        _lastCreateFrame = 0;
        if (uid == UID.None)
        {
            return;
        }

        var props = Stat.Get(uid, false);
        _card.SetSprite(Res.GetSprite(uid));
        _card.SetName(Lang.Get($"UNIT_{uid}"));
        _card.SetPrice(Util.Thousands(props._coin));
        _card.SetSupply(Util.Thousands(props._supply));
        _card.SetLevel($"Lv {props._level}");
        _card.SetElite(props._tier == TIER.E);
    }

    public void OnClick() => CombatUI.Required.Select(_uid);

    /// <summary>
    /// The comparison is strict, so even a cooldown of 0 refuses a second purchase in the same
    /// step: bought at step 100, the unit can be bought again from 101.
    /// </summary>
    public bool CanCreate() => _cooldownFrame < GameLogic.Frame - _lastCreateFrame;

    public void ResetCooldown() => _lastCreateFrame = GameLogic.Frame;

    protected override void OnCreated()
    {
        _button = _face.Get<Button>();
        var units = MatchInfo.Me._unitInfos;
        Set(no < units.Count ? units[no].uid : UID.None);
    }

    protected override void OnFrame()
    {
        if (_uid == UID.None)
        {
            return;
        }

        // Zero is handled apart to avoid dividing by it; otherwise 20 steps into a cooldown of 50
        // leaves 0.6 covered.
        _cooldown.FillAmount = _cooldownFrame == 0 ? 0 : 1 - ((GameLogic.Frame - _lastCreateFrame) / (float)_cooldownFrame);
        var ui = CombatUI.Instance;
        var affordable = ui is null || ui.CurrentMoney >= Stat.Get(_uid, false)._coin;
        // The button and the grey tint are touched only when affordability flips.
        if (_usable != affordable)
        {
            _usable = affordable;
            _button!.Interactable = affordable;
            _card.SetGrey(!affordable);
        }

        _card.SetSelected(ui is not null && ui.Selected == _uid);
    }
}
