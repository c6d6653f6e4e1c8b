namespace Bridgehead.Game.Battle.Combat;

/// <summary>A line of news that shows for a few seconds, then hides itself.</summary>
public sealed class TimedMessage : Component
{
    private const float ShownSeconds = 3;

    private readonly Label _text;
    private double _shownAt;

    public TimedMessage(Label text) => _text = text;

    public void Show(string text)
    {
        _text.Text = text;
        _shownAt = Time.Now;
        this.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Time.Now - _shownAt > ShownSeconds)
        {
            this.SetActive(false);
        }
    }
}
