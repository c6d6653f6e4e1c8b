using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.Battle.Effects;

/// <summary>Gives a pooled effect back when it has played: after a set delay, or once its particles are gone.</summary>
public sealed class AutoRelease : Component
{
    /// <summary>Without particles to watch, an effect lasts this long unless its template says otherwise.</summary>
    private const float DefaultLife = 1;

    /// <summary>Set on the template: seconds, or negative to wait for the particles.</summary>
    public float _releaseDelay = -1;

    private ParticleSystem? _particleSystem;
    private Action? _fixedUpdate;

    public void Release()
    {
        Owner.SetParent(null);
        MyPool.Destroy(Owner);
    }

    protected override void OnCreated()
    {
        _particleSystem = Owner.Find<ParticleSystem>();
        _fixedUpdate = _releaseDelay < 0 && _particleSystem is not null ? ReleaseWhenStopped : null;
    }

    protected override void OnShown()
    {
        if (_releaseDelay > 0)
        {
            After(_releaseDelay, Release);
        }
        else if (_particleSystem is null)
        {
            After(DefaultLife, Release);
        }
    }

    protected override void OnHidden() => StopRoutines();

    protected override void OnFixedStep() => _fixedUpdate?.Invoke();

    private void ReleaseWhenStopped()
    {
        if (_particleSystem is { IsStopped: true })
        {
            Release();
        }
    }
}
