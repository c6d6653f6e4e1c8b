namespace Bridgehead.Game.Counters;

/// <summary>
/// The offer of an elite unit lent for one battle, once a day for each kind of battle. On the campaign's set-up the day is
/// counted for the front that was opened last.
/// </summary>
public sealed class OneTimeEpicAdvButtonTimer : CoolDownButtonTimer
{
    public enum E_AD_POSITON
    {
        EASTERNFRONT,
        WESTERNFRONT,
        CUSTOM,
        PVP,
    }

    public override int RefreshSeconds => 86400;

    /// <summary>As the screen sets it; a front is replaced by the one last opened when the button starts.</summary>
    public E_AD_POSITON adPosition { get; set; }

    public SceneObject rewardObject => ReadyMark;

    protected override DateTime RefreshDate
    {
        get => adPosition switch
        {
            E_AD_POSITON.CUSTOM => GameData.OneTimeEpicAdvRefreshTime_Custom,
            E_AD_POSITON.PVP => GameData.OneTimeEpicAdvRefreshTime_Pvp,
            E_AD_POSITON.EASTERNFRONT => GameData.OneTimeEpicAdvRefreshTime_Eastern,
            _ => GameData.OneTimeEpicAdvRefreshTime_Western,
        };
        set
        {
            switch (adPosition)
            {
                case E_AD_POSITON.CUSTOM:
                    GameData.OneTimeEpicAdvRefreshTime_Custom = value;
                    break;
                case E_AD_POSITON.PVP:
                    GameData.OneTimeEpicAdvRefreshTime_Pvp = value;
                    break;
                case E_AD_POSITON.EASTERNFRONT:
                    GameData.OneTimeEpicAdvRefreshTime_Eastern = value;
                    break;
                default:
                    GameData.OneTimeEpicAdvRefreshTime_Western = value;
                    break;
            }
        }
    }

    protected override void OnStart()
    {
        if (adPosition is not (E_AD_POSITON.CUSTOM or E_AD_POSITON.PVP))
        {
            adPosition = GameData.LastLevelType == LevelType.EastFront ? E_AD_POSITON.EASTERNFRONT : E_AD_POSITON.WESTERNFRONT;
        }

        base.OnStart();
    }
}
