namespace Bridgehead.Game.Battle.Field;

/// <summary>Where, beside a dying vehicle, the blast that throws its wreck part comes from: one of eight points, by the unit's number.</summary>
public static class DiePos
{
    private const int Spread = 137;

    private static readonly Vector3[] _diePos =
    [
        new(10, 0, 0), new(0, 0, 10), new(7, 0, 7), new(7, 0, -7), new(-7, 0, 7), new(-7, 0, -7), new(0, 0, -10), new(-10, 0, 0),
    ];

    public static Vector3 Get(int unitId) => _diePos[(int)((uint)unitId * Spread % _diePos.Length)];
}
