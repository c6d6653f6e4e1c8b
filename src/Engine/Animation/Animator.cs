namespace Bridgehead.Engine.Animation;

/// <summary>Plays named clips on a renderer, on scaled time. Whenever it is hidden it goes back to the first clip.</summary>
public sealed class Animator(MeshRenderer renderer, IReadOnlyList<AnimationClip> clips) : Component
{
    private AnimationClip _clip = clips[0];

    /// <summary>The name of the clip that is playing or held.</summary>
    public string State => _clip.Name;

    /// <summary>How many times the clip's length has passed.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Starts a clip, even if it is the one playing.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        _clip = clips.FirstOrDefault(clip => clip.Name == state)
            ?? throw new ArgumentException($"{Owner.Path} has no animation {state}.", nameof(state));
        Show(normalizedTime);
    }

    protected internal override void OnFrame() => Show(NormalizedTime + (Time.Delta / _clip.Seconds));

    protected override void OnHidden() => Play(clips[0].Name);

    private void Show(float normalizedTime)
    {
        NormalizedTime = normalizedTime;
        renderer.Mesh = _clip.MeshAt(normalizedTime);
    }
}
