namespace Bridgehead.Game.Battle.Tasks;

/// <summary>The base of the tasks that write on the combat HUD: they translate their key when they are made.</summary>
public abstract class MessageTask(string key) : IGameTask
{
    public string message { get; } = Lang.Get(key);

    /// <summary>The combat HUD of an online match, the one mode whose waits and errors are written on screen.</summary>
    internal static IMessageBoard? OnlineBoard => MatchInfo._gameMode == GAME_MODE.COMBAT_PVP ? Board : null;

    internal static IMessageBoard? Board => SceneManager.Find<IMessageBoard>();

    public abstract void Do();
}
