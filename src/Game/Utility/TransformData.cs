namespace Bridgehead.Game.Utility;

/// <summary>What every tween has: a duration, an easing curve and, optionally, an object other than its player to move.</summary>
public abstract class TransformData(float time, TransformMethod method, SceneObject? target)
{
    public static readonly EasingCurve linearCurve = new(new(0, 0, 0, 1), new(1, 1, 1, 0));
    public static readonly EasingCurve easeInCurve = new(new(0, 0, 0, 0), new(1, 1, 2, 0));
    public static readonly EasingCurve easeOutCurve = new(new(0, 0, 0, 2), new(1, 1, 0, 0));
    public static readonly EasingCurve easeInOutCurve = new(new(0, 0, 0, 0), new(1, 1, 0, 0));
    public static readonly EasingCurve bounceCurve = new(new(0, 0, 0, 4), new(0.5f, 1, 0, 0), new(1, 0, -4, 0));
    public static readonly EasingCurve easeOutBackCurve = new(new(0, 0, 0, 8), new(1, 1, 0, 0));
    public static readonly EasingCurve easeOutElasticCurve = new(new(0, 0, 0, 4), new(0.5f, 1, -1, 0), new(1, 1, 0, 0));

    public float time = time;
    public SceneObject? target = target;
    public EasingCurve curve = CurveOf(method);

    public static EasingCurve CurveOf(TransformMethod method) => method switch
    {
        TransformMethod.EaseIn => easeInCurve,
        TransformMethod.EaseOut => easeOutCurve,
        TransformMethod.EaseInOut => easeInOutCurve,
        TransformMethod.Bounce => bounceCurve,
        TransformMethod.EaseOutElastic => easeOutElasticCurve,
        TransformMethod.EaseOutBack => easeOutBackCurve,
        _ => linearCurve,
    };

    /// <summary>How far along the tween is after some seconds: 0 at its start value, 1 at its target value, and beyond when it overshoots.</summary>
    public float Evaludate(float accumTime) => time == 0 ? 1 : curve.Evaluate(accumTime / time);
}

/// <summary>A tween from one number or vector to another.</summary>
public sealed class TransformData<T>(T startValue, T targetValue, float time, TransformMethod method = TransformMethod.Linear, SceneObject? target = null)
    : TransformData(time, method, target)
{
    public T startValue = startValue;
    public T targetValue = targetValue;
}

/// <summary>A tween with two unlike values: the pivot and the speed of a turn.</summary>
public sealed class TransformData<T1, T2>(T1 value1, T2 value2, float time) : TransformData(time, TransformMethod.Linear, null)
{
    public T1 value1 = value1;
    public T2 value2 = value2;
}
