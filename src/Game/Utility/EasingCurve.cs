namespace Bridgehead.Game.Utility;

/// <summary>A cubic Hermite curve through keys in ascending time, flat beyond its ends.</summary>
public sealed class EasingCurve(params EasingCurve.Key[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var s = (time - from.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        return (((2 * s3) - (3 * s2) + 1) * from.Value)
            + ((s3 - (2 * s2) + s) * from.OutTangent * span)
            + (((3 * s2) - (2 * s3)) * to.Value)
            + ((s3 - s2) * to.InTangent * span);
    }

    /// <summary>A point of the curve, with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float InTangent, float OutTangent);
}
