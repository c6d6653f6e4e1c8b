namespace Bridgehead.Game.Battle.Combat;

/// <summary>
/// Tells when a combat match has stopped moving: no unit of either side has lost health and nothing has died for a
/// minute of the match's own steps. It only looks at the battle, so both games of an online match agree on the step.
/// </summary>
public sealed class StalemateWatch : IReceiver
{
    /// <summary>A minute of steps.</summary>
    public const int QuietSteps = 1500;

    private readonly Dictionary<int, int> _health = [];
    private readonly HashSet<int> _seen = [];
    private int _lastHitStep;

    /// <summary>Starts counting from the current step, and hears every death from now on.</summary>
    public void Start()
    {
        _health.Clear();
        _lastHitStep = GameLogic.Frame;
        GameLogic.AddReceiver(MESSAGE_TYPE.ON_DIE, this);
    }

    /// <summary>Looks at the battle after a step; true once a minute has passed since the last hit.</summary>
    public bool IsStill()
    {
        var step = GameLogic.Frame;
        _seen.Clear();
        foreach (var side in (ReadOnlySpan<SIDE>)[SIDE.DOWN, SIDE.UP])
        {
            foreach (var unit in GameLogic.GetUnitList(side))
            {
                _seen.Add(unit.Id);
                if (_health.TryGetValue(unit.Id, out var before) && unit.CurHp < before)
                {
                    _lastHitStep = step;
                }

                _health[unit.Id] = unit.CurHp;
            }
        }

        foreach (var gone in _health.Keys.Where(id => !_seen.Contains(id)).ToList())
        {
            _health.Remove(gone);
        }

        return step - _lastHitStep >= QuietSteps;
    }

    public void OnMessage(MESSAGE_TYPE messageType, object obj) => _lastHitStep = GameLogic.Frame;
}
