namespace Bridgehead.Game.Battle.Tasks;

/// <summary>Takes the waiting message away once the server answers again.</summary>
public sealed class GameTaskHideMessage : IGameTask
{
    public void Do() => MessageTask.OnlineBoard?.HideMessage();
}
