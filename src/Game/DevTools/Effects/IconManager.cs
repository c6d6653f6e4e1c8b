using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.DevTools.Effects;

/// <summary>
/// Sets off the explosion when the scene starts and each time the key A goes down. Each blast is a copy from the scene's
/// pool, as in a battle: a spent blast gives itself back to the pool, so it cannot be played again.
/// </summary>
public sealed class IconManager(Template? template, Vector3 spot) : Component
{
    /// <summary>The blast set off last.</summary>
    public SceneObject? explosion { get; private set; }

    protected override void OnStart() => SetOff();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.A) && !Input.IsTyping)
        {
            SetOff();
        }
    }

    private void SetOff()
    {
        if (template is null)
        {
            Log.Error("There is no explosion to try.");
            return;
        }

        explosion = MyPool.Instantiate(template, spot, Quaternion.Identity);
        explosion.FindInTree<ParticleSystem>()?.Play();
    }
}
