/*
 * Turns each callback for one unit into a Notice. Skirmish hands the same list to all its views,
 * so the list keeps the order of events across the whole battle. The detail texts are hashed by
 * the recorded battles and compared literally by the weapon tests, so their format must stay as it
 * is.
 */
using d2;
using game;

namespace Bridgehead.Simulation.Tests.Battles;

/// <summary>Writes down every notification with all of its arguments.</summary>
internal sealed class RecordingView(UID kind, List<Notice> notices) : IUnitView
{
    /// <summary>
    /// Stays 0 until OnInit, so a notice written earlier would not name its unit.
    /// </summary>
    private int _id;

    public void OnInit(BaseUnit unit, Vector pos, int rotation, int altitude)
    {
        _id = unit.Id;
        Note("Init", $"{unit.Side} {pos} {rotation} {altitude}");
    }

    public void OnMove(Vector pos, int altitude) => Note("Move", $"{pos} {altitude}");

    public void OnStop(Vector pos) => Note("Stop", $"{pos}");

    public void OnRotate(int rotation, int turretRotation) => Note("Rotate", $"{rotation} {turretRotation}");

    public void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount) => Note("Attack", $"{rotation} {turretRotation} {fireAngle} {fireCount}");

    public void OnDie(ATTACK_TYPE attackType) => Note("Die", $"{attackType}");

    public void OnDestroyUnit() => Note("Destroy", $"");

    public void OnExplode(BaseUnit? target, Vector hitPos, int hitHeight) => Note("Explode", $"{target?.Id ?? 0} {hitPos} {hitHeight}");

    public void OnHit(int hp, int curHp, int damage, bool critical) => Note("Hit", $"{hp} {curHp} {damage} {critical}");

    public void OnSetState(BaseUnit.STATE state) => Note("State", $"{state}");

    /// <summary>
    /// The type is written in full because Path alone would be ambiguous with System.IO.Path.
    /// </summary>
    public void OnPathCreate(d2.Path path) => Note("PathCreate", $"{string.Concat(Enumerable.Range(0, path.Length).Select(i => path[i]))}");

    public void OnPath(d2.Path path) => Note("Path", $"{path.Cur}");

    public void OnPathClear() => Note("PathClear", $"");

    public void OnCapture(BaseUnit? unit, int percent) => Note("Capture", $"{unit?.Id ?? 0} {percent}");

    /// <summary>
    /// Taking a FormattableString puts off the formatting, so that numbers come out the same under
    /// any culture. This is why even empty details are written with a dollar sign.
    /// </summary>
    private void Note(string what, FormattableString detail) =>
        notices.Add(new Notice(GameLogic.Frame, _id, kind, what, FormattableString.Invariant(detail)));
}
