namespace Bridgehead.Game.Widgets;

/// <summary>A few words over the screen that go away by themselves, and neither blur nor block it.</summary>
public abstract class Toast : Component
{
    protected const float DefaultLifeTime = 2;

    private const float Widest = 720;

    private double _startTime;

    protected float LifeTime { get; set; } = DefaultLifeTime;

    public abstract void Close();

    protected static SceneObject Frame(params IEnumerable<SceneObject> content) =>
        Ui.Row(Theme.Gap, content).On(Theme.Panel).Padding(Theme.Wide, Theme.Gap).MaxSize(Widest).Floating(Anchor.Center);

    protected override void OnShown() => _startTime = Time.Now;

    protected override void OnFrame()
    {
        if (Time.Now - _startTime > LifeTime)
        {
            Close();
        }
    }
}
