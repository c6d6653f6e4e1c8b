/*
 * Checks that a battle depends on its placement alone. The same skirmish is fought twice: once in
 * the game scene at a given frame rate, and once by a bare loop over GameLevel with SilentView. A
 * Deaths receiver notes the step and unit of each death, and the two lists are compared. GameLogic
 * is static, so the first scene is left before the second run calls Init.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Modes;

namespace Bridgehead.Game.Tests.Battle;

public sealed class DeterminismTests
{
    /// <summary>Every death of a battle, with the step at which it came.</summary>
    private sealed class Deaths : IReceiver
    {
        public List<(int Step, int Unit)> List { get; } = [];

        public void OnMessage(MESSAGE_TYPE messageType, object obj) => List.Add((GameLogic.Frame, ((int[])obj)[0]));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void TheSamePlacementGivesTheSameDeathsWithViewsOrNoneAtAnyFrameRate(int framesPerSecond) => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Skirmish();
        Armies.Load(player);
        var watched = new Deaths();
        GameLogic.AddReceiver(MESSAGE_TYPE.ON_DIE, watched);
        player.FrameSeconds = 1f / framesPerSecond;
        player.RunUntil(() => GameManager.Instance!._matchEnd, "the end of the battle");

        SceneManager.Load(Journey.Blank);
        player.WaitForScene(Journey.Blank);
        // The seed is computed from the placement, so setting it again gives the second run the
        // same seed.
        Skirmish();
        var unwatched = new Deaths();
        GameLogic.Init(SilentView.Instance, GameManager.GetRandSeed());
        GameLogic.AddReceiver(MESSAGE_TYPE.ON_DIE, unwatched);
        var mode = new GameLevel();
        mode.Start();
        while (!mode.IsEnded)
        {
            mode.Update();
        }

        // Two empty lists would be equal as well, so enough deaths are demanded first.
        Assert.True(unwatched.List.Count > 6, $"Only {unwatched.List.Count} died.");
        // The watched battle may run on a little after its end and record further deaths; only the
        // common beginning is compared.
        Assert.Equal(unwatched.List, watched.List.Take(unwatched.List.Count));
    });

    private static void Skirmish() => Armies.Set(
        GAME_MODE.LEVEL,
        [(UID.U_Rifle, -600, -1600), (UID.U_Rifle, 0, -1600), (UID.U_MG, 600, -1700), (UID.U_Sherman, -300, -2200), (UID.U_Mortar, 300, -2400)],
        [(UID.G_Rifle, -600, -1600), (UID.G_SMG, 0, -1500), (UID.G_MG, 600, -1700), (UID.G_PanzerIV, 0, -2200), (UID.G_AT, -300, -1800)]);
}
