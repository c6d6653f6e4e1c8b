namespace Bridgehead.Game.Battle.Modes;

/// <summary>Which class plays each kind of battle. The combat modes add themselves where they are built.</summary>
public static class GameModes
{
    private static readonly Dictionary<GAME_MODE, Func<GameBase>> Makers = new()
    {
        [GAME_MODE.LEVEL] = static () => new GameLevel(),
        [GAME_MODE.CUSTOM] = static () => new GameCustom(),
        [GAME_MODE.SANDBOX] = static () => new GameSandbox(),
        [GAME_MODE.REPLAY] = static () => new GameReplay(),
        [GAME_MODE.TACTICS] = static () => new GameTactics(),
    };

    public static void Register(GAME_MODE mode, Func<GameBase> make) => Makers[mode] = make;

    public static bool IsKnown(GAME_MODE mode) => Makers.ContainsKey(mode);

    /// <summary>The mode object of a battle, or null, with the error logged, for a kind that no class plays.</summary>
    public static GameBase? Create(GAME_MODE mode)
    {
        if (Makers.TryGetValue(mode, out var make))
        {
            return make();
        }

        Log.Error($"invalid game type:{mode}");
        return null;
    }
}
