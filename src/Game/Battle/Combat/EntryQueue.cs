using Bridgehead.Game.Services.Match;

namespace Bridgehead.Game.Battle.Combat;

/// <summary>Units bought or sent for, waiting for the step at which they enter: a second after they were asked for.</summary>
public sealed class EntryQueue
{
    public const int ENTER_DELAY = 25;

    private readonly Queue<NewUnit> _units = new();

    public void Enqueue(NewUnit unit) => _units.Enqueue(unit);

    /// <summary>Creates every unit that is due. One whose step has passed blocks the queue: both players must create alike.</summary>
    public void Process(Action<NewUnit> create)
    {
        while (_units.TryPeek(out var head))
        {
            var frame = GameLogic.Frame;
            if (frame < head.frame + ENTER_DELAY)
            {
                return;
            }

            if (frame != head.frame + ENTER_DELAY)
            {
                Log.Error($"invalid ProcessUnitQueue:{head.frame}/{frame}");
                return;
            }

            create(head);
            _units.Dequeue();
        }
    }
}
