using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Tests.Battle;

namespace Bridgehead.Game.Tests.Combat;

public sealed class PayoutTests
{
    [Fact]
    public void SevenRoundsPayBothSidesTwoHundredMoreEachTimeAndAMatchWithoutAHitKeepsItsWayOut() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        GameData.IsCompletedPvpTutorial = true;

        // Neither side buys anything, so the two headquarters stand for as long as the rounds last.
        Armies.Set(GAME_MODE.COMBAT_PVE, [], []);
        MatchInfo.Up._playerMode = PLAYER_MODE.INPUT_AI;
        Armies.Load(player, CombatRules.Scene);
        var mode = (GameCombatPve)GameManager.Instance!._game!;
        player.FrameSeconds = GameManager.MAX_ACCUMULATED;

        var paid = new List<(int Step, int Coins)>();
        var exitByRound = new Dictionary<int, bool>();
        player.RunUntil(
            () =>
            {
                var coins = mode.Money(SIDE.DOWN);
                if (coins != (paid.Count == 0 ? 0 : paid.Sum(payout => payout.Coins)))
                {
                    paid.Add((GameLogic.Frame, coins - paid.Sum(payout => payout.Coins)));
                }

                exitByRound[mode.Round] = player.CanPress("ExitButton");
                return GameLogic.Frame > 5300;
            },
            "the step after the last round would have paid",
            gameSeconds: 400);

        Assert.Equal([200, 400, 600, 800, 1000, 1200, 1400], paid.Select(payout => payout.Coins));

        // Every 750 steps from the first step after the intro; a frame here runs five steps.
        Assert.All(paid.Select((payout, round) => payout.Step - (round * 750)), late => Assert.InRange(late, 1, 5));
        Assert.Equal(5600, mode.Money(SIDE.UP));
        Assert.Equal(7, mode.Round);
        Assert.Equal(Lang.Get("Finished"), CombatUI.Required.Reinforcement.NextPayout);

        // The way out would go at the fifth round, but in a match where nothing has been hit for a minute it stays.
        Assert.Equal([true, true, true, true, true, true, true, true], exitByRound.OrderBy(pair => pair.Key).Select(pair => pair.Value));
    });
}
