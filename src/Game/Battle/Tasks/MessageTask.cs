using Bridgehead.Game.Battle.Combat;

namespace Bridgehead.Game.Battle.Tasks;

/// <summary>The base of the tasks that write on the combat HUD: they translate their key when they are made.</summary>
public abstract class MessageTask(string key) : IGameTask
{
    public string message { get; } = Lang.Get(key);

    /// <summary>The combat HUD of an online match, the one mode whose waits and errors are written on screen.</summary>
    internal static CombatUI? OnlineBoard => MatchInfo._gameMode == GAME_MODE.COMBAT_PVP ? Board : null;

    internal static CombatUI? Board => CombatUI.Instance;

    public abstract void Do();
}
