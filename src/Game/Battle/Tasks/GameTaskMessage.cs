namespace Bridgehead.Game.Battle.Tasks;

/// <summary>Says that an online match waits for the server.</summary>
public sealed class GameTaskMessage(string key) : MessageTask(key)
{
    public override void Do() => OnlineBoard?.ShowMessage(message);
}
