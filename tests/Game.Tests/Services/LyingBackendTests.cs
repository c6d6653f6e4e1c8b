/*
 * Puts a FakeBackend in the server's place and checks that impossible records and plain silence do
 * no harm to what the player has. Each journey starts with an unreachable server and is then
 * pointed at the fake one through SetBaseUrl. Two tests work with refused records, first through
 * the home screen and its reconnect button, then field by field against the saved preferences. The
 * third runs in real time, because it measures how long the game waits for an answer.
 */
using System.Diagnostics;
using Bridgehead.Game.Home;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.Tests.Home;

namespace Bridgehead.Game.Tests.Services;

/// <summary>A backend that answers with values the game cannot hold, or not at all.</summary>
public sealed class LyingBackendTests
{
    private const string Refused = "[Error Code : unreadable answer]";

    [Fact]
    public void TheHomeScreenRefusesARecordBeyondWhatTheGameHoldsAndKeepsTheGems() => Journey.Play(
        new JourneySetup { Scene = SceneLoader.Home, Server = SharedServer.Unreachable },
        player =>
        {
            var records = 0;
            // Each record asked for carries a new creation time, one second after the last, so no
            // two answers are alike. The gold is the lowest int, far below anything a player can
            // own.
            using var backend = new FakeBackend(path => path.StartsWith("/v3/user/data", StringComparison.Ordinal)
                ? FakeBackend.User(record => (record.gold, record.createdAt) = (int.MinValue, $"2024-01-01T00:00:{records++:00}Z"))
                : FakeBackend.Ordinary(path));
            SandboxNet.SetBaseUrl(backend.BaseUrl);
            // Gems of the player's own, so that a record wrongly taken over would show in the
            // balance.
            GameData.AddGem(3100);
            HomeVisit.CountToday();
            SandboxCommon.SetSandboxUserName("Tester");
            Navigation.HomeUIMode = HomeUIMode.SandboxHome;
            var home = player.WaitFor<HomeUI>();
            for (var visit = 0; visit < 3; visit++)
            {
                player.WaitForText(Refused);
                player.Press("OK");
                // Gives the closed notice time to go, so that the next wait cannot be met by the
                // old text.
                player.Wait(0.5f);
                home.OnReconnectServerButtonClicked();
            }

            player.WaitForText(Refused);
            Assert.Equal(3100, GameData.GetGem());
            // One record comes with the first visit and one with each of three reconnects, so at
            // least four must have been asked for.
            Assert.True(records > 3, $"{records} records");
            Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("SyncedGold_", StringComparison.Ordinal));
        });

    [Fact]
    public void EachValueTheGameCannotHoldIsRefusedAndChangesNothing() => Journey.Play(
        new JourneySetup { Scene = Journey.Blank, Server = SharedServer.Unreachable },
        player =>
        {
            // Each entry spoils one field of an otherwise valid record, so a refusal can be put
            // down to that field alone.
            Action<UserInfo>[] lies =
            [
                record => record.gold = -1,
                record => record.fuel = -5,
                record => record.fuel = 1000,
                record => record.grade = 99,
                record => record.trophy = -7,
                record => record.upgradeFuelTank = 2,
                record => record.combatloss = -1,
                record => record.unit = "1,2,999,-4,abc",
                record => record.slot = "0,9,",
                record => record.achievement = "<b>,",
                record => record.name = string.Concat(Enumerable.Repeat("<color=red>Ada</color>", 500)),
                record => record.name = "Ada\n",
                record => record.createdAt = new string('9', 1000),
                record => record.unitlv = """{"19":500}""",
                record => record.unitlv = """{"999":2}""",
            ];
            // The backend's answer reads this variable at each request: -1 gives the honest
            // record, any other value picks a lie. It changes only between requests, since Ask
            // returns with the outcome.
            var lie = -1;
            using var backend = new FakeBackend(path => path.StartsWith("/v3/user/data", StringComparison.Ordinal)
                ? FakeBackend.User(lie < 0 ? _ => { }
            : lies[lie])
                : FakeBackend.Ordinary(path));
            SandboxNet.SetBaseUrl(backend.BaseUrl);
            player.Frames();
            GameData.AddGem(3100);
            // Called before the snapshot and not for its result, so that anything it stores on
            // first use is already part of the comparison.
            SandboxCommon.GetSandboxUID();
            var before = Profile();
            for (lie = 0; lie < lies.Length; lie++)
            {
                Assert.Equal(("unreadable answer", null), player.Ask<UserInfo>(done => SandboxNet.GetUserData("me", done)));
                // The whole preferences file is compared as text, so a change to any stored value
                // is noticed, not just one to the spoiled field.
                Assert.Equal(before, Profile());
            }

            // The honest record goes last, through the same backend. If it were refused too, the
            // refusals above would prove nothing.
            lie = -1;
            GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.GetUserData("me", done)));
            // The server's 250 gold joins the 3100 gems already held; it does not replace them.
            Assert.Equal((3100 + 250, 3, "Ada"), (GameData.GetGem(), GameData.FuelCount, SandboxCommon.GetSandboxUserName()));

            static string Profile()
            {
                // Values may still be only in memory, so they are written out before the file is
                // read.
                Preferences.Save();
                return File.ReadAllText(Path.Join(Application.DataFolder, Preferences.FileName));
            }
        });

    [Fact]
    public void ASilentBackendIsGivenUpWithinAWaitAPlayerBearsAndTheNoticeStaysUntilThen() => Journey.Play(
        new JourneySetup { Scene = SceneLoader.Home, Server = SharedServer.Unreachable, RealTime = true },
        player =>
        {
            // A null answer keeps the connection open without a word, so only the game's own time
            // limit can end the wait.
            using var backend = new FakeBackend(_ => null);
            SandboxNet.SetBaseUrl(backend.BaseUrl);
            HomeVisit.CountToday();
            Navigation.HomeUIMode = HomeUIMode.SandboxHome;
            var home = player.WaitFor<HomeUI>();
            LoadingWindow.Required.Set(Lang.Get("Loading"));
            var waited = Stopwatch.StartNew();
            var noticeGone = TimeSpan.Zero;
            player.WaitUntil(
                () =>
                {
                    // Only the first moment at which either sign of loading is missing is kept.
                    // Zero means that both were still there at each look.
                    if (noticeGone == TimeSpan.Zero && !(home.loadingObject.Active && LoadingWindow.Required.IsShowing))
                    {
                        noticeGone = waited.Elapsed;
                    }

                    return player.Sees("[Error Code :");
                },
                "the error",
                realSeconds: 60);

            // The error may come neither before the time limit, give or take a second, nor more
            // than five seconds after it.
            Assert.InRange(waited.Elapsed.TotalSeconds, SandboxNet.AnswerTimeout.TotalSeconds - 1, SandboxNet.AnswerTimeout.TotalSeconds + 5);
            Assert.True(noticeGone == TimeSpan.Zero || noticeGone >= SandboxNet.AnswerTimeout - TimeSpan.FromSeconds(1), $"The notice went after {noticeGone}.");
            Assert.True(home.internetNotConnectObject.Active);
            // Silence on the configuration ends the attempt; no session or player record is asked
            // for after it.
            Assert.All(backend.Asked, path => Assert.StartsWith("/v3/config", path, StringComparison.Ordinal));
        });
}
