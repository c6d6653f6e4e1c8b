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

    /// <summary>A pool that runs dry is refilled with this many records at once.</summary>
    private const int PoolGrowth = 512;

    public float time = time;
    public SceneObject? target = target;
    public EasingCurve curve = CurveOf(method);

    /// <summary>The record belongs to its kind's pool, to which <see cref="Release"/> returns it.</summary>
    public bool release { get; private set; }

    /// <summary>Points a curve at the method's; a value that names no method leaves it as it was.</summary>
    public static void SetCurveFromTransformMethod(ref EasingCurve curve, TransformMethod method)
    {
        curve = method switch
        {
            TransformMethod.Linear => linearCurve,
            TransformMethod.EaseIn => easeInCurve,
            TransformMethod.EaseOut => easeOutCurve,
            TransformMethod.EaseInOut => easeInOutCurve,
            TransformMethod.Bounce => bounceCurve,
            TransformMethod.EaseOutElastic => easeOutElasticCurve,
            TransformMethod.EaseOutBack => easeOutBackCurve,
            _ => curve,
        };
    }

    public static EasingCurve CurveOf(TransformMethod method)
    {
        var curve = linearCurve;
        SetCurveFromTransformMethod(ref curve, method);
        return curve;
    }

    /// <summary>How far along the tween is after some seconds: 0 at its start value, 1 at its target value, and beyond when it overshoots.</summary>
    public float Evaludate(float accumTime) => time == 0 ? 1 : curve.Evaluate(accumTime / time);

    /// <summary>Blanks a pooled record and gives it back; a record made with <c>new</c> is left alone. Its values stay.</summary>
    public abstract void Release();

    /// <summary>A record from the pool, which grows by a whole batch when it is empty.</summary>
    private protected static TData Take<TData>(Queue<TData> pool, Func<TData> make)
        where TData : TransformData
    {
        if (pool.TryDequeue(out var pooled))
        {
            return pooled;
        }

        for (var made = 1; made < PoolGrowth; made++)
        {
            pool.Enqueue(Pooled(make));
        }

        return Pooled(make);
    }

    private protected void GiveBack<TData>(Queue<TData> pool, TData self)
        where TData : TransformData
    {
        if (!release)
        {
            return;
        }

        target = null;
        time = 0;
        curve = linearCurve;
        if (!pool.Contains(self))
        {
            pool.Enqueue(self);
        }
    }

    private static TData Pooled<TData>(Func<TData> make)
        where TData : TransformData
    {
        var record = make();
        record.release = true;
        return record;
    }
}

/// <summary>A tween from one number or vector to another.</summary>
public sealed class TransformData<T>(T startValue, T targetValue, float time, TransformMethod method = TransformMethod.Linear, SceneObject? target = null)
    : TransformData(time, method, target)
{
    private static readonly Queue<TransformData<T>> pool = new();

    public T startValue = startValue;
    public T targetValue = targetValue;

    /// <summary>A record from the pool, for callers that must not allocate; give it back with <see cref="Release"/>.</summary>
    public static TransformData<T> Init() => Take(pool, () => new TransformData<T>(default!, default!, 0));

    /// <inheritdoc cref="Init()"/>
    public static TransformData<T> Init(T startValue, T targetValue, float time, TransformMethod method = TransformMethod.Linear, SceneObject? target = null)
    {
        var record = Init();
        (record.startValue, record.targetValue, record.time, record.target, record.curve) = (startValue, targetValue, time, target, CurveOf(method));
        return record;
    }

    public override void Release() => GiveBack(pool, this);
}

/// <summary>A tween with two unlike values: the pivot and the speed of a turn.</summary>
public sealed class TransformData<T1, T2>(T1 value1, T2 value2, float time) : TransformData(time, TransformMethod.Linear, null)
{
    private static readonly Queue<TransformData<T1, T2>> pool = new();

    public T1 value1 = value1;
    public T2 value2 = value2;

    /// <inheritdoc cref="TransformData{T}.Init()"/>
    public static TransformData<T1, T2> Init() => Take(pool, () => new TransformData<T1, T2>(default!, default!, 0));

    /// <inheritdoc cref="TransformData{T}.Init()"/>
    public static TransformData<T1, T2> Init(T1 value1, T2 value2, float time, SceneObject? target = null)
    {
        var record = Init();
        (record.value1, record.value2, record.time, record.target, record.curve) = (value1, value2, time, target, linearCurve);
        return record;
    }

    public override void Release() => GiveBack(pool, this);
}
