/*
 * Drives the settings, notice and banner popups through their buttons and checks what they leave
 * behind. Most tests open the widget scene, bring up a popup through PopupManager and wait half a
 * second before pressing anything. Where a choice must survive a restart, Preferences is opened
 * again from the data folder, so the values compared come from the disk and not from memory. Lang,
 * Navigation, GameSettings and SandboxData are shared state that the popups read or change.
 */
using Bridgehead.Game.Menus.Settings;
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.Tests.Widgets;

namespace Bridgehead.Game.Tests.Menus;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesAreStoredAndTheMusicStopsAtOnce() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        PopupManager.Required.SettingPopup();
        player.Wait(0.5f);
        player.Press("Music");
        player.Press("Vibration");
        // Saving and reopening replaces the values in memory with the stored ones. The effects
        // switch was not touched and must still be on, which shows that the switches are stored
        // apart.
        Preferences.Save();
        Preferences.Open(Application.DataFolder);
        Assert.Equal((false, true, false), (GameData.GetBGM(), GameData.GetSFX(), GameData.GetVIBE()));
        Assert.False(BGM.Required.Owner.Get<AudioSource>().IsPlaying);
        Assert.True(player.Sees("OFF"));
    });

    [Fact]
    public void ANewLanguageRestartsHomeInItAndTheSameOneOnlyCloses() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        PopupManager.Required.SettingPopup();
        player.Wait(0.5f);
        // No other language was picked, so OK closes the popup and the scene stays the same.
        player.Press("OK");
        player.Wait(0.5f);
        Assert.Equal((KitScene.Name, false), (SceneManager.CurrentName, PopupManager.IsAnyOpen));

        // The home mode starts on the sandbox so that its return to MainHome after the restart can
        // be seen.
        Navigation.HomeUIMode = HomeUIMode.SandboxHome;
        PopupManager.Required.SettingPopup();
        player.Wait(0.5f);
        player.Press("German");
        player.Press("OK");
        player.WaitForScene(SceneLoader.Home);
        Preferences.Open(Application.DataFolder);
        Assert.Equal(("German", "German", HomeUIMode.MainHome), (GameData.GetLang(), Lang.Language, Navigation.HomeUIMode));
    });

    [Fact]
    public void ALanguageTheTableLacksIsRefusedAndThePreviousOneStays() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // The English text is kept for comparison: a refused language must leave the stored name,
        // the active name and the loaded table as they were.
        var english = Lang.Get("Settings");
        Assert.False(Languages.Apply("Klingon"));
        Preferences.Open(Application.DataFolder);
        Assert.Equal(("English", "English", english), (GameData.GetLang(), Lang.Language, Lang.Get("Settings")));
    });

    [Fact]
    public void TheWelcomeGiftIsGivenOnceEvenIfTheGameDiesAtOnce() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        PopupManager.Required.NoticePopup();
        player.Wait(0.5f);
        player.Press("Welcome gift");
        player.Press("Action");

        // Nothing saves the store after the gift: what the disk holds now is what a crash would leave.
        Preferences.Open(Application.DataFolder);
        Assert.Equal((NoticePopup.WelcomeGift, true), (GameData.GetGem(), GameData.IsWelcomeGiftReceived));
        // Taking the gift moves the popup on to its next page, so the gift can't be pressed again
        // while the popup stays open.
        Assert.False(player.CanPress("Welcome gift"));
        Assert.True(player.Sees("Enjoying the campaign?"));

        PopupManager.Required.CloseFrontPopup();
        PopupManager.Required.NoticePopup();
        player.Wait(0.5f);
        Assert.DoesNotContain(Sight.Texts, text => text == "Welcome gift");
    });

    [Fact]
    public void OnlyTheButtonsWhoseAddressIsSetAreShown() => Journey.Play(Journey.Blank, player =>
    {
        // The video address is the one address given, so of the buttons checked here "Videos"
        // alone may appear. The settings are replaced before the popup opens.
        GameSettings.Current = new GameSettings { VideoChannel = "https://video.example/bridgehead" };
        KitScene.Open(player);
        PopupManager.Required.NoticePopup();
        player.Wait(0.5f);
        Assert.False(player.CanPress("Action"));
        player.Press("Follow us");
        Assert.Equal((false, false), (player.CanPress("Community"), player.CanPress("News")));
        player.Press("Videos");
        // The headless platform records the pages it is asked to open. Assert.Single fails on none
        // or on two, and otherwise returns the one page.
        Assert.Equal("https://video.example/bridgehead", Assert.Single(((HeadlessPlatform)Application.Platform).OpenedPages).ToString());
    });

    [Fact]
    public void TheBannerLeadsToTheShopsUnitsAndClosesAfterItsLastPage() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        Assert.False(BannerPopup.ShowBanner());
        // The banner depends on a switch in the server's configuration: without the entry
        // ShowBanner returns false, and with the value "1" it returns true once, then false while
        // the banner is up.
        SandboxData.Instance.SetGameConfig(new GameConfigs { list = [new GameConfig { configkey = BannerPopup.Switch, configvalue = "1" }] });
        Assert.True(BannerPopup.ShowBanner());
        Assert.False(BannerPopup.ShowBanner());
        var banner = player.WaitFor<BannerPopup>();
        player.Wait(0.5f);
        player.Press("Go");
        var shop = player.WaitFor<ShopPopup>();
        player.Wait(0.5f);
        // The banner has already turned to its second page, index 1, behind the shop it opened.
        Assert.Equal((1, ShopLists.NewUnitTab), (banner.currentIndex, shop.Tabs.CurrentNation));
        shop.Close();
        player.Wait(0.5f);
        // The shop is closed by now, so these presses reach the banner again, and the second of
        // them takes it past its last page.
        player.Press("Go");
        player.Press("Go");
        player.WaitUntil(() => banner.IsDestroyed, "the banner to close");
    });
}
