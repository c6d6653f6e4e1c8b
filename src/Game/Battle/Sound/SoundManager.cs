/*
 * Plays battle sounds in two ways: single cues from pools or from a view's own source, and two
 * shared engine loops, one for tanks and one for trucks. Init must come first in a battle, as it
 * reads the settings, empties the pools and makes the loops; Update then has to run in each step,
 * for it moves the loops' fades. Play looks up the unit's cue in UnitSounds and drops repeats
 * within a step through Claim. The state is static and so outlives a battle.
 */
using Bridgehead.Art.Sounds;

namespace Bridgehead.Game.Battle.Sound;

/// <summary>The sound of a battle. However many units of one kind do one thing in a step, it is heard once.</summary>
public static class SoundManager
{
    /// <summary>
    /// Three bits leave room for eight values of TYPE under each unit id.
    /// </summary>
    private const int SHIFT = 3;
    private const float EXPLOSION_PLAY_TIME = 3.9f;
    private const float AmbienceVolume = 0.5f;
    private const float LatestAmbienceStart = 21;

    private static readonly Dictionary<int, SoundInfo> _map = [];
    private static SingletonSoundInfo? _tankMoveSoundInfo;
    private static SingletonSoundInfo? _truckMoveSoundInfo;
    private static SceneObject? _parent;
    /// <summary>
    /// Read in Init and kept for the battle. Play also asks the live setting, so switching effects
    /// off silences new cues at once, while switching them on takes effect with the next Init.
    /// </summary>
    private static bool SFX_ENABLED;

    public enum TYPE
    {
        FIRE,
        MOVE,
        DIE,
    }

    public static void Init()
    {
        var BGM_ENABLED = GameData.GetBGM();
        SFX_ENABLED = GameData.GetSFX();
        Log.Info($"BGM_ENABLED:{BGM_ENABLED}");
        Log.Info($"SFX_ENABLED:{SFX_ENABLED}");
        // The entries hold sources and step numbers of the previous battle, which must not be
        // matched against the new one.
        _map.Clear();
        _tankMoveSoundInfo = new SingletonSoundInfo(NewSource("TankMove", 0, loop: true), SFX_ENABLED);
        _truckMoveSoundInfo = new SingletonSoundInfo(NewSource("TruckMove", 0, loop: true), SFX_ENABLED);
        if (BGM_ENABLED)
        {
            var ambience = NewSource("WarAmbience", AmbienceVolume, loop: true);
            // A random point up to 21 varies where the ambience sets in.
            ambience.StartTime = Chance.Range(0, LatestAmbienceStart);
            ambience.Play();
        }
    }

    /// <summary>Once in each step of the simulation.</summary>
    public static void Update()
    {
        // Each call moves a loop's volume by 0.02, so a fade between silence and 0.2 takes ten
        // steps.
        _tankMoveSoundInfo?.Update();
        _truckMoveSoundInfo?.Update();
    }

    /// <summary>Stops the engines; the ambience plays on.</summary>
    public static void Finish()
    {
        _tankMoveSoundInfo?.Finish();
        _truckMoveSoundInfo?.Finish();
    }

    /// <summary><paramref name="audio"/> is the view's own source, for the whistles that the view cuts off itself.</summary>
    public static void Play(UID uid, TYPE type, AudioSource? audio = null)
    {
        var sounds = UnitSounds.Of(uid);
        var cue = type switch
        {
            TYPE.FIRE => sounds.Fire,
            TYPE.MOVE => sounds.Move,
            _ => sounds.Die,
        };
        // Claim stands last because it marks the step as used; a missing or muted cue must not get
        // that far.
        if (cue is null || !SFX_ENABLED || !GameData.GetSFX() || Claim(GetSoundId(uid, type)) is not { } info)
        {
            return;
        }

        if (!cue.OnView)
        {
            PlayPooled(info.Pool, cue);
        }
        else if (audio is not null)
        {
            audio.Clip = LoadAudioClip(cue.Clip);
            audio.Volume = cue.Volume;
            audio.Play();
        }
    }

    /// <summary>
    /// The id must be the one later given to StopSingleton, as the loop fades out only when its set
    /// of ids is empty. Units without a motor, and types other than MOVE, are ignored.
    /// </summary>
    public static void PlaySingleton(UID uid, TYPE type, int id) => LoopOf(uid, type)?.Play(id);

    public static void StopSingleton(UID uid, TYPE type, int id) => LoopOf(uid, type)?.Stop(id);

    /// <summary>
    /// For unit 5, FIRE gives 40 and DIE gives 42. A paint variant has its own uid, so it is
    /// claimed and pooled apart from its base.
    /// </summary>
    private static int GetSoundId(UID uid, TYPE type) => ((int)uid << SHIFT) + (int)type;

    private static AudioClip? LoadAudioClip(string name) => Resources.Find<AudioClip>(SoundBank.Folder + name);

    private static SingletonSoundInfo? LoopOf(UID uid, TYPE type) => (type, UnitSounds.Of(uid).Motor) switch
    {
        (TYPE.MOVE, Motor.Tank) => _tankMoveSoundInfo,
        (TYPE.MOVE, Motor.Truck) => _truckMoveSoundInfo,
        _ => null,
    };

    /// <summary>Null if the sound has already started in this step.</summary>
    private static SoundInfo? Claim(int soundId)
    {
        if (!_map.TryGetValue(soundId, out var info))
        {
            info = _map[soundId] = new SoundInfo();
        }

        // Compare before overwriting: of two equal shots in step 120, the second finds 120 already
        // stored and gets null.
        var isDuplicate = info.Frame == GameLogic.Frame;
        info.Frame = GameLogic.Frame;
        return isDuplicate ? null : info;
    }

    /// <summary>
    /// A pool serves one sound id, so an idle source already has the right clip and volume. The
    /// pool grows only when all its sources are playing.
    /// </summary>
    private static void PlayPooled(List<AudioSource> pool, Cue cue)
    {
        var source = pool.Find(static candidate => !candidate.IsPlaying);
        if (source is null)
        {
            source = NewSource(cue.Clip, cue.Volume, loop: false);
            pool.Add(source);
            if (cue.Clip.StartsWith("Explosion", StringComparison.Ordinal))
            {
                source.Owner.Add(new TimedPlay(source));
            }
        }

        // Only clips whose name starts with "Explosion" have a TimedPlay. It is set anew at each
        // play, or an end time left from an earlier one could cut this one short.
        source.Owner.Find<TimedPlay>()?.SetEndTime(EXPLOSION_PLAY_TIME);
        source.Play();
    }

    private static AudioSource NewSource(string clip, float volume, bool loop)
    {
        _parent = _parent.OrNull() ?? SceneManager.Add(new SceneObject("SoundObjects"));
        return _parent.AddChild(new SceneObject("SoundObject")).Add(new AudioSource { Clip = LoadAudioClip(clip), Volume = volume, Loop = loop });
    }

    private sealed class SoundInfo
    {
        public List<AudioSource> Pool { get; } = [];

        /// <summary>The step in which the sound last started.</summary>
        public int Frame { get; set; }
    }
}
