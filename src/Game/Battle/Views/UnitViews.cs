/*
 * Registers a template for each UID that passes CheckTemplate, so that asking for its prefab path
 * yields a finished model with its controller. Build makes the model and reads its UnitRig; Equip
 * then chooses the controller from rig.Form and adds whatever helpers that form needs, such as
 * rebounders, trails or capture marks. Guns that can be captured and aircraft have more to wire up
 * and go through their own methods. The controller goes onto the model last, once its helpers and
 * rig references are in place.
 */
using Bridgehead.Art.Effects;
using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Effects;

namespace Bridgehead.Game.Battle.Views;

/// <summary>Gives every unit's model the view that suits its form, under the path by which the battle asks for it.</summary>
public static class UnitViews
{
    /// <summary>The capturable guns' frame is as wide as the area in which a soldier takes them.</summary>
    private const float CaptureFrameSize = 4.4f;

    public static void Register()
    {
        foreach (var uid in Enum.GetValues<UID>().Where(static uid => uid.CheckTemplate()))
        {
            // The factory closes over this pass's own uid, because foreach makes a fresh variable
            // each time round; every path therefore builds its own unit.
            Resources.RegisterTemplate(Res.PrefabPath(uid), () => Build(uid));
        }
    }

    /// <summary>The model of a unit with its view on the root, and what the view needs beside the model.</summary>
    public static SceneObject Build(UID uid)
    {
        var model = UnitModels.Build(uid);
        var rig = model.Get<UnitRig>();
        // Equip changes the model as well as returning the view. VehicleController looks up its
        // Rebounder in OnCreated, so the helper has to be on the model before the view is attached
        // below.
        var view = Equip(model, rig, uid);
        view._objs = rig.Parts;
        view._ragdoll = rig.Ragdoll;
        rig.Propellers.ToList().ForEach(static propeller => propeller.Add(new Propeller()));
        return model.With(view);
    }

    private static UnitController Equip(SceneObject model, UnitRig rig, UID uid)
    {
        switch (rig.Form)
        {
            case UnitForm.Soldier:
                return new SoldierController();
            case UnitForm.Mortar:
                model.Add(new Rebounder2 { _invoker = model, _target = rig.MortarStop });
                return new SoldierMortarController();
            case UnitForm.Nest:
                return new SoldierNestController();
            case UnitForm.Vehicle or UnitForm.TurretVehicle:
                // Only a vehicle firing single shots of type C or E recoils. A type E vehicle with
                // a burst of, say, 4 gets no Rebounder, and neither does a unit without a Stat;
                // VehicleController then skips the rebound.
                if (Stat.Find(uid) is { _attackType: ATTACK_TYPE.C or ATTACK_TYPE.E, _multiFireSize: 1 })
                {
                    model.Add(new Rebounder { _invoker = model, _target = rig.Body });
                }

                return rig.Form == UnitForm.Vehicle
                    ? new VehicleController { _throwObject = rig.ThrowObject }
                    : new VehicleTurretController { _throwObject = rig.ThrowObject, _turretObj = rig.Turret };
            case UnitForm.FieldGun:
                model.Add(new Rebounder2 { _invoker = model, _target = rig.Body });
                return new FieldGunController { _soldiers = rig.Surroundings };
            case UnitForm.Cannon or UnitForm.MachineGun:
                return CapturableGun(model, rig);
            case UnitForm.Headquarters:
                return new HQController();
            case UnitForm.Mine:
                return new MineController();
            case UnitForm.Fighter or UnitForm.Bomber or UnitForm.Transport:
                return Aircraft(rig);
            case UnitForm.Bullet or UnitForm.CannonShot or UnitForm.Rocket:
                // Cannon shots and rockets get the heavy tracer, bullets the light one; a rocket
                // trails white smoke as well.
                model.AddChild(Trails.Tracer(heavy: rig.Form != UnitForm.Bullet));
                if (rig.Form == UnitForm.Rocket)
                {
                    model.AddChild(Trails.WhiteSmoke());
                }

                return rig.Form switch
                {
                    UnitForm.Bullet => new GunProjectileController(),
                    UnitForm.CannonShot => new CannonProjectileController(),
                    _ => new RocketProjectileController(),
                };
            case UnitForm.Grenade:
                return new BallisticController { _type = BallisticController.TYPE.GRENADE };
            case UnitForm.MortarShell or UnitForm.HowitzerShell:
                model.AddChild(Trails.WhiteSmoke());
                return new BallisticController { _type = rig.Form == UnitForm.MortarShell ? BallisticController.TYPE.MORTAR : BallisticController.TYPE.HOWITZER };
            // A form without a case above ends up as an obstacle and raises no error, so a new
            // UnitForm that should act otherwise needs its own case.
            default:
                return new ObstacleController();
        }
    }

    /// <summary>
    /// Cannon and machine gun share the capture frame, fire bar and fire point set below. Both take
    /// rig.ThrowObject as their moving part, but only the cannon gets a rebounder on it.
    /// </summary>
    private static UnitController CapturableGun(SceneObject model, UnitRig rig)
    {
        var frame = model.AddChild(CaptureMarks.Frame(CaptureFrameSize)).Get<SpriteRenderer>();
        var bar = model.AddChild(CaptureMarks.FireBar()).Get<SpriteRenderer>();
        CapturableGunController gun = rig.Form == UnitForm.Cannon
            ? new CannonController { _turret = rig.ThrowObject }
            : new MachineGunController { _machineGun = rig.ThrowObject };
        if (rig.Form == UnitForm.Cannon)
        {
            model.Add(new Rebounder2 { _invoker = model, _target = rig.ThrowObject });
        }

        gun._captureRect = frame;
        gun._fireProgressbar = bar;
        gun._firePoint = rig.FirePoint;
        gun.blueSprite = CaptureMarks.BlueBar;
        gun.redSprite = CaptureMarks.RedBar;
        return gun;
    }

    private static UnitController Aircraft(UnitRig rig)
    {
        // A model without a shadow is accepted and simply gets no ShadowController.
        rig.Shadow?.Add(new ShadowController());
        foreach (var gun in rig.WingGuns)
        {
            // The flash hangs under the gun itself, so the WingGuns handed to the fighter below
            // already carry their effects.
            var flash = gun.AddChild(Trails.GunFlash());
            flash.Add(new RapidFire { debris = Res.GetPrefab(Str.GunDebris) });
        }

        // Null when the rig has no payload; the bomber or transport is then built with a null
        // prefab. A fighter ignores the payload.
        var payload = rig.Payload is { } template ? WithShadow(template) : null;
        return rig.Form switch
        {
            UnitForm.Fighter => new FighterController { _fireEffects = rig.WingGuns },
            UnitForm.Bomber => new FighterBombController { _pfBomb = payload },
            _ => new FighterParachuteController { _pfParachute = payload },
        };
    }

    /// <summary>What an aircraft drops keeps its shadow on the ground under it.</summary>
    private static Template WithShadow(Template template) => new(template.Name, () =>
    {
        // Runs on each build of the wrapped template, so every dropped item gets its own
        // ShadowController. The shadow is found by the child name "Shadow"; an item without one is
        // returned as built.
        var item = template.Build();
        item.FindChild("Shadow")?.Add(new ShadowController());
        return item;
    });
}
