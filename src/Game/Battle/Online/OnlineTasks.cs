using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Tasks;

namespace Bridgehead.Game.Battle.Online;

/// <summary>Ends an online match that failed: its reason stands on the HUD with the way back to the deck.</summary>
public sealed class GameTaskFailMatch(string key) : MessageTask(key)
{
    public override void Do()
    {
        CombatUI.Instance?.ShowFailure(message);
        GameManager.Instance?.SetMatchEnd();
    }
}

/// <summary>Says that the opponent has left, and gives the player the way out again, which a quit now counts as a win.</summary>
public sealed class GameTaskOpponentLeft(string key) : MessageTask(key)
{
    public override void Do()
    {
        CombatUI.Instance?.ShowTimedMessage(message);
        CombatUI.Instance?.OfferExit();
    }
}
