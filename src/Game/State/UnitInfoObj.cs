namespace Bridgehead.Game.State;

/// <summary>A piece placed on a set-up screen, with the object that shows it.</summary>
public sealed class UnitInfoObj(UID uid, d2.Vector pos, SceneObject obj) : UnitInfo(uid, pos, 1, SIDE.NONE)
{
    public SceneObject obj = obj;

    /// <summary>Whether a ground point lies in the piece's square footprint, edges included.</summary>
    public bool CheckInRect(Vector3 rhs)
    {
        var half = Util.ToFloat(Stat.Get(uid, false)._width) / 2;
        var centre = Util.ToVector3(pos);
        return rhs.X >= centre.X - half && rhs.X <= centre.X + half && rhs.Z >= centre.Z - half && rhs.Z <= centre.Z + half;
    }
}
