namespace Bridgehead.Game.Battle.Tasks;

/// <summary>Ends a match that failed, saying why.</summary>
public sealed class GameTaskEndWithMessage(string key) : MessageTask(key)
{
    public override void Do()
    {
        OnlineBoard?.ShowMessage(message);
        GameManager.Instance?.SetMatchEnd();
    }
}
