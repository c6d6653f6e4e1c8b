namespace Bridgehead.Game.Battle.Sound;

/// <summary>One engine loop for all vehicles of a kind, which fades in when the first moves and out when the last stops.</summary>
internal sealed class SingletonSoundInfo
{
    /// <summary>Volumes are counted in hundredths, so that a fade ends exactly.</summary>
    private const float MULTI = 100;
    private const int VolMax = 20;
    private const int VolStep = VolMax / 10;

    private readonly HashSet<int> _idList = [];
    private readonly AudioSource _source;
    private int _volCur;

    public SingletonSoundInfo(AudioSource source, bool audible)
    {
        _source = source;
        if (audible)
        {
            source.Play();
            source.Pause();
        }
    }

    public void Play(int unitId)
    {
        _source.UnPause();
        _idList.Add(unitId);
    }

    public void Stop(int unitId) => _idList.Remove(unitId);

    public void Update()
    {
        _volCur = Math.Clamp(_volCur + (_idList.Count > 0 ? VolStep : -VolStep), 0, VolMax);
        _source.Volume = _volCur / MULTI;
        if (_volCur == 0)
        {
            _source.Pause();
        }
    }

    public void Finish() => _source.Stop();
}
