/*
 * Plays the campaign of a front level by level: it sets the progress, loads the lobby, places the
 * stored army through the cards and starts the battle. The fight itself is then computed by
 * Trial.Fight from what the lobby left in MatchInfo. One journey runs through all levels of a
 * front, so the state of earlier levels carries over into later ones.
 */
using Bridgehead.Game.Menus.Lobby;
using Bridgehead.Trials;

namespace Bridgehead.Game.Tests.Campaign;

/// <summary>Each level's stored army, placed card by card in the lobby as a new player would, is what the battle receives, and it wins.</summary>
public sealed class StoredArmyTests
{
    public static TheoryData<LevelType> Fronts => [LevelType.EastFront, LevelType.WestFront];

    [Theory]
    [MemberData(nameof(Fronts))]
    public void EveryLevelIsWonByItsStoredArmy(LevelType front) => Journey.Play(Journey.Blank, player =>
    {
        // A bare scene takes the name "Game", so pressing Battle still changes scene while the
        // outcome comes from Trial.Fight alone.
        SceneManager.Register("Game", () => [new SceneObject("Battle")]);
        player.Frames();
        GameData.LastLevelType = front;
        GameData.IsShowCameraTutorial = true;
        for (var level = 1; level <= GameData.GetLevelCap(front); level++)
        {
            var key = LobbyManager.StageKey(front, level);
            var army = Shipped.Solution(key);
            GameData.SetCurrentLevel(level, front);
            GameData.SetLastLevel(level - 1, front);
            GameData.SetLevelNation(WarmarchData.Get(level, front)!.nation);
            player.SkipTime(TimeSpan.FromSeconds(FuelRules.RefreshSeconds));
            SceneManager.Load("Lobby");
            player.WaitForScene("Lobby");
            player.Frames(2);
            var (manager, screen) = (SceneManager.Find<LobbyManager>()!, SceneManager.Find<LobbyUI>()!);
            foreach (var piece in army)
            {
                var uid = (UID)piece.uid;
                // Tier V units are looked for under "Armored" and the rest under "Soldier", so the
                // tab is pressed before the card is looked up.
                player.Press(Stat.Get(uid, false)._tier == TIER.V ? "Armored" : "Soldier");
                var card = screen.Cards.CardOf(uid);
                Assert.True(card is { IsLocked: false }, $"{key}: {uid} has no open card.");
                player.Press(card.Owner);
                // Stored places are hundredths of a unit, and their y is the z of the ground.
                manager.AddUnit(new Vector3(piece.x / 100f, 0, piece.y / 100f));
            }

            // Counting first tells a piece that the lobby refused from an army that is too weak.
            Assert.True(manager.GetMyUnitCount() == army.Count, $"{key}: the lobby took {manager.GetMyUnitCount()} of {army.Count} pieces.");
            player.Press("Battle");
            player.WaitForScene("Game");
            var outcome = Trial.Fight(Placed(MatchInfo.Down._unitInfos), Placed(MatchInfo.Up._unitInfos));
            Assert.True(outcome.Won, $"{key} is lost by its stored army.");
        }
    });

    /// <summary>
    /// Positions here are already whole numbers on the scale of the simulation, so they pass over
    /// without scaling.
    /// </summary>
    private static List<stage.UnitInfo> Placed(List<UnitInfo> units) =>
        [.. units.Select(unit => new stage.UnitInfo { uid = (int)unit.uid, x = unit.pos._x, y = unit.pos._y })];
}
