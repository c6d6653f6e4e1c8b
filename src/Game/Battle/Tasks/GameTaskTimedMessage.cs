namespace Bridgehead.Game.Battle.Tasks;

/// <summary>A passing message, such as the opponent having left.</summary>
public sealed class GameTaskTimedMessage(string key) : MessageTask(key)
{
    public override void Do() => Board?.ShowTimedMessage(message);
}
