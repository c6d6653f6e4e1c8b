using Bridgehead.Game.Counters;
using static Bridgehead.Game.Counters.OneTimeEpicAdvButtonTimer;

namespace Bridgehead.Game.SetUp;

/// <summary>
/// The advertisement of a set-up screen that lends one elite unit for the visit: shown when ready, else loaded and shown when
/// it arrives, and paid when it was watched to the end. It pays once for each time <see cref="Reset"/> allows, and its button's
/// day of rest, when it has one, starts when it pays.
/// </summary>
public sealed class EpicAdOffer : Component
{
    private readonly RewardedAdRequest _request;
    private readonly Action _paid;

    public EpicAdOffer(string zoneId, Action paid)
    {
        _paid = paid;
        _request = new RewardedAdRequest(zoneId) { Failed = () => PopupManager.Instance?.NoAdPopup(), Rewarded = Pay };
    }

    /// <summary>The cool-down of the offer's button, from <see cref="Button"/>.</summary>
    public OneTimeEpicAdvButtonTimer? Timer { get; init; }

    public bool IsPaid { get; private set; }

    /// <summary>
    /// The offer's button, shut for a day once it has paid, with the hours left on it; <paramref name="position"/> says whose day it is.
    /// The timer goes on the button and is handed to the offer.
    /// </summary>
    public static SceneObject Button(string name, string key, ButtonStyle style, Action clicked, E_AD_POSITON position, out OneTimeEpicAdvButtonTimer timer)
    {
        var action = Ui.Button("ad", key, style, clicked).Named(name);
        var tree = CoolDownButtonTimer.Wrap(action, out var button, out var countdown, out var ready, style.Text.In(Theme.Muted));
        timer = new OneTimeEpicAdvButtonTimer { adPosition = position, advButton = button, timerText = countdown, ReadyMark = ready };
        return tree.With(timer);
    }

    public void Reset() => IsPaid = false;

    public void ViewAdMovie()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        if (!IsPaid)
        {
            _request.Request();
        }
    }

    protected override void OnStart() => _request.Listen();

    protected override void OnDestroyed() => _request.Forget();

    private void Pay()
    {
        if (IsPaid)
        {
            return;
        }

        IsPaid = true;
        Timer?.StartTimer();
        _paid();
    }
}
