using Bridgehead.Game.Counters;
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Menus.Settings;
using Bridgehead.Game.Services.Analytics;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Home;

/// <summary>
/// The home screen's start: the analytics service, the gold and version labels, the mission mark, the popups that open by
/// themselves, and the advertisement that pays the free reward of the hour.
/// </summary>
public sealed class Init : SceneSingleton<Init>
{
    private const float CollectionDelay = 1.5f;
    private const float PopupCheckSeconds = 0.5f;
    private const float PopupGapSeconds = 0.2f;

    private readonly LandingFigure AmountGem;
    private readonly Label Version;
    private readonly string _versionKey;
    private RewardedAdRequest? _freeReward;

    public Init(Label amountGem, Label version)
    {
        // The top bar's gold counter counts the landing pieces in on this same label.
        AmountGem = LandingFigure.Gold(amountGem);
        Version = version;
        _versionKey = version.Text;
    }

    /// <summary>The free reward's advertisement was asked for during this visit; it is asked for once.</summary>
    public bool AdMovie { get; private set; }

    public EAdPosition currentAdPosition { get; private set; }

    public void UpdateGem() => AmountGem.ShowStored();

    /// <summary>Asks for the free reward's advertisement, once a visit.</summary>
    public void ViewAdMovie(int adPosition)
    {
        if (AdMovie)
        {
            return;
        }

        AdMovie = true;
        currentAdPosition = (EAdPosition)adPosition;
        _freeReward!.Request();
    }

    /// <summary>The free reward is offered on its own panel, so its popup never opens by itself.</summary>
    public bool ShowFreeRewardPopup() => false;

    protected override void OnCreated() => Initializer.Init();

    protected override void OnStart()
    {
        AnalyticsCustomEvent.Init();
        UpdateGem();
        Version.Text = Lang.Get(_versionKey).Replace("{0}", Application.Version, StringComparison.Ordinal);
        MissionData.CheckReward();
        _freeReward = new RewardedAdRequest(FreeRewardTable.Zone)
        {
            BeforeLoading = () => LoadingWindow.Instance?.Set(Lang.Get("Loading")),
            Answered = OnAdAnswered,
            Failed = () => PopupManager.Required.NoAdPopup(),
            Rewarded = ClaimFreeReward,
        };
        _freeReward.Listen();
        Run(AutomaticPopups([Attendance.ShowAttendance, BannerPopup.ShowBanner, ShowFreeRewardPopup]));
        After(CollectionDelay, AnalyticsCustomEvent.StartDataCollection);
    }

    private static void OnAdAnswered(Services.Ads.EAdsReadyState state, string zone)
    {
        if (zone == FreeRewardTable.Zone)
        {
            LoadingWindow.Instance?.Close();
        }

        Log.Info($"AdsRequestFinished: {state} / {zone}");
    }

    private static IEnumerator<Wait> AutomaticPopups(List<Func<bool>> openers)
    {
        // The first popup opens over a screen that has started, with its counters drawn and listening for pieces.
        yield return Wait.Frame;
        while (openers.Count > 0)
        {
            var open = openers[0];
            openers.RemoveAt(0);
            if (!open())
            {
                continue;
            }

            yield return Wait.Frame;
            while (PopupManager.IsAnyOpen)
            {
                yield return Wait.Seconds(PopupCheckSeconds);
            }

            yield return Wait.Seconds(PopupGapSeconds);
        }
    }

    /// <summary>The backend pays the reward of the window, and the window is marked as used today.</summary>
    private void ClaimFreeReward()
    {
        var position = currentAdPosition;
        LoadingWindow.Instance?.Set(Lang.Get("Loading"));
        Run(SandboxNet.AdRewardItem(SandboxCommon.GetSandboxUID(), FreeRewardTable.AdId((int)position), SandboxCommon.sessionToken, (code, user) =>
        {
            LoadingWindow.Instance?.Close();
            if (code != SandboxNet.Success || user is null)
            {
                Log.Error(">>>>> AdRewardItem error:" + code);
                PopupManager.Required.ServerErrorPopup(code);
                return;
            }

            var before = GameData.GetGem();
            GameData.SyncProperty(user);
            FreeRewardWindows.MarkUsed(position, Time.UtcNow);
            FuelActivator.Instance?.Restart();
            MedalActivator.Instance?.UpdateMedal();
            if (GoldActivator.Instance is { } gold && GameData.GetGem() > before)
            {
                EffectManager.Required.CreateGoldEffect(Vector3.Zero, gold.effectTarget, GameData.GetGem() - before);
            }

            foreach (var button in SceneManager.FindAll<FreeRewardButton>())
            {
                button.UpdateUI();
            }
        }));
    }
}
