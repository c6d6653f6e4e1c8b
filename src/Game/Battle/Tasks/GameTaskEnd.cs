namespace Bridgehead.Game.Battle.Tasks;

/// <summary>Ends the match and reports it.</summary>
public sealed class GameTaskEnd : IGameTask
{
    public void Do() => GameManager.Instance?.SetMatchEnd();
}
