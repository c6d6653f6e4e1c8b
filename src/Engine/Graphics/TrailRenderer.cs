namespace Bridgehead.Engine.Graphics;

/// <summary>A strip through the places where its object has lately been. It starts at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, double Time)> _oldestFirst = [];

    /// <summary>How long a place stays on the trail, in scaled seconds.</summary>
    public float Duration { get; set; } = 0.2f;

    /// <summary>Forgets the way so far: for an object that is put somewhere instead of moving there.</summary>
    public void Clear() => _oldestFirst.Clear();

    protected internal override void OnLateFrame()
    {
        // One expired place is kept, for the end of the trail to slide away from.
        while (_oldestFirst is [_, var second, ..] && AgeOf(second.Time) >= 1)
        {
            _oldestFirst.RemoveAt(0);
        }

        if (_oldestFirst is not [.., var newest] || newest.Position != Transform.Position)
        {
            _oldestFirst.Add((Transform.Position, Time.Now));
        }
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Clear();
    }

    private protected override void Trace()
    {
        for (var i = _oldestFirst.Count - 1; i >= 0; i--)
        {
            var (position, time) = _oldestFirst[i];
            var age = AgeOf(time);
            if (age > 1 && i < _oldestFirst.Count - 1)
            {
                var next = _oldestFirst[i + 1];
                position = Vector3.Lerp(position, next.Position, (age - 1) / Math.Max(age - AgeOf(next.Time), age - 1));
            }

            Through(position, Math.Min(age, 1));
        }
    }

    private float AgeOf(double time) => (float)(Time.Now - time) / Duration;
}
