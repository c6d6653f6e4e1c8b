namespace Bridgehead.Game.Counters;

/// <summary>The shop's fuel for an advertisement, once an hour. Its period starts when the advertisement has paid.</summary>
public sealed class FuelAdvButtonTimer : CoolDownButtonTimer
{
    public override int RefreshSeconds => FuelRules.AdCoolDownSeconds;

    public SceneObject OneTimeEpicImage => ReadyMark;

    protected override DateTime RefreshDate
    {
        get => GameData.FuelAdvRefreshTime;
        set => GameData.FuelAdvRefreshTime = value;
    }
}
