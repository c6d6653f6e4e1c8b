namespace Bridgehead.Game.Battle.Tasks;

/// <summary>Ends a match that the server has decided. The winner is already known to the mode.</summary>
public sealed class GameTaskEndWithScore(SIDE winside) : IGameTask
{
    public SIDE Winner => winside;

    public void Do() => GameManager.Instance?.SetMatchEnd();
}
