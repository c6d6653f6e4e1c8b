namespace Bridgehead.Game.Battle.Tasks;

/// <summary>Ends a match that failed: its reason stands on the online HUD, with the way back to the deck whatever the round.</summary>
public sealed class GameTaskEndWithMessage(string key) : MessageTask(key)
{
    public override void Do()
    {
        OnlineBoard?.ShowFailure(message);
        GameManager.Instance?.SetMatchEnd();
    }
}
