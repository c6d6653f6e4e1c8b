using Bridgehead.Game.Battle;

namespace Bridgehead.Game.DevTools.Testers;

/// <summary>Opens the tactics battle, which only this way is reached, with three American pieces against nine German riflemen.</summary>
public sealed class TacticsTester : Component
{
    private const int PlayerRow = -1300;
    private const int OpponentRow = -1200;
    private const int Spacing = 100;
    private const int Riflemen = 9;

    /// <summary>The riflemen stand from the middle outwards: 0, 100, -100, 200, -200 and so on.</summary>
    public static List<UnitInfo> OpponentList() =>
        [.. Enumerable.Range(0, Riflemen).Select(i => Piece(UID.G_Rifle, (i + 1) / 2 * Spacing * (i % 2 == 0 ? -1 : 1), OpponentRow))];

    public static List<UnitInfo> PlayerList() =>
        [Piece(UID.U_GreyHound, 300, PlayerRow), Piece(UID.U_Sherman, 0, PlayerRow), Piece(UID.G_Pak40, -300, PlayerRow)];

    public void StartTacticsTest()
    {
        MatchInfo.Down.Init(PLAYER_MODE.INPUT, 0, "name1", 10, NATION.USA, PlayerList());
        MatchInfo.Up.Init(PLAYER_MODE.INPUT_AI, 1, "name2", 10, NATION.GER, OpponentList());
        MatchInfo.Setting(GAME_MODE.TACTICS, SIDE.DOWN, false);
        MatchInfo._mapNo = 0;
        SceneManager.Load(BattleScenes.Tactics);
    }

    protected override void OnCreated() => Initializer.Awake();

    private static UnitInfo Piece(UID uid, int x, int y) => new(uid, new d2.Vector(x, y), 1, SIDE.NONE);
}
