namespace Bridgehead.Art.Sounds.Synthesis;

/// <summary>One cycle of a tone, summed from a limited number of harmonics so that high notes do not alias.</summary>
internal sealed class Timbre
{
    private const int Size = 8192;

    private readonly float[] _cycle = new float[Size];

    /// <param name="harmonics">The strength of each harmonic, the fundamental first.</param>
    private Timbre(params float[] harmonics)
    {
        for (var order = 1; order <= harmonics.Length; order++)
        {
            for (var i = 0; i < Size; i++)
            {
                _cycle[i] += harmonics[order - 1] * MathF.Sin(MathF.Tau * order * i / Size);
            }
        }
    }

    public static Timbre Sine { get; } = new(1);

    public static Timbre Flute { get; } = new(1, 0.22f, 0.12f, 0.03f);

    public static Timbre Brass { get; } = new(0.8f, 0.85f, 0.75f, 0.6f, 0.5f, 0.4f, 0.3f, 0.23f, 0.17f, 0.12f, 0.09f, 0.06f, 0.04f, 0.03f);

    public static Timbre Saw { get; } = new([.. Enumerable.Range(1, 40).Select(order => 1f / order)]);

    /// <summary>The sample at a phase counted in cycles.</summary>
    public float At(double phase) => _cycle[(long)(phase * Size) % Size];
}
