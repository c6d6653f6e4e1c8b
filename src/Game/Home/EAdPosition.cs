namespace Bridgehead.Game.Home;

/// <summary>The windows of the day in which the home screen offers a free reward.</summary>
public enum EAdPosition
{
    Morning,
    Lunch,
    Evening,
}
