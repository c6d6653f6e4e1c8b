/*
 * Plays journeys through menus and scenes and checks the music, the interface sounds and the
 * loading screen. The journeys open the kit scene before they touch the sound objects, then call
 * the static loaders and managers as the game would. What those calls change is read back from
 * shared state: the AudioSource, GameData, Navigation and LoadingSceneManager. Time moves only
 * when the player runs frames or waits, so the order of calls and waits decides what an assertion
 * sees.
 */
namespace Bridgehead.Game.Tests.Widgets;

public sealed class SoundAndSceneTests
{
    [Fact]
    public void TheMusicRegainsItsVolumeAfterOverlappingFadesAndRestsInBattles() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        var music = BGM.Required.Owner.Get<AudioSource>();
        // With game time almost stopped, the fade must still advance within four frames, and the
        // loading screen must put the scale back to 1.
        Time.Scale = 0.000001f;
        LoadingSceneManager.LoadSceneAsync(KitScene.Name);
        player.Frames(4);
        player.Picture("loading");
        Assert.Equal((LoadingSceneManager.Scene, 1), (SceneManager.CurrentName, Time.Scale));
        // A volume between these bounds shows a fade under way: at half or less, but not yet
        // silent.
        Assert.InRange(music.Volume, 0.01f, BGM.FullVolume / 2);

        player.WaitForScene(KitScene.Name);
        player.Wait(1);
        Assert.Equal((true, BGM.FullVolume), (music.IsPlaying, music.Volume));

        SceneManager.Register("Game", () => [SceneKit.Build()]);
        SceneManager.Load("Game");
        player.Frames();
        Assert.False(music.IsPlaying);
        // The preference is switched off before the return to the kit scene, so the silence there
        // comes from the preference and no longer from the "Game" scene.
        GameData.SetBGM(false);
        KitScene.Open(player);
        Assert.False(music.IsPlaying);
        Assert.Single(SceneManager.FindAll<BGM>()).TurnOnOff(true);
        Assert.True(music.IsPlaying);
    });

    [Fact]
    public void ASoundStartsOnceAtATimeAndObeysTheSwitch() => Journey.Play(Journey.Blank, player =>
    {
        KitScene.Open(player);
        var starts = 0;
        GameUISound.Required.Started += _ => starts++;
        UISoundManager.PlayGameSceneSound(EUISound.TimerTicTok);
        UISoundManager.PlayGameSceneSound(EUISound.TimerTicTok);
        player.Wait(0.1f);
        // Three requests make two starts: the repeat in the same moment adds none, the looping one
        // 0.1 seconds later does.
        UISoundManager.PlayGameSceneSound(EUISound.TimerTicTok, loop: true);
        Assert.Equal(2, starts);

        // This sound is still waiting when the switch goes off. The 0.5 second wait passes its due
        // time, so an unchanged count shows that it was dropped.
        UISoundManager.PlayGameSceneSound(EUISound.CollectCoin, delay: 0.2f);
        GameData.SetSFX(false);
        UISoundManager.StopGameSceneSound(EUISound.TimerTicTok);
        player.Wait(0.5f);
        Assert.Equal(2, starts);
        Assert.DoesNotContain(GameUISound.Required.Owner.AllInTree<AudioSource>(), source => source.IsPlaying);
    });

    [Fact]
    public void EveryWayBetweenMenusClicksSetsItsPreferenceAndGoesThroughTheLoadingScreen() => Journey.Play(Journey.Blank, player =>
    {
        (Action Go, bool Clicks, Func<bool> Written, string Target)[] ways =
        [
            (SceneLoader.AsyncLoadLevel, true, () => Navigation.Mode == "Level", "Lobby"),
            (SceneLoader.AsyncLoadEastLevel, true, () => GameData.LastLevelType == LevelType.EastFront, "Warmarch"),
            (SceneLoader.AsyncLoadWestLevel, true, () => GameData.LastLevelType == LevelType.WestFront, "Warmarch"),
            (SceneLoader.AsyncLoadCustom, true, () => Navigation.Mode == "Custom", "Custom"),
            (SceneLoader.AsyncLoadSandboxLobby, true, () => Navigation.Mode == "Sandbox", "SandboxLobby"),
            (SceneLoader.AsyncLoadCombatDeck, false, () => true, "CombatDeck"),
            (SceneLoader.LoadStat, true, () => true, "Stat"),
            (SceneLoader.LoadSandbox, true, () => Navigation.HomeUIMode == HomeUIMode.SandboxHome, "Home"),
            (SceneLoader.LoadHome, true, () => Navigation.HomeUIMode == HomeUIMode.MainHome, "Home"),
            (SceneLoader.LoadSandboxPlay, true, () => true, "SandboxPlay"),
            (SceneLoader.LoadSandboxMyBattles, true, () => true, "SandboxMyBattles"),
        ];
        // The order of the rows matters: East comes before West and SandboxHome before MainHome,
        // so the later check can't pass on a value left by the earlier one.
        foreach (var (go, clicks, written, target) in ways)
        {
            KitScene.Open(player);
            var clicked = false;
            GameUISound.Required.Started += clip => clicked |= clip == GameUISound.ClipOf(EUISound.ButtonClick);
            go();
            // Checked before any frame runs, so the click, the preference and the target must be
            // set within the call itself.
            Assert.Equal((clicks, true, target), (clicked, written(), LoadingSceneManager.nextSceneName));
            player.Frames();
            Assert.Equal(LoadingSceneManager.Scene, SceneManager.CurrentName);
        }

        // Only the exact name leads back to the player's own battles; never written, it reads as the home screen.
        Assert.Equal(("Home", false), (Navigation.LastSceneName, Navigation.CameFromMyBattles));
        Navigation.LastSceneName = "sandboxmybattles";
        Assert.False(Navigation.CameFromMyBattles);
    });
}
