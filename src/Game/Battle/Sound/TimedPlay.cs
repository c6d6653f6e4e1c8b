namespace Bridgehead.Game.Battle.Sound;

/// <summary>Cuts a source short at a set time.</summary>
internal sealed class TimedPlay(AudioSource source) : Component
{
    private double? _endTime;

    public void SetEndTime(float playTime) => _endTime = Time.Now + playTime;

    protected override void OnFrame()
    {
        if (Time.Now >= _endTime)
        {
            source.Stop();
            _endTime = null;
        }
    }
}
