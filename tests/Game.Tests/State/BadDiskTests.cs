/*
 * Runs the game on profile folders spoilt in advance or while it plays, and checks both what the
 * player reads and what ends up on disk. The profile is a main file with a copy beside it ending
 * in .good. Where a test damages these, it does so before Journey starts the game, because the
 * game must meet the damage as it opens the folder. Notices are recognised by the first twenty
 * characters of their text, which must be at least that long.
 */
using Bridgehead.Game.Tests.Home;
using Bridgehead.Game.Tests.Widgets;

namespace Bridgehead.Game.Tests.State;

/// <summary>A profile that cannot be read or cannot be written is the player's news, not the log's alone.</summary>
public sealed class BadDiskTests
{
    [Fact]
    public void WhenBothCopiesAreDamagedThePlayerIsToldOnceWhereTheyWerePut()
    {
        using var scratch = new ScratchFolder();
        var folder = scratch.Path;
        var store = Path.Join(folder, Preferences.FileName);
        // The JSON breaks off before its closing brace and the copy is an empty file, so neither
        // can be parsed and both are set aside, which makes the two damaged files counted below.
        File.WriteAllText(store, """{"722499424": 31""");
        File.WriteAllText(store + ".good", "");
        Journey.Play(new JourneySetup { Scene = Journey.Blank, DataFolder = folder, RealWindow = true }, player =>
        {
            KitScene.Open(player);
            var told = Lang.Get("profile_lost")[..20];
            player.WaitForText(told);
            Assert.True(player.Sees(folder), "The notice names the folder.");
            Assert.Equal(2, Directory.GetFiles(folder, "*.damaged-*").Length);
            Assert.All(Directory.GetFiles(folder, "*.damaged-*"), file => Assert.True(player.Sees(Path.GetFileName(file)), file));
            player.Wait(1);
            player.Picture("profile-lost-notice");

            player.Press("OK");
            // Opening the scene anew gives the notice a second chance to appear; it must not, as
            // the loss has already been told.
            KitScene.Open(player);
            player.Wait(1);
            Assert.False(player.Sees(told));
        });
    }

    /// <summary>The main file and its copy are written together: a main file without what its copy holds was damaged since.</summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"722499424": 31, "578965642": 1}""")]
    [InlineData("""{"2293424370123": "ada", "722499424": "31", "578965642": 1}""")]
    public void AMainFileThatLostWhatItsCopyHoldsIsSetAsideAndTheCopyIsPlayed(string damaged)
    {
        using var scratch = new ScratchFolder();
        var folder = scratch.Path;
        var store = Path.Join(folder, Preferences.FileName);
        // The three damaged texts are valid JSON: one holds nothing, one lacks the entry with
        // "ada", and one has 31 as a string instead of a number. Parsing alone cannot reveal the
        // damage; it shows only against the copy.
        File.WriteAllText(store, damaged);
        File.WriteAllText(store + ".good", """{"2293424370123": "ada", "722499424": 31, "578965642": 1}""");
        Journey.Play(new JourneySetup { DataFolder = folder }, player =>
        {
            player.Frames();
            Assert.Equal(("ada", 31), (SandboxCommon.GetSandboxUID(), GameData.GetGem()));
            Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
            Assert.Empty(Preferences.Lost);

            GameData.AddGem(1);
            // Read with no frame in between, so AddGem must have written both files by the time it
            // returns, and from the recovered profile.
            Assert.All([store, store + ".good"], file => Assert.Contains("\"ada\"", File.ReadAllText(file), StringComparison.Ordinal));
        });
    }

    [Fact]
    public void TheNoticeOfALostProfileStaysOnTheScreenThatComesNextUntilItIsClosed()
    {
        using var scratch = new ScratchFolder();
        var folder = scratch.Path;
        var store = Path.Join(folder, Preferences.FileName);
        File.WriteAllText(store, "[");
        File.WriteAllText(store + ".good", "{");
        Journey.Play(new JourneySetup { DataFolder = folder }, player =>
        {
            HomeVisit.CountToday();
            player.WaitForScene("Home");
            player.Wait(3);
            var told = Lang.Get("profile_lost")[..20];
            Assert.True(player.Sees(told), "The notice is still there on the home screen.");
            player.Picture("profile-lost-notice-home");

            player.Press("OK");
            player.Wait(1);
            Assert.False(player.Sees(told));
            SceneManager.Load("Home");
            player.WaitForScene("Home");
            player.Wait(1);
            Assert.False(player.Sees(told));
        });
    }

    [Fact]
    public async Task AFolderRemovedWhileTheGameRunsIsMadeAgainWithTheWholeProfile()
    {
        using var scratch = new ScratchFolder();
        var setup = new JourneySetup { DataFolder = scratch.Path };
        var first = await Journey.PlayAsync(setup, player =>
        {
            player.WaitForScene("Home");
            player.Report(SandboxCommon.GetSandboxUID());
            Directory.Delete(Application.DataFolder, recursive: true);
            GameData.Batch(() =>
            {
                GameData.AddGem(-100);
                GameData.AddUnitPurchased(UID.G_Panther);
            });
            player.Wait(1);
            Assert.False(player.Sees(Lang.Get("profile_unsaved")[..20]));
            Assert.True(File.Exists(Path.Join(Application.DataFolder, Preferences.FileName)));
        });

        // A second game on the same folder reads what the first wrote after the deletion. The id
        // was not among the changes in the batch, so finding it again shows that the save wrote
        // the whole profile and not only what changed.
        Journey.Play(setup with { Scene = Journey.Blank }, player =>
        {
            Assert.Equal(first[0], SandboxCommon.GetSandboxUID());
            Assert.True(GameData.CheckUnitPurchased(UID.G_Panther));
        });
    }

    [Fact]
    public void WhenTheProfileCannotBeWrittenThePlayerIsToldOnceAndTheGameKeepsTrying()
    {
        using var scratch = new ScratchFolder();
        var folder = scratch.Path;
        var store = Path.Join(folder, Preferences.FileName);
        // A folder under the main file's name makes a write to that path fail, while the rest of
        // the data folder stays usable.
        Directory.CreateDirectory(store);
        Journey.Play(new JourneySetup { Scene = Journey.Blank, DataFolder = folder }, player =>
        {
            KitScene.Open(player);
            var told = Lang.Get("profile_unsaved")[..20];
            Assert.False(player.Sees(told));
            GameData.AddGem(5);
            player.WaitForText(told);
            player.Wait(1);
            player.Picture("profile-unsaved-notice");
            player.Press("OK");
            GameData.AddGem(5);
            player.Wait(1);
            Assert.False(player.Sees(told));

            // Space is freed, and the game saves by itself, with nothing else to save.
            Directory.Delete(store);
            // Waits one retry interval and a second more, so that a retry falls within the wait.
            // The 10 is the two gifts of 5 that could not be saved, kept in memory meanwhile.
            player.Wait((float)Preferences.RetryInterval.TotalSeconds + 1);
            Assert.Contains("\"722499424\": 10", File.ReadAllText(store), StringComparison.Ordinal);

            // Once the disk has taken a save, its next refusal is news again.
            File.Delete(store);
            Directory.CreateDirectory(store);
            GameData.AddGem(1);
            player.WaitForText(told);

            Directory.Delete(store);
            player.Wait((float)Preferences.RetryInterval.TotalSeconds + 1);
            // Opening the folder again makes the total rest on what was saved: 5 + 5 + 1 = 11.
            Preferences.Open(folder);
            Assert.Equal(11, GameData.GetGem());
        });
    }
}
