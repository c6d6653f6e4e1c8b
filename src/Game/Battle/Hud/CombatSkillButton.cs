namespace Bridgehead.Game.Battle.Hud;

/// <summary>
/// An air-support button: a fighter, a fighter-bomber or a drop of riflemen, by its place in its bar and the nation.
/// It has three uses, the first from step 24 on and each after a cool-down of 24 steps.
/// </summary>
public sealed class CombatSkillButton : Component
{
    public const int USES = 3;
    public const int COOL_FRAME = 24;

    private const string SlotPrefix = "Skill";

    private static readonly Dictionary<UID, CombatSkillButton> _map = [];

    private static readonly UID[,] SkillIds =
    {
        { UID.U_Fighter, UID.G_Fighter, UID.S_Fighter },
        { UID.U_FighterBomb, UID.G_FighterBomb, UID.S_FighterBomb },
        { UID.U_FighterParachute, UID.G_FighterParachute, UID.S_FighterParachute },
    };

    private readonly Image _image;
    private UID _uid = UID.None;
    private int _coolFrame = COOL_FRAME;
    private int _startFrame;
    private int _count = USES;
    private Image? _filled;
    private Label? _countText;

    public CombatSkillButton(SIDE side, Image image) => (this.side, _image) = (side, image);

    public SIDE side { get; }

    public UID Uid => _uid;

    public int Count => _count;

    public float Fill => _filled?.FillAmount ?? 0;

    /// <summary>Uses the button registered last for an id. One left from a scene that has gone grants nothing.</summary>
    public static bool Use(UID uid) => _map.TryGetValue(uid, out var button) && button.OrNull() is { } live && live.Use();

    /// <summary>The strike of this button's place for a nation. A nation without aircraft gives none.</summary>
    public static UID SkillOf(int slot, NATION nation) =>
        slot is >= 1 and <= 3 && nation is NATION.USA or NATION.GER or NATION.SOV ? SkillIds[slot - 1, (int)nation - 1] : UID.None;

    public void SetNation(NATION nation)
    {
        var slotName = Owner.Parent?.Name ?? "";
        _ = int.TryParse(slotName.AsSpan(Math.Min(SlotPrefix.Length, slotName.Length)), out var slot);
        _filled = Owner.Parent?.Children.FirstOrDefault(static child => child.Name == "Image")?.Find<Image>();
        _countText = Owner.Parent?.Children.FirstOrDefault(static child => child.Name == "Text")?.Find<Label>();
        _coolFrame = COOL_FRAME;
        _startFrame = 0;
        _count = USES;
        ShowCount();
        Set(SkillOf(slot, nation));
        _map[_uid] = this;
        UpdateFilled();
        Owner.Parent?.Children.FirstOrDefault(static child => child.Name == "Shortcut")?.SetActive(false);
    }

    public void Set(UID uid)
    {
        _uid = uid;
        _image.Sprite = Res.GetSprite(uid);
    }

    public void OnClick() => GameUI.Instance?.Select(_uid, side);

    public bool Use()
    {
        if (GameLogic.Frame - _startFrame < _coolFrame || _count <= 0)
        {
            return false;
        }

        _startFrame = GameLogic.Frame;
        UpdateFilled();
        _count--;
        ShowCount();
        return true;
    }

    public bool EqualsTo(UID uid, SIDE side) => _uid == uid && this.side == side;

    public void UpdateFilled()
    {
        _filled?.FillAmount = _count <= 0 ? 0
            : GameLogic.Frame - _startFrame >= _coolFrame ? 1
            : (GameLogic.Frame - _startFrame) / (float)_coolFrame;
    }

    protected override void OnFrame()
    {
        if (_uid == UID.None)
        {
            return;
        }

        UpdateFilled();
        var hud = GameUI.Instance;
        Owner.Parent?.Find<Image>()?.Sprite = hud?.SelectedUID == _uid && hud.SelectedSide == side ? Theme.Secondary.Face : Theme.Plain.Face;
    }

    private void ShowCount() => _countText?.Text = $"{_count}";
}
