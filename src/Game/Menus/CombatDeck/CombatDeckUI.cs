using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Services.Ads;

namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>The deck screen's counters and buttons: the two ways into a battle, the advertisement that lends an elite unit, and back.</summary>
public sealed class CombatDeckUI : Component
{
    public const string AdZone = "CombatDeckAd";

    private readonly Label winText;
    private readonly Label lossText;
    private readonly SceneObject MatchMakingPopup;
    private readonly SceneObject EventAdButton;
    private NotificationObserver? _requestObserver;

    public CombatDeckUI(Label win, Label loss, SceneObject matchMaking, SceneObject adButton)
    {
        (winText, lossText, MatchMakingPopup, EventAdButton) = (win, loss, matchMaking, adButton);
    }

    private static CombatDeckManager Deck => CombatDeckManager.Required;

    public void SetWDL()
    {
        winText.Text = Util.Thousands(GameData.GetWin());
        lossText.Text = Util.Thousands(GameData.GetLoss());
    }

    /// <summary>A battle against the computer, whose deck is drawn anew and fights at level 1.</summary>
    public void LoadCombatMode()
    {
        if (Deck.HasEmpty())
        {
            return;
        }

        var nation = Deck.Nation;
        var mine = Deck.DeckAsUnits();
        var computer = new List<UnitInfo>();
        CombatAI.GetRandomDeck(nation, out var computerNation, computer);
        Stat.ResetOppositeLevel();
        MatchInfo.Down.Init(PLAYER_MODE.INPUT, 0, SandboxCommon.GetSandboxUserName(), CombatRules.Rating, nation, mine);
        MatchInfo.Up.Init(PLAYER_MODE.INPUT_AI, 1, CombatRules.ComputerName, CombatRules.Rating, computerNation, computer);
        MatchInfo.Setting(GAME_MODE.COMBAT_PVE, SIDE.DOWN);
        MatchInfo._mapNo = GameData.IsCompletedPvpTutorial ? Util.SysRandNext(0, VIEW_CONSTANT.MAX_MAP_NO) : 0;
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        SceneManager.Load(CombatRules.Scene);
    }

    public void StartMatchMaking()
    {
        if (SandboxCommon.GetSandboxUserName().Length == 0)
        {
            UserName.Ask();
            return;
        }

        if (!Deck.HasEmpty())
        {
            MatchMakingPopup.SetActive(true);
        }
    }

    public void ViewAdMovie()
    {
        if (Deck.AdMovie)
        {
            return;
        }

        if (AdsManager.Instance.IsReady(AdZone))
        {
            AdsManager.Instance.ShowAds(AdZone);
        }
        else if (NotificationCenter.Instance is null)
        {
            PopupManager.Required.NoAdPopup();
        }
        else
        {
            _requestObserver ??= Owner.Add(new NotificationObserver(Message.AdsManager_Ads_RequestFinished, On_AdsManager_Ads_RequestFinished));
            AdsManager.Instance.LoadAd(AdZone);
        }
    }

    public void ViewAdMovieComplete()
    {
        Deck.SetAdMovie();
        EventAdButton.Get<Button>().Interactable = false;
        RandomEpic.SetRandom();
        PopupManager.Required.OneTimeEpicToastPopup(RandomEpic._epic1);
        CombatSlotManager.Required.ActivateOnetimeEpic();
    }

    public void LoadHome()
    {
        Navigation.HomeUIMode = HomeUIMode.MainHome;
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        SceneManager.Load(SceneLoader.Home);
    }

    public void On_AdsManager_Ads_WatchFinished(Notification notification)
    {
        if (notification.userInfo.GetValueOrDefault(AdsManager.ResultKey) is EAdsResult.Finished
            && notification.userInfo.GetValueOrDefault(AdsManager.ZoneKey) as string == AdZone)
        {
            ViewAdMovieComplete();
        }
    }

    public void On_AdsManager_Ads_RequestFinished(Notification notification)
    {
        if (notification.userInfo.GetValueOrDefault(AdsManager.ZoneKey) as string == AdZone)
        {
            var state = notification.userInfo.GetValueOrDefault(AdsManager.StateKey);
            if (state is EAdsReadyState.Ready && AdsManager.Instance.IsReady(AdZone))
            {
                AdsManager.Instance.ShowAds(AdZone);
            }
            else if (state is EAdsReadyState.Ready or EAdsReadyState.NotReady)
            {
                PopupManager.Required.NoAdPopup();
            }
        }

        _requestObserver?.Remove();
        _requestObserver = null;
    }

    protected override void OnCreated()
    {
        Owner.Add(new NotificationObserver(Message.AdsManager_Ads_WatchFinished, On_AdsManager_Ads_WatchFinished));
        SetWDL();
    }

    protected override void OnStart()
    {
        if (SandboxCommon.GetSandboxUserName().Length == 0)
        {
            UserName.Ask();
        }
    }
}
