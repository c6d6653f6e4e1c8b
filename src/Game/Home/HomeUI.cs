/*
 * Runs the home screen along two paths. The first is navigation: SlideTo leaves the main panel for
 * a sub-panel, OnHomeButtonClicked comes back, and currentHomeUIMode records where the player is.
 * The second is a chain of backend calls, begun by OnStart or the reconnect button: open a
 * session, get the user's data, list the player's battles. Each callback starts the next step or
 * ends the chain through Fail. IsSyncing spans the chain, and UpdateSandboxRewardUI shows its
 * outcome in the sandbox panel.
 */
using Bridgehead.Game.Counters;
using Bridgehead.Game.Sandbox.Home;
using Bridgehead.Game.Services.Ads;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Home;

/// <summary>
/// The shell of the home screen: shows one of its four panels, slides the others in and out, answers Escape, and loads the
/// player's record and own battles from the backend each time the screen opens.
/// </summary>
public sealed class HomeUI : SceneSingleton<HomeUI>
{
    /// <summary>Where every panel stands, up from where the layout puts it.</summary>
    public const float TOP_OFFSET = 20;

    private const float SlideSeconds = 0.2f;
    private const int TestGold = 200;

    /// <summary>
    /// Changes as soon as a slide begins, not when it ends, so a click during the slide already
    /// meets the new mode.
    /// </summary>
    public HomeUIMode currentHomeUIMode { get; private set; }

    public required SceneObject mainHomeObject { get; init; }

    public required SceneObject sandboxHomeObject { get; init; }

    public required SceneObject freeRewardHomeObject { get; init; }

    public required SceneObject storyHomeObject { get; init; }

    public required SceneObject homeButton { get; init; }

    public required Label homeButtonText { get; init; }

    public required SceneObject sandboxRewardObject { get; init; }

    public required Label sandboxRewardValue { get; init; }

    public required SceneObject sandboxUserObject { get; init; }

    public required SceneObject topBarBg { get; init; }

    public required SceneObject topBarBgSandbox { get; init; }

    public required SceneObject internetNotConnectObject { get; init; }

    public required SceneObject notConnectObject { get; init; }

    public required SceneObject buttonReconnect { get; init; }

    public required SceneObject loadingObject { get; init; }

    public required SceneObject unitBtnObject { get; init; }

    /// <summary>The user-data chain is waiting for the backend.</summary>
    public bool IsSyncing { get; private set; }

    private static Vector3 In => new(0, TOP_OFFSET, 0);

    private float Width => Canvas.Size.X;

    /// <summary>
    /// One canvas width to the right, where a hidden sub-panel waits: on a canvas 1920 wide this is
    /// (1920, 20, 0).
    /// </summary>
    private Vector3 Off => new(Width, TOP_OFFSET, 0);

    /// <summary>Lays the panels out for <see cref="currentHomeUIMode"/>.</summary>
    public void UpdateUI()
    {
        unitBtnObject.SetActive(true);
        // PanelOf gives null for the main panel and for an unknown mode alike, so the second test
        // lets only the main panel through. An unknown mode leaves the layout as it was.
        if (PanelOf(currentHomeUIMode) is null && currentHomeUIMode != HomeUIMode.MainHome)
        {
            return;
        }

        foreach (var mode in SubModes)
        {
            // The null check is waived because each mode in SubModes has a panel in PanelOf. A new
            // sub-panel must be added to both.
            var panel = PanelOf(mode)!;
            panel.Transform.LocalPosition = mode == currentHomeUIMode ? In : Off;
            panel.SetActive(mode == currentHomeUIMode);
        }

        // The main panel stays where it is, but its cards would show through a sub-panel's.
        mainHomeObject.SetActive(currentHomeUIMode == HomeUIMode.MainHome);

        ShowBars(currentHomeUIMode);
        if (currentHomeUIMode == HomeUIMode.MainHome)
        {
            LocalNotification.RemoveAllPushNotification();
        }
    }

    public void OnHomeButtonClicked()
    {
        // The slide that took the main panel away ended by hiding it, so it must be switched on
        // before it moves.
        mainHomeObject.SetActive(true);
        // Starts from where the panel stands now, so a slide cut short turns back without a jump.
        // When the scene opened straight on a sub-panel, the main panel is already in place and
        // only appears.
        Slide(mainHomeObject, mainHomeObject.Transform.LocalPosition, In);
        // Must read the mode before it is set to MainHome below, or there would be no panel to
        // slide away.
        if (PanelOf(currentHomeUIMode) is { } panel)
        {
            Slide(panel, In, Off, hideAtEnd: true);
        }

        currentHomeUIMode = HomeUIMode.MainHome;
        ShowBars(HomeUIMode.MainHome);
    }

    public void OnBackKeyButtonClicked()
    {
        // ShowBars keeps the home button active just when a sub-panel is in front, so its state
        // tells whether there is a panel to leave or the game to quit.
        if (homeButton.Active)
        {
            OnHomeButtonClicked();
        }
        else
        {
            PopupManager.Required.AppExitPopup();
        }
    }

    public void OnStoryModeButtonClicked() => SlideTo(HomeUIMode.StoryHome);

    public void OnSandboxModeButtonClicked() => SlideTo(HomeUIMode.SandboxHome);

    public void OnFreeRewardButtonClicked() => SlideTo(HomeUIMode.FreeRewardHome);

    public void OnSandboxCreateNewBattleButtonClicked() => SandboxHomeManager.CreateNewBattleButtonClicked();

    /// <summary>Asks the backend for the player's record and own battles again.</summary>
    public void OnReconnectServerButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        StartUserDataChain();
    }

    public void GetUserAccessTokenCallback(string err, SessionToken? sessionToken)
    {
        if (err != SandboxNet.Success)
        {
            // OnCreated takes a token that is not empty as leave to refresh the battles, so a
            // failed session must not keep the old one.
            SandboxCommon.sessionToken = "";
            Fail(">>>>> GetUserAccessTokenCallback error:", err);
            return;
        }

        // Stored already escaped for use in a URL, so it should not be escaped again. A missing
        // session or token becomes an empty string, since EscapeDataString throws on null.
        SandboxCommon.sessionToken = Uri.EscapeDataString(sessionToken?.session_token ?? "");
        Run(SandboxNet.GetUserData(SandboxCommon.GetSandboxUID(), GetUseDataCallback));
    }

    public void GetUseDataCallback(string err, UserInfo? userInfo)
    {
        // A reply without user info ends the chain even when the code says success, because there
        // is nothing to store.
        if (err != SandboxNet.Success || userInfo is null)
        {
            Fail(">>>>> GetUseDataCallback error:", err);
            return;
        }

        // The record goes into GameData first, so that the counters and the gem figure are redrawn
        // after the new values are in.
        GameData.SyncProperty(userInfo);
        CounterStrip.Redraw();
        Init.Instance?.UpdateGem();
        Run(ListMyBattles());
    }

    public void GetMyBattlesCallback(string err, Matches? matches)
    {
        Log.Info(">>>>> GetMyBattlesCallback");
        if (err != SandboxNet.Success)
        {
            // Without a list the reward sum is 0, so the badge is hidden when Fail refreshes the
            // panel.
            SandboxData.Instance.myBattleList = null;
            Fail(">>>>> GetMyBattlesCallback error:", err);
            return;
        }

        foreach (var arena in matches?.list ?? [])
        {
            Log.Info($"{arena.name} / {arena.title} / {arena.mapType}");
        }

        // The list and isLoaded are set before the refresh, which reads both. An answer without a
        // list still counts as loaded, with nothing earned.
        SandboxData.Instance.myBattleList = matches;
        SandboxData.Instance.isLoaded = true;
        IsSyncing = false;
        UpdateSandboxRewardUI();
    }

    /// <summary>Deletes every stored preference. What is in memory stays until the game is started again.</summary>
    public void ResetAllData()
    {
        Preferences.DeleteAll();
        Log.Warning("All data reset");
    }

    public void OnEffectTest()
    {
        // The effect begins at the fuel counter, so without one nothing happens.
        if (FuelActivator.Instance is { } fuel)
        {
            EffectManager.Required.CreateGoldEffect(Vector3.Zero, fuel.Owner, TestGold);
        }
    }

    public void ShowAdTest() => AdsManager.Instance.OpenAdInspector();

    protected override void OnCreated()
    {
        if (SandboxCommon.sessionToken.Length > 0)
        {
            SandboxData.Instance.RefreshBattleData();
        }
    }

    protected override void OnStart()
    {
        currentHomeUIMode = Navigation.HomeUIMode;
        // Places the panels at once, without a slide. The chain started next then replaces the
        // sandbox panel's offline message with its loading sign.
        UpdateUI();
        StartUserDataChain();
    }

    private static IEnumerable<HomeUIMode> SubModes => [HomeUIMode.SandboxHome, HomeUIMode.FreeRewardHome, HomeUIMode.StoryHome];

    /// <summary>
    /// Begins at the session step each time, also on a reconnect. IsSyncing stays true until Fail,
    /// an empty player id or the list of battles ends the chain.
    /// </summary>
    private void StartUserDataChain()
    {
        IsSyncing = true;
        internetNotConnectObject.SetActive(false);
        loadingObject.SetActive(true);
        Run(SandboxNet.OpenSession(GetUserAccessTokenCallback));
    }

    private IEnumerator<Wait> ListMyBattles()
    {
        var uid = SandboxCommon.GetSandboxUID();
        Log.Info(">>>>> SandBoxData uid:" + WebProtocol.Abbreviate(uid));
        // Without a player id there are no battles to ask for, so the chain ends here without an
        // error and isLoaded keeps its value.
        if (uid.Length == 0)
        {
            IsSyncing = false;
            UpdateSandboxRewardUI();
            yield break;
        }

        yield return Wait.For(SandboxNet.GetMyArenas(uid, GetMyBattlesCallback));
    }

    /// <summary>
    /// Ends the chain after a failed step: the code goes to the log and the popup, and the panel
    /// shows what is still known. The reconnect button can then start again.
    /// </summary>
    private void Fail(string line, string code)
    {
        Log.Error(line + code);
        IsSyncing = false;
        PopupManager.Required.ServerErrorPopup(code);
        UpdateSandboxRewardUI();
    }

    private void UpdateSandboxRewardUI()
    {
        // Until a list has been loaded the panel shows the offline message, and neither the name
        // popup nor the reward is considered.
        if (!SandboxData.Instance.isLoaded)
        {
            sandboxRewardObject.SetActive(false);
            internetNotConnectObject.SetActive(true);
            loadingObject.SetActive(false);
            return;
        }

        internetNotConnectObject.SetActive(false);
        loadingObject.SetActive(false);

        // Every battle and attack carries the player's name, so a nameless player is asked for one first.
        if (SandboxCommon.GetSandboxUserName().Length == 0 && SceneManager.Find<SandboxUserNamePopup>() is null)
        {
            // The search for an open popup keeps a second one from appearing when the chain ends
            // again before the player has given a name.
            PopupManager.Required.SandboxUserNamePopup("", showCloseButton: false);
        }

        // Adds up the rewards of all the player's battles: counts of 3, 0 and 4 give 7 and show
        // the badge. A missing or empty list gives 0 and hides it.
        var earned = SandboxData.Instance.myBattleList?.list.Sum(arena => arena.rewardCount) ?? 0;
        sandboxRewardObject.SetActive(earned > 0);
        sandboxRewardValue.Text = Util.Thousands(earned);
    }

    private SceneObject? PanelOf(HomeUIMode mode) => mode switch
    {
        HomeUIMode.SandboxHome => sandboxHomeObject,
        HomeUIMode.FreeRewardHome => freeRewardHomeObject,
        HomeUIMode.StoryHome => storyHomeObject,
        _ => null,
    };

    private void SlideTo(HomeUIMode mode)
    {
        // Sub-panels open only from the main panel. Because the mode is set below as the slide
        // begins, a second click during the slide is ignored.
        if (currentHomeUIMode != HomeUIMode.MainHome || PanelOf(mode) is not { } panel)
        {
            return;
        }

        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        // Both panels move left together: on a canvas 1920 wide the main one goes from 0 to -1920
        // while the new one comes from 1920 to 0.
        Slide(mainHomeObject, In, new Vector3(-Width, TOP_OFFSET, 0), hideAtEnd: true);
        panel.SetActive(true);
        Slide(panel, Off, In);
        currentHomeUIMode = mode;
        ShowBars(mode);
    }

    private void ShowBars(HomeUIMode mode)
    {
        var sandbox = mode == HomeUIMode.SandboxHome;
        homeButton.SetActive(mode != HomeUIMode.MainHome);

        // The way back names its panel, and the game's name would leave the counters no room beside it.
        topBarBg.Child("Logo").SetActive(mode == HomeUIMode.MainHome);
        topBarBg.Child("GameTitle").SetActive(mode == HomeUIMode.MainHome);
        homeButtonText.Text = mode switch
        {
            HomeUIMode.SandboxHome => Lang.Get("Sandbox Mode"),
            HomeUIMode.FreeRewardHome => Lang.Get("Free Reward"),
            HomeUIMode.StoryHome => Lang.Get("Story Mode"),
            _ => "",
        };
        topBarBg.SetActive(!sandbox);
        topBarBgSandbox.SetActive(sandbox);
        sandboxUserObject.SetActive(sandbox);
        if (sandbox)
        {
            // The sandbox panel shows the loading sign while the chain runs, the offline message
            // when it has ended with nothing loaded, and neither once a list is there. Other modes
            // leave both as they are, since they belong to that panel.
            internetNotConnectObject.SetActive(!SandboxData.Instance.isLoaded && !IsSyncing);
            loadingObject.SetActive(IsSyncing);
        }
    }

    private void Slide(SceneObject panel, Vector3 from, Vector3 to, bool hideAtEnd = false)
    {
        var tween = TransformBehaviour.GetTransformBehaviour(panel);
        // A panel can be sent back before its 0.2 seconds are over, so its earlier routines are
        // stopped first; otherwise two movements would set its position at once.
        tween.StopRoutines();
        tween.PlayAnimation(tween.moveLocalFunc, new TransformData<Vector3>(from, to, SlideSeconds, TransformMethod.Linear));
        if (hideAtEnd)
        {
            // Waits as long as the slide lasts, so the panel stays visible until it has left the
            // canvas.
            tween.After(SlideSeconds, () => panel.SetActive(false));
        }
    }
}
