/*
 * Turns the simulation's calls into a soldier's clips, muzzle flash, sounds and capture display.
 * OnCreated looks up the animator, shadow and fire point, from the rig first and from the object's
 * children otherwise, and OnInit readies the view for each unit. State changes choose the clip,
 * except for death: OnDie plays that through Fall, so OnSetState only removes the capture display
 * for DEAD. Derived views override Aim to turn something other than the whole body.
 */
using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Sound;
using Bridgehead.Game.Battle.Tactics;

namespace Bridgehead.Game.Battle.Views;

/// <summary>A soldier on foot: runs, stands, fires, throws and falls, or is thrown by a blast.</summary>
public class SoldierController : UnitController
{
    protected Animator? _anim;
    protected SceneObject? _shadow;
    protected string? _fireParticle;
    protected SceneObject? _firePoint;
    private CaptureProgress? _captureProgress;

    /// <summary>For looking at in a debugger only.</summary>
    public int DEBUG_CURHP;

    public string? Clip => _anim?.State;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        base.OnInit(unit, pos, rotation, altitude);
        // Fall switches the shadow off, so a view that is used again has to switch it back on.
        _shadow?.SetActive(true);
        _fireParticle = MuzzleOf(unit) ?? _fireParticle;
        if (_objs.Count > 0)
        {
            _objs[0].Transform.LocalRotation = Quaternion.Identity;
        }

        DEBUG_CURHP = unit.CurHp;
    }

    public override void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount)
    {
        Aim(rotation);
        var type = Unit.AttackType;
        // Type G flashes only on the call with fireCount 0, while S and C flash on every call. The
        // sound below is held to fireCount 0 whatever the type.
        if ((type == ATTACK_TYPE.G && fireCount == 0) || type is ATTACK_TYPE.S or ATTACK_TYPE.C)
        {
            Spawn(_fireParticle, _firePoint);
        }

        if (fireCount == 0)
        {
            SoundManager.Play(Uid, SoundManager.TYPE.FIRE);
        }
    }

    public override void OnDie(ATTACK_TYPE attackType) => Fall(attackType);

    public override void OnSetState(BaseUnit.STATE state)
    {
        if (state == BaseUnit.STATE.DEAD)
        {
            DestroyCaptureDisplay();
            return;
        }

        SoldierAnimations.Play(_anim, state);
    }

    public override void OnCapture(BaseUnit? unit, int percent)
    {
        // The display stands for this view's own unit, so null or a unit with another id removes
        // it.
        if (unit is not null && unit.Id == _id)
        {
            UpdateCaptureDisplay(unit, percent);
        }
        else
        {
            DestroyCaptureDisplay();
        }
    }

    /// <summary>The muzzle flash of a soldier's weapon; null keeps the one the object had.</summary>
    protected static string? MuzzleOf(BaseUnit unit) => unit.AttackType switch
    {
        ATTACK_TYPE.G => unit.MultiFireSize == 1 ? Str.GunShot : Str.GunShotMulti,
        ATTACK_TYPE.S => Str.GunShot,
        ATTACK_TYPE.C => unit.Uid == UID.S_Ptrs ? Str.GunShot : Str.RocketShot,
        _ => null,
    };

    protected override void OnCreated()
    {
        base.OnCreated();
        var rig = Owner.Find<UnitRig>();
        _anim = rig?.Animators.FirstOrDefault() ?? Owner.FindInTree<Animator>();
        _shadow = rig?.Shadow ?? Owner.FindChild("Shadow");
        _firePoint = rig?.FirePoint ?? Owner.FindChild("FirePoint");
    }

    /// <summary>Turns to the target before the shot.</summary>
    protected virtual void Aim(int rotation) => SetRotation(rotation);

    /// <summary>A blast throws the body; anything else drops the man where he stood.</summary>
    protected void Fall(ATTACK_TYPE attackType)
    {
        // Comes before the choice below, so that the unit can no longer be picked whichever way it
        // falls.
        RemoveControlled();
        _shadow?.SetActive(false);
        // Takes both an E attack and a ragdoll template; without a template name even an E attack
        // plays a death clip.
        if (attackType == ATTACK_TYPE.E && _ragdoll.Length > 0)
        {
            Hide();
            RagDollController.Spawn(Owner, _id, _ragdoll);
        }
        else
        {
            SoldierAnimations.PlayDeath(_anim);
        }
    }

    protected override void OnFrame()
    {
        if (_unit is { } unit)
        {
            DEBUG_CURHP = unit.CurHp;
        }
    }

    private void UpdateCaptureDisplay(BaseUnit unit, int percent)
    {
        if (SceneManager.Find("Canvas") is not { } canvas)
        {
            return;
        }

        // Made on the first update and reused by later ones, until DestroyCaptureDisplay drops it.
        if (_captureProgress is null)
        {
            if (Res.GetPrefab(Str.CaptureProgress) is not { } template)
            {
                return;
            }

            var display = template.Instantiate(canvas).At(Vector3.Zero).Scaled(1);
            display.Transform.LocalRotation = Quaternion.Identity;
            display.SetSiblingIndex(0);
            _captureProgress = display.Find<CaptureProgress>();
            _captureProgress?.Set(Owner);
        }

        // In combat the opponent comes from the match; in other modes UP counts as the opponent
        // and colours are not inverted. With _mySide UP and _oppSide DOWN, a DOWN unit passes true
        // for both flags.
        var combat = MatchInfo._gameMode is GAME_MODE.COMBAT_PVE or GAME_MODE.COMBAT_PVP;
        var colorInverse = combat && MatchInfo._mySide == SIDE.UP;
        var opponent = combat ? MatchInfo._oppSide : SIDE.UP;
        _captureProgress?.SetCapture(unit.Side, percent, unit.Side == opponent, colorInverse);
    }

    private void DestroyCaptureDisplay()
    {
        _captureProgress?.Owner.Destroy();
        // Cleared so that the next capture makes a new display instead of updating the destroyed
        // one.
        _captureProgress = null;
    }
}
