namespace Bridgehead.Game.Battle.Views;

/// <summary>The clips of a soldier's animator by name, and which state of the battle calls for which.</summary>
public static class SoldierAnimations
{
    public const string Run = "guard_run";
    public const string Idle = "combat_idle";
    public const string Shoot = "combat_shoot";
    public const string Throw = "combat_throw";

    public static readonly string[] _deaths = ["death1", "death2", "death3"];

    public static bool IsMoving(BaseUnit.STATE state) => state is BaseUnit.STATE.MOVE or BaseUnit.STATE.MOVE_FORCE or BaseUnit.STATE.MOVE_ATTACK
        or BaseUnit.STATE.MOVE_TARGET or BaseUnit.STATE.MOVE_COMBAT;

    public static bool IsStopped(BaseUnit.STATE state) => state is BaseUnit.STATE.STOP or BaseUnit.STATE.STOP_ONLY or BaseUnit.STATE.STOP_ATTACK
        or BaseUnit.STATE.STOP_TARGET or BaseUnit.STATE.STOP_COMBAT;

    /// <summary>A run starts anywhere in its stride, so that a squad does not run in step.</summary>
    public static void PlayRun(Animator? anim) => anim?.Play(Run, Chance.Range(0f, 1f));

    public static void PlayDeath(Animator? anim) => anim?.Play(_deaths[Util.SysRandNext(0, _deaths.Length)]);

    /// <summary>The clip for a state, or null where the clip that plays goes on.</summary>
    public static string? ClipFor(BaseUnit.STATE state) => state switch
    {
        _ when IsMoving(state) => Run,
        _ when IsStopped(state) => Idle,
        BaseUnit.STATE.OCCUPY_COMBAT => Idle,
        BaseUnit.STATE.ATTACK => Shoot,
        BaseUnit.STATE.ATTACK2 => Throw,
        _ => null,
    };

    public static void Play(Animator? anim, BaseUnit.STATE state)
    {
        switch (ClipFor(state))
        {
            case Run:
                PlayRun(anim);
                break;
            case { } clip:
                anim?.Play(clip);
                break;
        }
    }
}
