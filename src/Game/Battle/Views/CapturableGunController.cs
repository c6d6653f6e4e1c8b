using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Battle.Views;

/// <summary>
/// A gun that stands on the field for whichever side's soldier holds it. Its frame takes the holder's colour and a
/// bar fills as its next shot is readied.
/// </summary>
public abstract class CapturableGunController : UnitController
{
    /// <summary>Set on the template: the frame round the area where a soldier takes the gun.</summary>
    public SpriteRenderer? _captureRect;

    /// <summary>Set on the template: the bar of the next shot.</summary>
    public SpriteRenderer? _fireProgressbar;

    /// <summary>Set on the template: the part that aims.</summary>
    public SceneObject? _firePoint;

    public Sprite? blueSprite;
    public Sprite? redSprite;

    protected string? _fireParticle;
    private Color colorBlue;
    private Color colorRed;
    private BaseUnit? lastCapturedUnit;

    public float BarCutoff => _fireProgressbar?.Cutoff ?? 1;

    public Color FrameColor => _captureRect?.Tint ?? Color.Black;

    /// <summary>The part that turns to aim: a barrel or the gun on its mount.</summary>
    protected abstract SceneObject? Aiming { get; }

    protected abstract string Muzzle { get; }

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        Bind(unit);
        Show();
        SetPosition(pos);
        SetRotation(rotation);
        _fireParticle = Muzzle;
        lastCapturedUnit = null;
        SetCapture(SIDE.NONE, 0, null);
    }

    public override void OnRotate(int rotation, int turretRotation) => SetRotation(rotation, turretRotation);

    public void SetRotation(int rotation, int turretRotation) => SetRotation(Aiming?.Transform, rotation, turretRotation);

    public override void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount)
    {
        SetRotation(rotation);
        Spawn(_fireParticle, _firePoint);
        Recoil();
        if (fireCount == 0)
        {
            SoundManager.Play(Uid, SoundManager.TYPE.FIRE);
            OnFirstShot();
        }
    }

    public override void OnSetState(BaseUnit.STATE state)
    {
    }

    public override void OnCapture(BaseUnit? unit, int percent)
    {
        if (unit is null)
        {
            SetCapture(SIDE.NONE, 0, null);
            return;
        }

        if (unit.Side is not (SIDE.UP or SIDE.DOWN))
        {
            return;
        }

        SetFrameColor(unit.Side == SIDE.UP ? colorRed : colorBlue);
        SetCapture(unit.Side, percent, unit);
    }

    public void SetCapture(SIDE side, int percent, BaseUnit? unit)
    {
        if (side == SIDE.NONE)
        {
            _fireProgressbar?.Owner.SetActive(false);
            SetFrameColor(Color.Black);
        }
        else
        {
            if (_fireProgressbar is { } bar)
            {
                bar.Owner.SetActive(true);
                bar.Sprite = (side == SIDE.UP ? redSprite : blueSprite) ?? bar.Sprite;
            }

            if (percent == 0 && unit != lastCapturedUnit)
            {
                CombatUI.Instance?.ShowCannonCaptureMessage(side);
            }
        }

        lastCapturedUnit = unit;
        _fireProgressbar?.Cutoff = 1 - (percent / 100f);
    }

    protected virtual void Recoil()
    {
    }

    protected virtual void OnFirstShot()
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        colorBlue = Color.Hex(0x002357);
        colorRed = Color.Hex(0x3d0101);
        _firePoint ??= Owner.Find<UnitRig>()?.FirePoint;
    }

    private void SetFrameColor(Color color)
    {
        if (_captureRect is { } frame)
        {
            frame.Tint = color;
        }
    }
}
