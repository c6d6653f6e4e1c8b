namespace Bridgehead.Game.DevTools.Effects;

/// <summary>Plays the explosion's particles each time the key A goes down.</summary>
public sealed class IconManager(SceneObject explosion) : Component
{
    private ParticleSystem? _particles;

    public SceneObject explosion { get; } = explosion;

    protected override void OnStart() => _particles = explosion.FindInTree<ParticleSystem>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.A) && !Input.IsTyping)
        {
            _particles?.Play();
        }
    }
}
