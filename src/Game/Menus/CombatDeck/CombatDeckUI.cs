using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>The deck screen's counters and buttons: the two ways into a battle, the advertisement that lends an elite unit, and back.</summary>
public sealed class CombatDeckUI : Component
{
    public const string AdZone = "CombatDeckAd";

    private readonly Label winText;
    private readonly Label lossText;
    private readonly SceneObject MatchMakingPopup;

    public CombatDeckUI(Label win, Label loss, SceneObject matchMaking)
    {
        (winText, lossText, MatchMakingPopup) = (win, loss, matchMaking);
    }

    /// <summary>The advertisement of the elite unit, which pays through <see cref="ViewAdMovieComplete"/>.</summary>
    public EpicAdOffer? Offer { get; set; }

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

    /// <summary>Lends an elite unit for this visit, once, for an advertisement watched to its end.</summary>
    public void ViewAdMovie()
    {
        if (!Deck.AdMovie)
        {
            Offer?.ViewAdMovie();
        }
    }

    /// <summary>The advertisement was watched to its end; the offer has started its button's day of rest.</summary>
    public void ViewAdMovieComplete()
    {
        Deck.SetAdMovie();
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

    protected override void OnCreated() => SetWDL();

    protected override void OnStart()
    {
        if (SandboxCommon.GetSandboxUserName().Length == 0)
        {
            UserName.Ask();
        }
    }
}
