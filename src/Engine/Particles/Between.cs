namespace Bridgehead.Engine.Particles;

/// <summary>A number left to chance within bounds. Written as a plain number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw() => Chance.Range(Min, Max);
}
