/*
 * Saves pictures of the menu popups and the statistics screen for a person to look through; it
 * asserts nothing about their content. The first journey opens popups from code on a bare canvas,
 * and Look pictures each one before pressing the control that leads to the next. The order
 * therefore matters: a press either switches a tab in the same popup or closes it to make room for
 * another.
 */
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Menus.Settings;
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Menus.Stats;
using Bridgehead.Game.Tests.Widgets;

namespace Bridgehead.Game.Tests.Menus;

public sealed class MetaPicturesTests
{
    private static PopupManager Popups => PopupManager.Required;

    [Fact]
    public void EveryPopupOfTheMenusShowsInEnglish() => Journey.Play(Journey.Blank, player =>
    {
        var canvas = KitScene.Open(player);
        canvas.AddChild(DailyBoxButton.Build().Anchored(Anchor.BottomLeft, Theme.Wide));
        canvas.AddChild(MissionButton.Build().Anchored(Anchor.Bottom, Theme.Wide));
        player.Wait(0.5f);
        player.Picture("meta-home-widgets");

        Popups.SettingPopup();
        Look("settings", then: "Header/Close");
        // Set before the notice popup opens, so that its "Follow us" page has links to show.
        GameSettings.Current = new GameSettings { StorePage = "https://store.example/bridgehead", CommunityPage = "https://community.example", NewsPage = "https://news.example", VideoChannel = "https://video.example" };
        Popups.NoticePopup();
        Look("notice", then: "Follow us");
        Look("notice-follow", then: "Welcome gift");
        Look("notice-gift", then: "Header/Close");
        Popups.MissionPopup();
        Look("missions", then: "Header/Close");
        Attendance.ShowAttendance();
        Look("attendance", then: "OK");
        Popups.DailyBoxPopup(200, null, ads: true);
        // The box needs time to open before its offer can be pictured.
        player.Wait(3);
        Look("daily-box", then: "Header/Close");
        Popups.ShopPopup(ShopTabButtons.FeaturedTab);
        Look("shop-featured", then: ShopTabButtons.GoldbarTab);
        Look("shop-goldbar", then: ShopTabButtons.UnitTab);
        Look("shop-units", then: "Germany");
        Look("shop-units-ger", then: ShopTabButtons.ObstacleTab);
        Look("shop-obstacles", then: "Header/Close");
        Popups.BannerPopup();
        Look("banner", then: "Go");
        // What "Go" leaves in front is closed through the manager, so that the second banner can
        // be pictured.
        player.Wait(0.6f);
        Popups.CloseFrontPopup();
        player.Wait(0.6f);
        Look("banner-2", then: "Go");
        Popups.UnitPurchasedEffectPopup(UID.G_Tiger);
        // Pictured without Look, because this effect is caught partway and has no button to press
        // afterwards.
        player.Wait(0.8f);
        player.Picture("popup-unit-purchased");

        // The press comes last, so the next call starts from whatever it opened.
        void Look(string name, string then)
        {
            player.Wait(0.6f);
            player.Picture($"popup-{name}");
            player.Press(then);
        }
    });

    [Fact]
    public void TheStatisticsScreenAndItsLevelUpShowInEnglish() => Journey.Play(StatUI.Scene, player =>
    {
        player.WaitForScene(StatUI.Scene);
        player.Wait(0.5f);
        player.Picture("stat");
        player.Press("Germany");
        // Unit buttons carry the name of their UID. The Tiger stands for a locked unit, while the
        // StuG below can be levelled up.
        player.Press(UID.G_Tiger.ToString());
        player.Wait(0.3f);
        player.Picture("stat-locked");
        player.Press(UID.G_StugIII.ToString());
        player.Press("LevelUp");
        player.Wait(0.3f);
        player.Picture("popup-level-up");
    });
}
