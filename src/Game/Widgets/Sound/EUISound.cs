namespace Bridgehead.Game.Widgets;

/// <summary>The sounds of the interface. Each clip is registered under its member's name.</summary>
public enum EUISound
{
    ButtonClick,
    CollectCoin,
    PopupOpen,
    DailyBoxOpen,
    CollectFuel,
    TimerTicTok,
    GameStart,
    ItemCreate,
    LevelUpUnit,
}
