/*
 * Checks the lobby, where the player spends a level's gold on an army and pays fuel to start the
 * battle. OpenFirstLevel sets the progress and hands back the LobbyManager, which holds the army,
 * and the LobbyUI, which holds the cards and buttons. The tests then tap, press and compare these
 * with GameData and, once the battle has loaded, with MatchInfo. Some tests put a bare scene in
 * place of the battle or the map, and others run the real battle. The start of a battle is a
 * request to a server, so two tests delay, refuse or lose the answer.
 */
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Menus.Lobby;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.SetUp;
using Bridgehead.Game.Tests.Combat;
using Bridgehead.Game.Tests.Services;

namespace Bridgehead.Game.Tests.Campaign;

public sealed class LobbyTests
{
    /// <summary>
    /// The highest level the tests open on the eastern front, where a lent elite and the opponent's
    /// full stage are tried.
    /// </summary>
    private const int Last = 15;

    [Fact]
    public void APlacementKeepsToTheAreasAndTheGoldAndATapOnAPieceTakesItAway() => Journey.Play("Lobby", player =>
    {
        var (manager, screen) = OpenFirstLevel(player);
        var area = manager.SpawnPoints.Single();
        var inside = (area._min + area._max) / 2;

        // The place is allowed, but no card is chosen, so nothing is added and there is nothing to
        // clear.
        manager.AddUnit(inside);
        Assert.Equal(0, manager.GetMyUnitCount());
        Assert.False(player.CanPress("ButtonClear"));

        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        // Three units beyond the far edge of the area, the tap is refused even with a card chosen.
        player.TapGround(inside.X, area._max.Z + 3);
        Assert.Equal(0, manager.GetMyUnitCount());

        player.TapGround(inside.X, inside.Z);
        Assert.Equal(1, manager.GetMyUnitCount());
        Assert.True(screen.IsBattleEnabled);
        Assert.True(player.CanPress("ButtonClear"));
        // A standing piece has its own level bar, and the two collections must grow and shrink
        // together.
        Assert.Single(manager._myUnitLevelObj);

        // An edge counts as inside. Of two pieces whose footprints overlap, a tap on both takes away the one placed first.
        var width = Util.ToFloat(Stat.Get(UID.U_Rifle, false)._width);
        var (first, second) = (area._min, area._min + new Vector3(width * 0.8f, 0, 0));
        manager.AddUnit(first);
        manager.AddUnit(second);
        Assert.Equal(3, manager.GetMyUnitCount());
        // The tap lies 0.4 widths from either centre, so it touches both footprints. Only the
        // first goes, which leaves the piece in the middle and the second one.
        manager.AddUnit(area._min + new Vector3(width * 0.4f, 0, 0));
        Assert.Equal([inside, second], manager._myUnitInfoObj.Select(piece => Util.ToVector3(piece.pos)));
        Assert.Equal(2, manager._myUnitLevelObj.Count);

        // Spending the whole budget is allowed, and one piece more is refused.
        manager.ClearAll();
        Assert.False(screen.IsBattleEnabled);
        var rifle = Stat.Get(UID.U_Rifle, false)._coin;
        for (var i = 0; i < manager.MaxMoney / rifle; i++)
        {
            // Lays the pieces out in rows of ten, 2 apart, so that no tap lands on an earlier
            // piece and removes it. Piece 12, for example, stands 4 along and 2 up from the
            // corner.
            manager.AddUnit(area._min + new Vector3(2 * i % 20, 0, 2 * (i / 10)));
        }

        // The loop bought as many riflemen as the budget holds, so what is left is the remainder,
        // which is too little for another one.
        Assert.Equal(manager.MaxMoney % rifle, manager.CurrentMoney);
        Assert.True(player.Sees(Util.Thousands(manager.CurrentMoney)));
        manager.AddUnit(area._max);
        Assert.Equal(manager.MaxMoney / rifle, manager.GetMyUnitCount());
        player.WaitForText("Not enough gold");
    });

    [Fact]
    public void TheArrowsStepThroughTheFrontAndALockedLevelRefusesPieces() => Journey.Play("Lobby", player =>
    {
        var (manager, screen) = OpenFirstLevel(player);
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        manager.AddUnit(manager.SpawnPoints[0]._min);
        // There is no level before the first, so the level stays at 1, but the army placed so far
        // is dropped.
        player.Press("Left");
        Assert.Equal((1, 0), (GameData.GetCurrentLevel(LevelType.EastFront), manager.GetMyUnitCount()));

        // The progress is changed under the open lobby. The next step to the right counts from
        // this stored level, 12, and so arrives at 13, which is open because 12 is won.
        GameData.SetLastLevel(12, LevelType.EastFront);
        GameData.SetCurrentLevel(12, LevelType.EastFront);
        player.Press("Right");
        Assert.Equal((13, "2"), (GameData.GetCurrentLevel(LevelType.EastFront), screen.FuelCostShown));
        Assert.Equal(LobbyManager.ReadStage(LevelType.EastFront, 13)!.salary, manager.MaxMoney);
        Assert.False(player.Sees("Win the level before this one"));

        // Level 14 is locked because 13 has not been won. The rifle card is still chosen, so it is
        // the lock that refuses the piece.
        player.Press("Right");
        Assert.True(player.Sees("Win the level before this one"));
        manager.AddUnit(manager.SpawnPoints[0]._min);
        Assert.Equal(0, manager.GetMyUnitCount());
        Assert.False(screen.IsBattleEnabled);
    });

    [Fact]
    public void TheBattleGetsBothArmiesAndTheArmyComesBackWithoutTheLentElite() => Journey.Play("Lobby", player =>
    {
        SceneManager.Register("Game", () => [new SceneObject("Battle")]);

        // A custom battle before this one leaves the opponent table at the player's levels.
        GameData.AddUnitLevel(UID.G_Rifle, 4);
        // Copies the player's level 4 into the stat table and from there into the opponent's. The
        // lobby has to set the opponent back to level 1 when it opens, or the stage's army would
        // fight at the player's strength.
        Stat.SyncLevel(GameData.GetUnitLevel);
        Stat.SyncOppositeLevelWithMyUnitLevel();
        var (manager, screen) = OpenFirstLevel(player, Last);
        Assert.Equal(1, Stat.Get(UID.G_Rifle, true)._level);
        Assert.All(manager._oppUnitLevelObj.Values, bar => Assert.Equal("1", bar.FindInTree<Label>()!.Text));

        var area = manager.SpawnPoints[0];
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        manager.AddUnit(area._min);
        // Draws the lent elite directly, without the advertisement, and picks its card so that it
        // can be placed.
        RandomEpic.SetRandom(NATION.USA);
        screen.Cards.Select(RandomEpic._epic1);
        manager.AddUnit(area._max);
        Assert.Equal(2, manager.GetMyUnitCount());

        var fuel = GameData.FuelCount;
        player.Press("Battle");
        player.WaitForScene("Game");
        Assert.Equal(fuel - WarmarchData.Get(Last, LevelType.EastFront)!.fuel, GameData.FuelCount);
        Assert.Equal((GAME_MODE.LEVEL, SIDE.DOWN), (MatchInfo._gameMode, MatchInfo._mySide));
        // The lent elite does go into this battle. It is left out only when the army is restored
        // in the lobby afterwards.
        Assert.Equal([UID.U_Rifle, RandomEpic._epic1], MatchInfo.Down._unitInfos.Select(unit => unit.uid));
        var stage = LobbyManager.ReadStage(LevelType.EastFront, Last)!;
        // The stage's positions reach the battle unchanged.
        Assert.Equal(stage.unitInfos.Select(unit => (unit.x, unit.y)), MatchInfo.Up._unitInfos.Select(unit => (unit.pos._x, unit.pos._y)));
        Assert.Equal((NATION)stage.nation, MatchInfo.Up._nation);

        SceneManager.Load("Lobby");
        player.WaitForScene("Lobby");
        manager = player.WaitFor<LobbyManager>();
        player.Frames(2);
        Assert.Equal([UID.U_Rifle], manager._myUnitInfoObj.Select(piece => piece.uid));
        Assert.Equal(Util.ToD2Vector(area._min).ToString(), manager._myUnitInfoObj[0].pos.ToString());
    });

    [Fact]
    public void TheLentEliteIsPaidOnceAndThenTheOfferRestsADayForTheFrontLastOpened() => Journey.Play("Lobby", player =>
    {
        var (manager, _) = OpenFirstLevel(player);
        player.Press("AdButton");
        player.WatchAd();
        player.WaitFor<OneTimeEpicPopup>();
        Assert.True(manager.AdMovie);
        Assert.Equal(TIER.E, Stat.Get(RandomEpic._epic1, false)._tier);
        Assert.InRange((Time.UtcNow - GameData.OneTimeEpicAdvRefreshTime_Eastern).TotalSeconds, 0, 5);
        // Only the eastern offer was used, so the western time still has its starting value, the
        // Unix epoch. The two fronts wait separately.
        Assert.Equal(DateTime.UnixEpoch, GameData.OneTimeEpicAdvRefreshTime_Western);
        player.Wait(0.6f);
        player.Press("OK");
        Assert.False(player.CanPress("AdButton"));

        SceneManager.Load("Lobby");
        player.WaitForScene("Lobby");
        player.Frames(2);
        // Loading the lobby again must not bring the offer back before its time.
        Assert.False(player.CanPress("AdButton"));
        // After a second the countdown from 24 hours has dropped below the full day and reads
        // 23:59.
        player.Wait(1);
        Assert.True(player.Sees("23:59:"), "resting");
        player.Picture("lobby-elite-resting");
        player.SkipTime(TimeSpan.FromDays(1));
        SceneManager.Load("Lobby");
        player.WaitForScene("Lobby");
        player.Frames(2);
        Assert.True(player.CanPress("AdButton"));
    });

    [Fact]
    public void RetryComesBackToTheArmyWithItsGoldLeftAndTheButtonsReady() => Journey.Play("Lobby", player =>
    {
        var (manager, screen) = OpenFirstLevel(player);
        var area = manager.SpawnPoints[0];
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        for (var i = 0; i < 5; i++)
        {
            // Five riflemen stand 3 apart, at 2, 5, 8, 11 and 14 from the left edge, and 2 inside
            // the far edge. The real battle follows and has to be won with them, since the test
            // waits for the win popup.
            player.TapGround(area._min.X + 2 + (3 * i), area._max.Z - 2);
        }

        var left = manager.CurrentMoney;
        Assert.Equal(manager.MaxMoney - (5 * Stat.Get(UID.U_Rifle, false)._coin), left);
        player.Press("Battle");
        player.WaitForScene("Game");
        player.RunUntilFound<WinPopup>();
        player.Press("ButtonRetry");
        player.WaitForScene("Lobby");
        player.Frames(2);

        // The lobby was loaded anew after the battle, so both objects are looked up again.
        manager = SceneManager.Find<LobbyManager>()!;
        var gold = SceneManager.Find<LobbyUI>()!.Owner.Tree().Single(item => item.Name == "Gold").FindInTree<Label>()!;
        Assert.Equal(5, manager.GetMyUnitCount());
        // The restored army is charged again, so the label shows the gold left after five riflemen
        // and not the full budget.
        Assert.Equal(Util.Thousands(left), gold.Text);
        Assert.True(player.CanPress("Battle"));
        Assert.True(player.CanPress("ButtonClear"));
        player.Picture("lobby-after-retry");
    });

    [Fact]
    public void WhileAPaidStartIsOnItsWayTheArmyTheLevelAndTheScreenStayAndNoFuelIsPaidTwice()
    {
        // The server's answers are held back, so that the start is still on its way while the player goes on clicking.
        using var server = new SharedServer();
        // The proxy sits between the game and the server and is given a delay of 700 milliseconds,
        // so the clicks below fall into the wait. It is disposed before the server, in reverse
        // order of declaration.
        using var proxy = new LaggyProxy(server.Address.WebPort, TimeSpan.FromMilliseconds(700), TimeSpan.Zero);
        var setup = new JourneySetup { Scene = "Lobby", Server = server.Address with { WebPort = proxy.Port } };
        Journey.Play(setup, player =>
        {
            SceneManager.Register("Game", () => [new SceneObject("Battle")]);
            GameData.FuelCount = 5;
            var (manager, screen) = OpenFirstLevel(player, 3);
            var area = manager.SpawnPoints[0];
            player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
            player.TapGround(area._min.X + 2, area._max.Z - 2);
            var fuel = WarmarchData.Get(3, LevelType.EastFront)!.fuel;

            player.Press("Battle");
            // The card is still chosen and the place is inside the area, so only the pending start
            // can refuse this piece. The count of 1 further down confirms it.
            player.TapGround(area._min.X + 8, area._max.Z - 2);
            Assert.False(screen.IsBattleEnabled);
            Assert.False(player.CanPress("Battle"));
            Assert.False(player.CanPress("ButtonClear"));
            var flags = SceneManager.Find<FlagControl>()!.Owner;
            // The nation's flags must be out of reach too, because changing the nation would alter
            // the set-up while its start is pending.
            Assert.DoesNotContain(Sight.ReachableControls, control => control.Owner.IsWithin(flags));
            foreach (var control in new[] { "Left", "Right", "Back" })
            {
                player.Press(control);
            }

            player.PressKey(Key.Escape);
            Assert.Equal(("Lobby", 3, 1), (SceneManager.CurrentName, GameData.GetCurrentLevel(LevelType.EastFront), manager.GetMyUnitCount()));
            player.WaitForScene("Game");
            // Fuel was set to 5, so this exact difference shows that the level's price was taken
            // once despite the extra clicks.
            Assert.Equal(5 - fuel, GameData.FuelCount);
            Assert.Single(MatchInfo.Down._unitInfos);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStartTheServerRefusesOrNeverGetsSpendsNoFuelAndGivesBackTheBattleButtonAndTheWayOut(bool answered) => Journey.Play(new JourneySetup { Scene = "Lobby", Server = SharedServer.Unreachable }, player =>
    {
        // Refuses only the request that starts a match and answers the others as usual. It is put
        // to use only when answered is true; otherwise the game keeps the unreachable address and
        // the request gets no answer.
        using var backend = new FakeBackend(path => path.StartsWith("/v3/match/start", StringComparison.Ordinal) ? """{"error":500}""" : FakeBackend.Ordinary(path));
        if (answered)
        {
            SandboxNet.SetBaseUrl(backend.BaseUrl);
        }

        SceneManager.Register("Warmarch", () => [new SceneObject("Map")]);
        GameData.FuelCount = 5;
        var (manager, screen) = OpenFirstLevel(player);
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        player.TapGround(manager.SpawnPoints[0]._min.X + 2, manager.SpawnPoints[0]._max.Z - 2);
        player.Press("Battle");
        player.Press("OK");
        Assert.False(screen.IsStarting);
        Assert.True(player.CanPress("Battle"));
        Assert.Equal(5, GameData.FuelCount);
        // Shows that the two cases really differ: the backend saw the request in one and nothing
        // in the other.
        Assert.Equal(answered, backend.Asked.Any(path => path.StartsWith("/v3/match/start", StringComparison.Ordinal)));
        // The way out, which is closed while a start is pending, has to work again after the
        // failure.
        player.Press("Back");
        player.WaitForScene("Warmarch");
    });

    [Fact]
    public void AnotherNationDropsTheChosenCard() => Journey.Play("Lobby", player =>
    {
        var (manager, screen) = OpenFirstLevel(player);
        var area = manager.SpawnPoints[0];
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        var flags = SceneManager.Find<FlagControl>()!;
        // Presses the first button inside the flags, which changes the nation. The rifle card
        // belongs to the old one, so the choice falls back to None and the tap below places
        // nothing.
        player.Press(flags.Owner.FindInTree<Button>()!.Owner);
        Assert.Equal(UID.None, screen.Selected);
        player.TapGround(area._min.X + 2, area._max.Z - 2);
        Assert.Equal(0, manager.GetMyUnitCount());
    });

    [Fact]
    public void TheFuelPaidFloatsDownFromTheBattleButton() => Journey.Play("Lobby", player =>
    {
        SceneManager.Register("Game", () => [new SceneObject("Battle")]);
        var (manager, screen) = OpenFirstLevel(player);
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        player.TapGround(manager.SpawnPoints[0]._min.X + 2, manager.SpawnPoints[0]._max.Z - 2);
        player.Press("Battle");
        var effect = player.WaitFor<FuelUseEffect>();
        var start = effect.Owner.Get<Box>().ScreenRect.Center.Y;
        player.Wait(0.75f);

        // The interface's y grows upwards.
        var fallen = start - effect.Owner.Get<Box>().ScreenRect.Center.Y;
        // The start minus the present height is positive when the effect has sunk. After 0.75
        // seconds it must have moved clearly, but not by more than 100.
        Assert.InRange(fallen, 50, 100);
    });

    [Fact]
    public void WhileFuelIsUnlimitedTheStartIsFreeAndNoFuelFloats() => Journey.Play("Lobby", player =>
    {
        SceneManager.Register("Game", () => [new SceneObject("Battle")]);
        // The end of the free hour is reckoned from the server's time and not from the device's
        // clock.
        GameData.InfinityFuelExpireDateTime = ServerTimeManager.serverTimeDateTime.AddHours(1);
        var (manager, screen) = OpenFirstLevel(player);
        Assert.Equal("FREE", screen.FuelCostShown);
        player.Press(screen.Cards.CardOf(UID.U_Rifle)!.Owner);
        player.TapGround(manager.SpawnPoints[0]._min.X + 2, manager.SpawnPoints[0]._max.Z - 2);
        var held = GameData.FuelCount;
        player.Press("Battle");
        Assert.Equal(held, GameData.FuelCount);
        var floated = false;
        // The effect may come and go before the battle opens, so the condition looks for it at
        // every check and keeps what it saw. The wait ends at the first sighting or when the
        // battle has loaded.
        player.WaitUntil(() => (floated |= SceneManager.Find<FuelUseEffect>() is not null) || SceneManager.CurrentName == "Game", "the battle");
        Assert.False(floated);

        // The button says it in the player's language, as every label does.
        Assert.True(Lang.Init("German"));
        // The unlimited fuel still holds here, so a price of 1 is written as the German word for
        // free.
        Assert.Equal("GRATIS", SetUpHud.FuelCost(1));
    });

    [Fact]
    public void AMissingStageSaysSoAndGoesBackToTheMap() => Journey.Play("Lobby", player =>
    {
        SceneManager.Register("Warmarch", () => [new SceneObject("Map")]);
        // No level is chosen in this test, so the lobby finds no stage to open. It has to say so
        // and lead back instead of staying on an empty field.
        player.WaitForText("could not be found");
        player.Press("OK");
        player.WaitForScene("Warmarch");
    });

    /// <summary>
    /// Opens the eastern lobby on the given level, the first unless told otherwise, with the level
    /// before it won so that it is unlocked. It loads nothing itself, so the journey must start in
    /// "Lobby", and the progress is written before the scene is waited for.
    /// </summary>
    private static (LobbyManager Manager, LobbyUI Screen) OpenFirstLevel(Player player, int level = 1)
    {
        GameData.LastLevelType = LevelType.EastFront;
        GameData.SetLastLevel(level - 1, LevelType.EastFront);
        GameData.SetCurrentLevel(level, LevelType.EastFront);
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Lobby");
        player.Frames(2);
        return (SceneManager.Find<LobbyManager>()!, SceneManager.Find<LobbyUI>()!);
    }
}
