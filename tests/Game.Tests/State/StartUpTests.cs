/*
 * Covers the way from launch to the home screen: the splash, the data tables and the settings
 * file. The first test plays two journeys over one data folder, so the second begins with what the
 * first left on disk. The others damage or remove a file and look at the exception it causes, and
 * for a table also at the exit code and the fatal message.
 */
namespace Bridgehead.Game.Tests.State;

public sealed class StartUpTests
{
    [Fact]
    public void TheSplashLeadsHomeAndGrantsTheFirstGemsOnce()
    {
        using var folder = new ScratchFolder();
        var setup = new JourneySetup { DataFolder = folder.Path };
        Journey.Play(setup, player =>
        {
            player.Picture("splash");
            player.WaitForScene("Home");

            // The first visit of the day also counts a day of attendance, and pays it, once the screen has started.
            player.Frames(2);
            Assert.Equal(SplashInitializer.InitialGems + AttendanceRewrd.RewardList[0], GameData.GetGem());
            // Emptying the purse makes a repeated grant visible: any gems on the second start
            // would have been paid again. The changed home mode likewise shows that a new start
            // returns to MainHome.
            GameData.AddGem(-GameData.GetGem());
            Navigation.HomeUIMode = HomeUIMode.SandboxHome;
        });
        Journey.Play(setup, player =>
        {
            player.WaitForScene("Home");
            Assert.Equal((0, HomeUIMode.MainHome), (GameData.GetGem(), Navigation.HomeUIMode));
        });
    }

    [Theory]
    [InlineData("balance.bytes", "load from local statFile FAILED !!!")]
    [InlineData("lang.txt", "load from local langstr FAILED !!!")]
    public void ADamagedTableEndsTheGameWithItsMessage(string table, string message) => Journey.Play(Journey.Blank, _ =>
    {
        var data = Directory.CreateDirectory(Path.Join(Application.DataFolder, "Data")).FullName;
        // A good balance table is laid down before the named table is overwritten, so the lang.txt
        // case gets past the balance table and fails with its own message.
        File.Copy(Path.Join(Resources.Root, "Data/balance.bytes"), Path.Join(data, "balance.bytes"));
        File.WriteAllText(Path.Join(data, table), "damaged");
        Resources.Root = Application.DataFolder;

        Assert.Throws<InvalidDataException>(Initializer.Init);
        Assert.Equal(1, Application.ExitCode);
        Assert.Contains(message, Application.FatalMessage);
    });

    [Fact]
    public void SettingsAreWrittenOnceAndADamagedFileIsLeftForItsOwner()
    {
        using var folder = new ScratchFolder();
        var file = Path.Join(folder.Path, GameSettings.FileName);
        Assert.False(GameSettings.Read(folder.Path).FrameCounter);

        // The replacement finds its text because the first read wrote the defaults to disk; the
        // next read must return the edit instead of writing them again.
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"frameCounter\": false", "\"frameCounter\": true"));
        Assert.True(GameSettings.Read(folder.Path).FrameCounter);

        File.WriteAllText(file, "{ broken");
        Assert.Contains("cannot be read", Assert.Throws<InvalidDataException>(() => GameSettings.Read(folder.Path)).Message);
        Assert.Equal("{ broken", File.ReadAllText(file));

        Assert.Contains("cannot be written", Assert.Throws<InvalidDataException>(() => GameSettings.Read(Path.Join(folder.Path, "gone"))).Message);
    }
}
