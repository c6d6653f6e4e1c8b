/*
 * Feeds the game records and clocks from a FakeBackend that are cut, altered or misdated, and
 * checks that they are refused while honest ones still sync. Holed derives bad records from
 * Honest, and Profile reads the saved file, so that a refusal can be shown to have changed
 * nothing.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Bridgehead.Game.Home;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.Tests.Home;
using Bridgehead.Game.Tests.Services;

namespace Bridgehead.Game.Tests.State;

/// <summary>A backend that leaves holes in the player's record, or whose clock lies: nothing of it reaches the profile.</summary>
public sealed class LyingRecordTests
{
    private const string Unreadable = "unreadable answer";

    [Fact]
    public void ARecordWithAHoleIsRefusedAndChangesNothing() => Journey.Play(
        new JourneySetup { Scene = Journey.Blank, Server = SharedServer.Unreachable },
        player =>
        {
            string[] holes =
            [
                .. new[] { "uid", "createdAt", "name", "gold", "fuel", "unit", "slot", "fuelRecoveryAt", "dailyBoxRefreshAt", "trophy", "grade" }
                    .Select(member => Holed(member)),
                Holed("createdAt", """ "" """),
                Holed("name", "null"),
                Holed("fuel", "null"),
                """{"error":200,"user":{"uid":"me"}}""",
            ];
            var answer = Honest();
            // The lambda reads the variable at each request, so assigning answer later changes
            // what the running backend says next.
            using var backend = new FakeBackend(path => path.StartsWith("/v3/user/data", StringComparison.Ordinal) ? answer : FakeBackend.Ordinary(path));
            SandboxNet.SetBaseUrl(backend.BaseUrl);
            player.Frames();
            GameData.AddGem(1000);
            GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.GetUserData("me", done)));
            var before = Profile();

            foreach (var hole in holes)
            {
                answer = hole;
                Assert.Equal((Unreadable, null), player.Ask<UserInfo>(done => SandboxNet.GetUserData("me", done)));
                Assert.Equal(before, Profile());
            }

            // Only the end of unlimited fuel, while none runs, and a count of changes that the backend may not keep, can be left out.
            answer = Holed("revision");
            GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.GetUserData("me", done)));
            Assert.Equal((1250, 3, "Ada"), (GameData.GetGem(), GameData.FuelCount, SandboxCommon.GetSandboxUserName()));
        });

    /// <summary>The home screen's clock is the backend's; a time that the game cannot hold leaves it on the device's.</summary>
    [Theory]
    [InlineData(long.MaxValue, false)]
    [InlineData(-8_000_000_000_000_000, false)]
    [InlineData(4_102_444_800_000, false)]
    [InlineData(1_900_000_000_000, true)]
    public void AServerClockIsTakenOnlyWithinTheGamesDatesAndTheSyncGoesOn(long serverTime, bool taken) => Journey.Play(
        new JourneySetup { Scene = SceneLoader.Home, Server = SharedServer.Unreachable },
        player =>
        {
            using var backend = new FakeBackend(path => path switch
            {
                _ when path.StartsWith("/v3/config", StringComparison.Ordinal) => $$"""{"error":200,"sever_t":{{serverTime}},"list":[{"configkey":"switch","configvalue":"on"}]}""",
                _ when path.StartsWith("/v3/user/data", StringComparison.Ordinal) => Honest(),
                _ => FakeBackend.Ordinary(path),
            });
            SandboxNet.SetBaseUrl(backend.BaseUrl);
            HomeVisit.CountToday();
            SandboxCommon.SetSandboxUserName("Ada");
            GameData.AddGem(1000);
            var home = player.WaitFor<HomeUI>();
            player.WaitUntil(() => !home.IsSyncing, "the sync");
            player.Wait(2);

            // When the clock is refused, the config list that came in the same answer is not taken
            // either: the switch reads null, not "on".
            Assert.Equal((taken, taken ? "on" : null), (ServerTimeManager.isServerTimeSet, SandboxData.Instance.GetGameConfig("switch")));
            // Only the chosen branch runs, so FromUnixTimeMilliseconds is not called with
            // long.MaxValue, for which it would throw. 4,102,444,800,000 is the start of 2100, a
            // valid DateTime that the game still refuses; 1,900,000,000,000 falls in March 2030.
            // The minute of tolerance covers the time that passes meanwhile.
            Assert.Equal(taken ? DateTimeOffset.FromUnixTimeMilliseconds(serverTime).UtcDateTime : Time.UtcNow, ServerTimeManager.serverTimeDateTime, TimeSpan.FromMinutes(1));
            Assert.Equal(1250, GameData.GetGem());
            // InRange includes its ends; taking one tick off makes the charge time strictly
            // earlier than Latest.
            Assert.InRange(GameData.LastFuelChargeDateTime, DateTime.UnixEpoch, ServerTimeManager.Latest.AddTicks(-1));
        });

    /// <summary>
    /// The first and third dates sit right at the edges: the start of 2100 is already too late, and
    /// one second before 1970 is too early.
    /// </summary>
    [Theory]
    [InlineData("fuelRecoveryAt", "2100-01-01T00:00:00Z")]
    [InlineData("dailyBoxRefreshAt", "9999-12-31T23:59:59Z")]
    [InlineData("unlimitedFuelExpiredAt", "1969-12-31T23:59:59Z")]
    public void ARecordDatedBeyondTheGamesDatesIsRefused(string member, string date)
    {
        var record = JsonSerializer.Deserialize<UserInfo>(JsonNode.Parse(Honest())!["user"]!.ToJsonString(), WebProtocol.Json)!;
        // Reflection sets the field by name, so the names in the test data must match public
        // fields of UserInfo; a mistyped one gives null here and fails the test.
        typeof(UserInfo).GetField(member)!.SetValue(record, date);
        Assert.Equal($"the date {date}", GameData.WhyRefused(record));
    }

    private static string Profile()
    {
        // Saving first brings the file level with memory; otherwise a change not yet written could
        // go unseen.
        Preferences.Save();
        return File.ReadAllText(Path.Join(Application.DataFolder, Preferences.FileName));
    }

    /// <summary>The honest record, with one member taken out or, given a value, set to it.</summary>
    private static string Holed(string member, string? value = null)
    {
        var answer = JsonNode.Parse(Honest())!;
        var user = answer["user"]!.AsObject();
        // Remove does not complain of an absent name, so a misspelt member would yield an honest
        // record.
        user.Remove(member);
        if (value is not null)
        {
            // The value is JSON text: "null" parses to a C# null and is stored as an explicit
            // null, which differs from a missing member.
            user[member] = JsonNode.Parse(value);
        }

        return answer.ToJsonString();
    }

    private static string Honest() => FakeBackend.User(_ => { });
}
