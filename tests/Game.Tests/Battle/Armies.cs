using Bridgehead.Game.Battle;

namespace Bridgehead.Game.Tests.Battle;

/// <summary>Fills the match as the screens that open a battle would, with small armies that settle a battle soon.</summary>
internal static class Armies
{
    /// <summary>Both lists as their owners placed them: on the lower half, the upper one to be mirrored.</summary>
    public static void Set(GAME_MODE mode, (UID Uid, int X, int Y)[] down, (UID Uid, int X, int Y)[] up, int map = 0)
    {
        MatchInfo.Setting(mode, SIDE.DOWN, matchid: 7, sandboxDefense: false);
        MatchInfo._mapNo = map;
        var player = mode == GAME_MODE.TACTICS ? PLAYER_MODE.INPUT : PLAYER_MODE.AI;
        MatchInfo.Down.Init(player, 0, "Lower", 0, NATION.USA, List(down));
        MatchInfo.Up.Init(mode == GAME_MODE.TACTICS ? PLAYER_MODE.INPUT_AI : PLAYER_MODE.AI, 0, "Upper", 0, NATION.GER, List(up));
    }

    /// <summary>Tanks against a handful of riflemen: the lower side wins within seconds.</summary>
    public static void Rout(GAME_MODE mode) => Set(
        mode,
        [(UID.U_Sherman, -400, -1500), (UID.U_Sherman, 400, -1500), (UID.U_Sherman, 0, -1800)],
        [(UID.G_Rifle, 0, -1200), (UID.G_Rifle, 300, -1200)]);

    /// <summary>The same, the other way round.</summary>
    public static void Defeat(GAME_MODE mode) => Set(
        mode,
        [(UID.U_Rifle, 0, -1200), (UID.U_Rifle, 300, -1200)],
        [(UID.G_Tiger, -400, -1500), (UID.G_Tiger, 400, -1500)]);

    /// <summary>Empty scenes for the menus that a battle leads to, where the game being tested has none of its own yet.</summary>
    public static void StandIn(params string[] scenes)
    {
        foreach (var scene in scenes.Where(scene => !SceneManager.Names.Contains(scene)))
        {
            SceneManager.Register(scene, () => []);
        }
    }

    public static void Load(Player player, string scene = BattleScenes.Game)
    {
        SceneManager.Load(scene);
        player.WaitForScene(scene);
    }

    private static List<UnitInfo> List((UID Uid, int X, int Y)[] units) => [.. units.Select(unit => new UnitInfo(unit.Uid, new d2.Vector(unit.X, unit.Y), 1, SIDE.NONE))];
}
