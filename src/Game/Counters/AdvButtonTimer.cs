namespace Bridgehead.Game.Counters;

/// <summary>The shop's free gold bars: a hundred, once every twelve hours.</summary>
public sealed class AdvButtonTimer : CoolDownButtonTimer
{
    public const int FreeGold = 100;

    public override int RefreshSeconds => 43200;

    /// <summary>The ready mark.</summary>
    public SceneObject OneTimeEpicImage => ReadyMark;

    /// <summary>The shop the card stands in, if it stands in one.</summary>
    public Popup? shopPopup { get; init; }

    /// <summary>Shows gold bars already stored, flying from a point in pixels from the middle of the screen.</summary>
    public Action<Vector3, int>? Paid { get; init; }

    protected override DateTime RefreshDate
    {
        get => GameData.AdvRefreshTime;
        set => GameData.AdvRefreshTime = value;
    }

    /// <summary>Pays the gold bars, starts the cool-down and has them shown.</summary>
    public void On_ShopFreeGoldbarItemButtonClicked()
    {
        Log.Info("On_ShopFreeGoldbarItemButtonClicked :");
        if (timerActive)
        {
            return;
        }

        GameData.Batch(() =>
        {
            GameData.AddGem(FreeGold);
            StartTimer();
        });
        var start = advButton.Box.ScreenRect.Center - (Application.ScreenSize / 2);
        if (Paid is not null)
        {
            Paid(new Vector3(start, 0), FreeGold);
        }
        else if (GoldActivator.Instance is { } counter && EffectManager.Instance is { } effects)
        {
            effects.CreateGoldEffect(new Vector3(start, 0), counter.effectTarget, FreeGold);
        }
        else
        {
            GoldActivator.Instance?.UpdateGem();
        }
    }
}
