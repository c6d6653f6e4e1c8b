using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Tasks;

namespace Bridgehead.Game.Battle.Online;

/// <summary>Says that the opponent has left, and gives the player the way out again, which a quit now counts as a win.</summary>
public sealed class GameTaskOpponentLeft(string key) : IGameTask
{
    private readonly GameTaskTimedMessage _notice = new(key);

    public void Do()
    {
        _notice.Do();
        CombatUI.Instance?.OfferExit();
    }
}
