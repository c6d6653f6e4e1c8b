/*
 * Tests PopupManager and the shared popups over the small menu of KitScene. Open popups take
 * Escape before the screen does, which a BackKey counter makes visible, and the menu button can be
 * pressed again once the blur is lifted. Popups need a moment to appear and to go, so checks and
 * pictures come after short waits.
 */
namespace Bridgehead.Game.Tests.Widgets;

public sealed class PopupTests
{
    private static PopupManager Popups => PopupManager.Required;

    [Fact]
    public void EscapeClosesOnePopupAtATimeEvenWhilePausedAndTheLastLiftsTheBlur() => Journey.Play(Journey.Blank, player =>
    {
        var screenBacks = 0;
        KitScene.Open(player, new BackKey(() => screenBacks++));
        // Game time is almost stopped, as in a pause; popups must open and close regardless.
        Time.Scale = 0.000001f;
        Popups.MessageAlertPopup("below");
        Popups.NoAdPopup();
        player.Wait(0.3f);
        Assert.False(player.CanPress(KitScene.Button));

        player.PressKey(Key.Escape);
        // The popup opened last is closed first, and the blur stays for the one beneath it.
        Assert.IsType<MessageAlertPopup>(Assert.Single(Popups.currentPopupList));
        Assert.True(Popups.IsBlurred);

        player.PressKey(Key.Escape);
        // The second Escape was used up by the popup, so the screen has not heard any yet; the
        // third one reaches it.
        Assert.Equal((false, true, 0), (Popups.IsBlurred, player.CanPress(KitScene.Button), screenBacks));
        player.PressKey(Key.Escape);
        Assert.Equal(1, screenBacks);
        // A closed popup leaves the list at once, but its object may remain for a moment longer.
        player.Wait(0.6f);
        Assert.Null(SceneManager.Find<Popup>());
    });

    [Fact]
    public void ADelayedPopupNeitherTakesEscapeNorShowsOnceClosed() => Journey.Play(Journey.Blank, player =>
    {
        var screenBacks = 0;
        KitScene.Open(player, new BackKey(() => screenBacks++));
        var result = Popups.CreatePopup<NoAdPopup>(PopupManager.ResultDelay);
        // This one is closed while still waiting, so it must not turn up when its delay is over.
        Popups.CreatePopup<AppExitPopup>(PopupManager.ResultDelay).Close();
        player.PressKey(Key.Escape);
        player.Wait(1.5f);
        // Neither popup is showing yet, so Escape went to the screen; half a second later the
        // result is there alone.
        Assert.Equal((1, false), (screenBacks, PopupManager.IsAnyOpen));

        player.Wait(0.5f);
        Assert.Same(result, Assert.Single(Popups.currentPopupList));
    });

    [Fact]
    public void EverySharedPopupShowsAndAnswers() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        Popups.ServerErrorPopup("403");
        Look("message", then: "OK");
        Popups.NoAdPopup();
        Look("no-ad", then: "OK");
        Popups.OneTimeEpicToastPopup(UID.G_Panther);
        Look("one-time-epic", then: "OK");
        Popups.CameraTutorialPopup();
        // The path is needed because the menu below has a button called "Next" as well.
        Look("camera-move", then: "Dialog/Next");
        Look("camera-zoom", then: "Dialog/Next");
        Look("camera-turn", then: "OK");

        var answers = new List<bool>();
        Popups.PurchaseConfirmPopup(UID.U_Pershing, (response, _) => answers.Add(response));
        player.Wait(0.6f);
        Assert.True(player.Sees(Lang.Get("DETAIL_U_Pershing")));
        Look("purchase", then: "Buy");

        // A building has a description of its own, not its name again.
        Popups.PurchaseConfirmPopup(UID.Building01_D01, (response, _) => answers.Add(response));
        player.Wait(0.6f);
        player.Picture("popup-purchase-building");
        Assert.True(player.Sees(Lang.Get("DETAIL_Building01_D01")));
        // The building's name may appear once, as the title; a second time would mean it also
        // stands in for the description.
        Assert.Equal(1, Sight.Texts.Count(text => text == Lang.Get("UNIT_Building01_D01")));
        player.PressKey(Key.Escape);
        // Buy answers true, and leaving with Escape still answers, with false.
        Assert.Equal([true, false], answers);

        Popups.AppExitPopup();
        Look("app-exit", then: "NO");
        // NO closes the popup and leaves the exit code unset, so the game goes on.
        Assert.Equal((false, null), (PopupManager.IsAnyOpen, Application.ExitCode));

        // A store page that names a local program must not be opened. YES still ends the game with
        // code 0, and the list of opened pages stays empty.
        GameSettings.Current = new GameSettings { StorePage = "file:///bin/sh" };
        Popups.NewVersionPopup("1.0.0", "1.1.0", forceUpdate: true, callback: null);
        Look("new-version", then: "YES");
        Assert.Equal(0, Application.ExitCode);
        Assert.Empty(((HeadlessPlatform)Application.Platform).OpenedPages);

        void Look(string name, string then)
        {
            player.Wait(0.6f);
            player.Picture($"popup-{name}");
            player.Press(then);
        }
    });
}
