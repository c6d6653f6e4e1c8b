namespace d2;

/// <summary>
/// Sine, cosine and tangent of every hundredth of a degree, to seven places. They are worked out in decimal
/// arithmetic because the platform's trigonometry may differ between two machines that share a battle.
/// </summary>
internal static class TrigTables
{
    private const decimal Pi = 3.1415926535897932384626433833m;
    private const int Scale = 10_000_000;

    public static (double[] Sin, double[] Cos, double[] Tan) Build()
    {
        var sin = new double[Math.D360];
        var cos = new double[Math.D360];
        var tan = new double[Math.D360];
        decimal[] quarter = QuarterWave();
        for (int angle = 0; angle < Math.D360; angle++)
        {
            decimal sine = Unfold(quarter, angle);
            decimal cosine = Unfold(quarter, (angle + Math.D90) % Math.D360);
            sin[angle] = ToSevenPlaces(sine);
            cos[angle] = ToSevenPlaces(cosine);
            tan[angle] = angle switch
            {
                >= Math.D180 => tan[angle - Math.D180],
                Math.D90 => double.MaxValue,
                _ => ToSevenPlaces(sine / cosine),
            };
        }

        return (sin, cos, tan);
    }

    /// <summary>Turns a unit vector a hundredth of a degree at a time; the error stays below 1e-22.</summary>
    private static decimal[] QuarterWave()
    {
        const decimal Step = Pi / Math.D180;
        const decimal Step2 = Step * Step;
        const decimal StepSin = Step * (1 - (Step2 / 6 * (1 - (Step2 / 20))));
        const decimal StepCos = 1 - (Step2 / 2 * (1 - (Step2 / 12 * (1 - (Step2 / 30)))));

        var sines = new decimal[Math.D90 + 1];
        decimal cosine = 1;
        for (int angle = 1; angle <= Math.D90; angle++)
        {
            decimal sine = sines[angle - 1];
            sines[angle] = (sine * StepCos) + (cosine * StepSin);
            cosine = (cosine * StepCos) - (sine * StepSin);
        }

        return sines;
    }

    private static decimal Unfold(decimal[] quarter, int angle) => angle switch
    {
        <= Math.D90 => quarter[angle],
        <= Math.D180 => quarter[Math.D180 - angle],
        _ => -Unfold(quarter, angle - Math.D180),
    };

    private static double ToSevenPlaces(decimal value) => (long)decimal.Round(value * Scale) / (double)Scale;
}
