/*
 * Samples colour or size keys by a particle's share of life, with both overloads of At leaving the
 * choice of neighbours to Locate.
 */
namespace Bridgehead.Engine.Particles;

/// <summary>Reads values that are spread evenly from birth (0) to death (1), blending between neighbours.</summary>
internal static class OverLife
{
    public static float At(this float[] keys, float progress)
    {
        var (from, to, blend) = Locate(keys.Length, progress);
        return float.Lerp(keys[from], keys[to], blend);
    }

    public static Color At(this Color[] keys, float progress)
    {
        var (from, to, blend) = Locate(keys.Length, progress);
        return Color.Lerp(keys[from], keys[to], blend);
    }

    private static (int From, int To, float Blend) Locate(int count, float progress)
    {
        // With 3 keys, progress 0.75 gives place 1.5: keys 1 and 2, blended half and half.
        var place = Math.Clamp(progress, 0, 1) * (count - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
