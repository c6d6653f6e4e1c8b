/*
 * Plays a burst of stars for 0.35 seconds and then hands its object back to GameObjectPool. Build
 * lays out the ring of stars for the template, OnShown resets the state for each use, and OnFrame
 * advances the age and poses the burst.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>The flash where a flying reward lands. It returns itself to the pool.</summary>
internal sealed class RewardBurst : Component
{
    public static readonly Template Template = new(nameof(RewardBurst), Build);

    private const float Size = 80;
    private const float SparkSize = 14;
    private const int Sparks = 6;
    private const float Seconds = 0.35f;

    private float _age;

    protected override void OnShown()
    {
        // A reused burst still carries its old age and would go back to the pool after one frame.
        _age = 0;
        Owner.Turned(0, 0, Chance.Range(0f, 360f));
        Pose(0);
    }

    protected override void OnFrame()
    {
        _age += Time.Delta;
        Pose(_age / Seconds);
        if (_age >= Seconds)
        {
            GameObjectPool.Destroy(Owner);
        }
    }

    private static SceneObject Build()
    {
        // Six sparks stand 60 degrees apart on a circle of radius 40; spark 0 lies at (40, 0).
        var sparks = Enumerable.Range(0, Sparks)
            .Select(spark => float.SinCos(MathF.Tau * spark / Sparks))
            .Select(way => Ui.Icon("star", SparkSize).At(way.Cos * Size / 2, way.Sin * Size / 2));
        return Ui.Stack(sparks).On(Theme.Glow, Theme.Amber).Size(Size).Floating(Anchor.Center).With(new Group(), new RewardBurst());
    }

    private void Pose(float progress)
    {
        Owner.Scaled(float.Lerp(0.4f, 1.2f, TransformData.easeOutCurve.Evaluate(progress)));
        Owner.Get<Group>().Alpha = 1 - TransformData.easeInCurve.Evaluate(progress);
    }
}
