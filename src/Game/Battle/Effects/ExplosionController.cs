namespace Bridgehead.Game.Battle.Effects;

/// <summary>An explosion that may leave a crater where it went off.</summary>
public sealed class ExplosionController : Component
{
    /// <summary>Set on the template.</summary>
    public bool _createCrater;

    private bool _armed;

    protected override void OnShown() => _armed = true;

    protected override void OnFixedStep()
    {
        if (!_armed)
        {
            return;
        }

        _armed = false;
        if (_createCrater)
        {
            var at = Transform.Position;
            BombCraterController.Create(at.X, at.Y, at.Z, 1);
        }
    }
}
