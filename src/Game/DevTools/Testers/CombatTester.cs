/*
 * Fills the static MatchInfo for both sides and then loads the combat scene, so all the settings
 * are in place before the load is asked for.
 */
using Bridgehead.Game.Battle.Combat;

namespace Bridgehead.Game.DevTools.Testers;

/// <summary>Opens a combat against the computer with a fixed American deck and a deck that the computer draws.</summary>
public sealed class CombatTester : Component
{
    private static readonly UID[] Deck = [UID.U_Rifle, UID.U_SMG, UID.U_MG, UID.U_AT, UID.U_Jeep, UID.U_GreyHound, UID.U_Sherman, UID.U_Priest];

    /// <summary>
    /// Each call makes new UnitInfo objects, so a match does not share them with an earlier one.
    /// </summary>
    public static List<UnitInfo> PlayerList() => [.. Deck.Select(uid => new UnitInfo(uid, new d2.Vector(0, 0), 1, SIDE.NONE))];

    public void StartCombatTest()
    {
        var computerList = new List<UnitInfo>();
        // This call yields the nation and fills the list, so it must come before Up.Init, which
        // takes both.
        CombatAI.GetRandomDeck(NATION.USA, out var computerNation, computerList);
        MatchInfo.Down.Init(PLAYER_MODE.INPUT, 0, "name1", 10, NATION.USA, PlayerList());
        MatchInfo.Up.Init(PLAYER_MODE.INPUT_AI, 1, "name2", 10, computerNation, computerList);
        MatchInfo.Setting(GAME_MODE.COMBAT_PVE, SIDE.DOWN, false);
        MatchInfo._mapNo = 0;
        SceneManager.Load(CombatRules.Scene);
    }

    protected override void OnCreated() => Initializer.Awake();
}
