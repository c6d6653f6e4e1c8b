/*
 * Checks that preferences outlast an exit, a damaged file, a failed batch and a killed process.
 * Preferences is static, so each test opens it on a temporary folder of its own, and opening the
 * same folder again stands for a restart: what is read then comes from the disk. The last test
 * runs EndlessSaver from this same assembly as a second process and kills it in the middle of its
 * work.
 */
using System.Diagnostics;

namespace Bridgehead.Engine.Tests.Storage;

public sealed class PreferenceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bridgehead-").FullName;

    private string StoreFile => Path.Join(_folder, Preferences.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void UnsavedValuesAreSavedAtExitForTheOwnerAlone()
    {
        Preferences.Open(_folder);
        Preferences.SetInt("gems", -7);
        Preferences.SetString("name", "다리\n\"7\"");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");
        // Nothing has called Save, so the shutdown alone must write the values.
        GameLoop.Shutdown();

        Preferences.Open(_folder);
        Assert.Equal((-7, "다리\n\"7\"", false), (Preferences.GetInt("gems"), Preferences.GetString("name"), Preferences.HasKey("gone")));
        // The key holds a string, so asking for a number gives the fallback.
        Assert.Equal(5, Preferences.GetInt("name", fallback: 5));
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(StoreFile) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    /// <summary>
    /// Nothing at all, an object cut short, valid JSON that is no object, and a number too large
    /// for an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gems\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"gems\": 1e99}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Preferences.Open(_folder);
        Preferences.SetInt("gems", 40);
        Preferences.Save();
        File.WriteAllText(StoreFile, damage);

        Preferences.Open(_folder);
        // Only one save was made, so the copy has to hold the newest values already, not those of
        // the save before.
        Assert.Equal(40, Preferences.GetInt("gems"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*damaged*"))));
    }

    [Fact]
    public void ABatchReachesTheDiskAtItsEndOrIsTakenBackWhole()
    {
        Preferences.Open(_folder);
        Preferences.SetInt("gems", 300);
        Preferences.Save();
        // Reads the file anew each time, past the values held in memory.
        var onDisk = () => new PreferenceFile(StoreFile).Read();

        Preferences.Batch(() =>
        {
            Preferences.SetInt("gems", 100);
            Preferences.Save();
            Assert.Equal(300, onDisk()["gems"]);
            Preferences.Batch(() => Preferences.SetString("unit", "19,"));
            // The end of an inner batch writes nothing; only the outermost one does.
            Assert.False(onDisk().ContainsKey("unit"));
        });
        Assert.Equal((100, "19,"), (onDisk()["gems"], onDisk()["unit"]));

        Assert.Throws<InvalidOperationException>(() => Preferences.Batch(() =>
        {
            Preferences.SetInt("gems", 0);
            Preferences.DeleteKey("unit");
            throw new InvalidOperationException("The unit is not for sale.");
        }));
        // Checked twice: first the values in memory, with the deleted key back in place, then
        // those on the disk after opening again.
        Assert.Equal((100, "19,"), (Preferences.GetInt("gems"), Preferences.GetString("unit")));
        Preferences.Open(_folder);
        Assert.Equal((100, "19,"), (Preferences.GetInt("gems"), Preferences.GetString("unit")));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesTheOldOrTheNewWhole()
    {
        // The folder is kept between rounds, so each saver goes on from the number the last one
        // left. The growing delay, 0 to 11 milliseconds, moves the kill to different points of a
        // save.
        for (var delay = 0; delay < 12; delay++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, _folder]) { RedirectStandardOutput = true };
            using var saver = Process.Start(start)!;
            // Waits until one save is finished, so there is always a number to compare with.
            var printed = saver.StandardOutput.ReadLine();
            Thread.Sleep(delay);
            saver.Kill();
            printed += $"\n{saver.StandardOutput.ReadToEnd()}";
            saver.WaitForExit();
            var lastFinished = int.Parse(printed.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);

            Preferences.Open(_folder);
            // The kill may fall after a save is complete but before its number is printed, hence
            // the one extra.
            Assert.InRange(Preferences.GetInt("round"), lastFinished, lastFinished + 1);
            // Number and text must come from the same save, or the file is a mixture of two.
            Assert.Equal(EndlessSaver.TextOf(Preferences.GetInt("round")), Preferences.GetString("text"));
            Assert.Empty(Directory.GetFiles(_folder, "*damaged*"));
        }
    }
}
