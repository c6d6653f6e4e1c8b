/*
 * Hands configuration answers straight to the sandbox cache, with no server in reach, and checks
 * what the cache then returns and whether the clock was touched.
 */
using System.Text.Json;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Services;

public sealed class BackendCacheTests
{
    [Fact]
    public void AConfigurationWithoutATimeLeavesTheClockAndItsLastEntryOfAKeyWins() => Journey.Play(
        new JourneySetup { Scene = Journey.Blank, Server = SharedServer.Unreachable },
        player =>
        {
            player.Frames();
            var cache = SandboxData.Instance;
            const string answer = """
                {"error":200,"list":[{"configkey":"show_new_unit_banner","configvalue":"0"},{"configkey":"show_new_unit_banner","configvalue":"1"}]}
                """;
            cache.SetGameConfig(JsonSerializer.Deserialize<GameConfigs>(answer, WebProtocol.Json));
            Assert.Equal(("1", false), (cache.GetGameConfig("show_new_unit_banner"), ServerTimeManager.isServerTimeSet));

            // A null answer has to drop what the first one stored, or the key would still read
            // "1".
            cache.SetGameConfig(null);
            Assert.Null(cache.GetGameConfig("show_new_unit_banner"));
        });
}
