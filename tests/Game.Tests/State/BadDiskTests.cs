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
            KitScene.Open(player);
            player.Wait(1);
            Assert.False(player.Sees(told));
        });
    }

    [Fact]
    public void WhenTheProfileCannotBeWrittenThePlayerIsToldOnceAndTheGameKeepsTrying()
    {
        using var scratch = new ScratchFolder();
        var folder = scratch.Path;
        var store = Path.Join(folder, Preferences.FileName);
        Directory.CreateDirectory(store);
        Journey.Play(new JourneySetup { Scene = Journey.Blank, DataFolder = folder }, player =>
        {
            KitScene.Open(player);
            var told = Lang.Get("profile_unsaved")[..20];
            Assert.False(player.Sees(told));
            GameData.AddGem(5);
            player.WaitForText(told);
            player.Press("OK");
            GameData.AddGem(5);
            player.Wait(1);
            Assert.False(player.Sees(told));

            Directory.Delete(store);
            GameData.AddGem(1);
            Preferences.Open(folder);
            Assert.Equal(11, GameData.GetGem());
        });
    }
}
