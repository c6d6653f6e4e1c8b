namespace d2;

/// <summary>
/// Arithmetic that gives the same bits on every machine. Angles are hundredths of a degree, 0 along +x and
/// growing counter-clockwise.
/// </summary>
public static class Math
{
    public const int DMULTI = 100;
    public const int D45 = 4500;
    public const int D90 = 9000;
    public const int D135 = 13500;
    public const int D180 = 18000;
    public const int D225 = 22500;
    public const int D270 = 27000;
    public const int D315 = 31500;
    public const int D360 = 36000;
    public const uint MOD_ADLER = 65521;

    private const double DegreesPerRadian = 57.29577951308232;

    private static readonly double[] _sinTable;
    private static readonly double[] _cosTable;
    private static readonly double[] _tanTable;

    static Math() => (_sinTable, _cosTable, _tanTable) = TrigTables.Build();

    public static double Sin(int degree100) => _sinTable[degree100];

    public static double Cos(int degree100) => _cosTable[degree100];

    public static double Tan(int degree100) => _tanTable[degree100];

    /// <summary>
    /// The angle of (x, y): exact on the axes, elsewhere the table angle at or just below the true one, kept
    /// within 1 to 8998 of the start of its quadrant.
    /// </summary>
    public static int Atan(int y, int x)
    {
        if (y == 0)
        {
            return x < 0 ? D180 : 0;
        }

        if (x == 0)
        {
            return y > 0 ? D90 : D270;
        }

        double needle = (double)y / x;
        int quadrant = needle > 0 ? 0 : D90;
        int lowest = quadrant + 1;
        int highest = quadrant + D90 - 2;
        int estimate = EstimateAtan(System.Math.Abs(needle));
        int angle = Clamp(needle > 0 ? estimate : D180 - 1 - estimate, lowest, highest);

        // The estimate only saves a search: the table alone decides.
        while (angle > lowest && _tanTable[angle] > needle)
        {
            angle--;
        }

        while (angle < highest && _tanTable[angle + 1] <= needle)
        {
            angle++;
        }

        return y > 0 ? angle : angle + D180;
    }

    public static int Acos(double d)
    {
        int low = 0;
        int high = D180 - 1;
        while (low + 1 != high)
        {
            int middle = (low + high) / 2;
            if (_cosTable[middle] == d)
            {
                return middle;
            }

            (low, high) = _cosTable[middle] < d ? (low, middle) : (middle, high);
        }

        return low;
    }

    public static int WrapTo360(int degree)
    {
        int wrapped = degree % D360;
        return wrapped < 0 ? wrapped + D360 : wrapped;
    }

    public static int Clamp(int val, int min, int max) => val < min ? min : val > max ? max : val;

    public static int Abs(int val) => val < 0 ? -val : val;

    public static int Pow2(int rhs) => rhs * rhs;

    /// <summary>The one rounding rule of a battle: to the nearest integer, halves to even.</summary>
    public static int Round(double value) => checked((int)System.Math.Round(value));

    public static double DegreeToRadian(double deg) => deg * System.Math.PI / 180;

    public static double RadianToDegree(double rad) => rad * DegreesPerRadian;

    /// <summary>Adler-32 that adds each value whole, as its unsigned bit pattern.</summary>
    public static uint Adler32(List<int> arr)
    {
        uint a = 1;
        uint b = 0;
        foreach (int value in arr)
        {
            a = unchecked(a + (uint)value) % MOD_ADLER;
            b = (b + a) % MOD_ADLER;
        }

        return (b << 16) | a;
    }

    /// <summary>A polynomial fit of the arc tangent of a positive slope, good to about one table entry.</summary>
    private static int EstimateAtan(double slope)
    {
        double t = (slope - 1) / (slope + 1);
        double t2 = t * t;
        double radians = t * (0.9992150 + (t2 * (-0.3211819 + (t2 * (0.1462766 - (t2 * 0.0389929))))));
        return (int)(D45 + (radians * (DegreesPerRadian * DMULTI)));
    }
}
