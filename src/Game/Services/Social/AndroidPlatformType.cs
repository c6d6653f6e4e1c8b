namespace Bridgehead.Game.Services.Social;

/// <summary>The kind of game-services service in use.</summary>
public enum AndroidPlatformType
{
    None,
    PlayGames,
    GameCircle,
}
