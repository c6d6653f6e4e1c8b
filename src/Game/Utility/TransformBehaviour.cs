/*
 * Turns tween records into coroutines that write to a transform once a frame. Eased tweens pair a
 * record with a setter and go through Ease, which sets the start value and then waits for Follow;
 * offsets go to Follow alone, while steady moves and turns about a pivot run loops of their own.
 * PlayAnimation calls the chosen tween and runs the enumerator it returns. The loops take their
 * time from Step, so a new TimeScale also acts on tweens under way. They reread their record every
 * frame, so it must not be changed or released before the tween has ended.
 */
namespace Bridgehead.Game.Utility;

/// <summary>
/// Plays tweens on an object's placement: <c>tween.PlayAnimation(tween.scaleFunc, new TransformData&lt;float&gt;(0, 1, 0.3f))</c>.
/// A tween reports no end, and stops with its object. Of two on one property, the later started decides.
/// </summary>
public sealed class TransformBehaviour : Component
{
    private const float SlowestTimeScale = 0.000001f;
    private const float NoDistance = 0.00001f;
    private const float LeastBow = 0.1f;
    private const float GreatestBow = 0.5f;

    /// <summary>Keeps real speed while the game is paused.</summary>
    public bool ignoreTimeScale;
    private float tbTimeScale = 1;

    public delegate IEnumerator<Wait> Tween<in TData>(TData data);

    public float TimeScale
    {
        // With ignoreTimeScale on, the set value is divided by the game's time scale, so 1 at a
        // scale of 0.5 reads as 2. The floor keeps a scale of 0 from dividing by zero.
        get => ignoreTimeScale ? tbTimeScale / Math.Max(Time.Scale, SlowestTimeScale) : tbTimeScale;
        set => tbTimeScale = value;
    }

    public Tween<TransformData<Vector3>> moveLocalFunc => data => Ease(data, (item, at) => item.LocalPosition = Lerp(data, at));

    public Tween<TransformData<Vector3>> moveWorldFunc => data => Ease(data, (item, at) => item.Position = Lerp(data, at));

    /// <summary>Adds each frame's offset to wherever the object is, so it belongs on top of an absolute move.</summary>
    public Tween<TransformData<Vector3>> moveLocalRelativeFunc => data => Follow(data, (item, at) => item.LocalPosition += Lerp(data, at));

    /// <inheritdoc cref="moveLocalRelativeFunc"/>
    public Tween<TransformData<Vector3>> moveWorldRelativeFunc => data => Follow(data, (item, at) => item.Position += Lerp(data, at));

    /// <summary>A move that bows out to a random side.</summary>
    public Tween<TransformData<Vector3>> moveLocalFuncWithCurveAnimation => data => Bow(data, moveLocalFunc, moveLocalRelativeFunc);

    /// <inheritdoc cref="moveLocalFuncWithCurveAnimation"/>
    public Tween<TransformData<Vector3>> moveWorldFuncWithCurveAnimation => data => Bow(data, moveWorldFunc, moveWorldRelativeFunc);

    /// <summary>A move at constant speed, whatever the curve.</summary>
    public Tween<TransformData<Vector3>> moveWorldFuncLegacy => MoveSteadily;

    public Tween<TransformData<float>> scaleFunc => data => Ease(data, (item, at) => item.LocalScale = new Vector3(Lerp(data, at)));

    public Tween<TransformData<Vector3>> scaleVector3Func => data => Ease(data, (item, at) => item.LocalScale = Lerp(data, at));

    /// <summary>Degrees about the local z axis.</summary>
    public Tween<TransformData<float>> localRotateFunc => data => Ease(data, (item, at) => item.LocalEuler = new Vector3(0, 0, Lerp(data, at)));

    /// <summary>Turns about a pivot in the world, at so many degrees a second.</summary>
    public Tween<TransformData<Vector3, float>> rotateAroundFunc => RotateAround;

    public Tween<TransformData<Vector3>> lookForwardFunc => data => Ease(data, (item, at) => item.Rotation = Rotations.Facing(Lerp(data, at)));

    private float Step => Time.Delta * TimeScale;

    public static TransformBehaviour GetTransformBehaviour(SceneObject item) => item.Find<TransformBehaviour>() ?? item.Add(new TransformBehaviour());

    public static void PlayScaleAnimation(SceneObject item, TransformData<float> data)
    {
        var tween = GetTransformBehaviour(item);
        tween.PlayAnimation(tween.scaleFunc, data);
    }

    /// <summary>Takes the tween's first step at once. On an inactive object nothing happens, now or later.</summary>
    public void PlayAnimation<TData>(Tween<TData>? tween, TData data)
        where TData : TransformData
    {
        if (tween is not null)
        {
            Run(tween(data));
        }
    }

    private static float Lerp(TransformData<float> data, float at) => data.startValue + ((data.targetValue - data.startValue) * at);

    private static Vector3 Lerp(TransformData<Vector3> data, float at) => data.startValue + ((data.targetValue - data.startValue) * at);

    /// <summary>
    /// Normalizing a zero vector would give NaN and spoil the position, so a negligible offset
    /// counts as no direction.
    /// </summary>
    private static Vector3 Direction(Vector3 offset) => offset.Length() > NoDistance ? Vector3.Normalize(offset) : Vector3.Zero;

    private Transform Animated(TransformData data) => (data.target ?? Owner).Transform;

    private IEnumerator<Wait> Ease(TransformData data, Action<Transform, float> apply)
    {
        apply(Animated(data), 0);
        yield return Wait.For(Follow(data, apply));
    }

    private IEnumerator<Wait> Follow(TransformData data, Action<Transform, float> apply)
    {
        var item = Animated(data);
        for (var elapsed = 0f; elapsed < data.time;)
        {
            elapsed += Step;
            apply(item, data.Evaludate(elapsed));
            yield return Wait.Frame;
        }

        // The loop may step past the duration (0.3 seconds in steps of 0.2 ends at 0.4), so this
        // settles the tween on the curve's end. A duration of 0 skips the loop, and Evaludate then
        // returns 1: straight to the target.
        apply(item, data.Evaludate(data.time));
    }

    /// <summary>
    /// Not an iterator: calling the tween already starts the absolute move, and only the offset is
    /// returned for the caller to run. Both get new records with fixed curves, so the given
    /// record's curve has no effect.
    /// </summary>
    private IEnumerator<Wait> Bow(TransformData<Vector3> data, Tween<TransformData<Vector3>> move, Tween<TransformData<Vector3>> offset)
    {
        // At right angles to the path in the xy plane, and as long as the path is there. From (0,
        // 0, 0) to (10, 0, 0) it is (0, 10, 0) or its opposite, and the bow reaches 1 to 5 units.
        var side = Vector3.Cross(data.startValue - data.targetValue, Vector3.UnitZ) * (Chance.Range(0, 2) == 0 ? -1 : 1);
        var bow = side * Chance.Range(LeastBow, GreatestBow);
        PlayAnimation(move, new TransformData<Vector3>(data.startValue, data.targetValue, data.time, TransformMethod.EaseIn, data.target));
        // Bounce brings the offset back to 0, so the move still ends on its target.
        return offset(new TransformData<Vector3>(Vector3.Zero, bow, data.time, TransformMethod.Bounce, data.target));
    }

    private IEnumerator<Wait> MoveSteadily(TransformData<Vector3> data)
    {
        var item = Animated(data);
        var distance = Vector3.Distance(data.startValue, data.targetValue);
        item.Position = Transform.Position = data.startValue;
        for (var travelled = 0f; data.time > 0;)
        {
            var stride = distance * Step / data.time;
            travelled += stride;
            // Stops before a stride that would reach or pass the target, which is then set exactly
            // below. A distance of 0 ends here in the first pass.
            if (travelled >= distance)
            {
                break;
            }

            item.Position += Direction(data.targetValue - Transform.Position) * stride;
            yield return Wait.Frame;
        }

        item.Position = data.targetValue;
    }

    private IEnumerator<Wait> RotateAround(TransformData<Vector3, float> data)
    {
        for (var elapsed = 0f; elapsed < data.time;)
        {
            elapsed += Step;
            Transform.RotateAround(data.value1, Vector3.UnitZ, data.value2 * Step);
            yield return Wait.Frame;
        }
    }
}
