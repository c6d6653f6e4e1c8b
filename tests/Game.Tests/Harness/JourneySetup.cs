namespace Bridgehead.Game.Tests.Harness;

/// <summary>How the game of a journey is started.</summary>
public sealed record JourneySetup
{
    /// <summary>The first scene; null starts with the splash, as a player does.</summary>
    public string? Scene { get; init; }

    /// <summary>Null for an empty folder of the journey's own. Name one to quit and come back.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null for a built-in server of the journey's own, which follows <see cref="Player.SkipTime"/>.</summary>
    public SharedServer.Location? Server { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 800;

    /// <summary>Holds the game's clock to the wall's, as an online match needs.</summary>
    public bool RealTime { get; init; }

    /// <summary>Plays in a real window with real clicks and keys. BRIDGEHEAD_REAL_WINDOW=1 does that to every journey.</summary>
    public bool RealWindow { get; init; } = Environment.GetEnvironmentVariable("BRIDGEHEAD_REAL_WINDOW") == "1";
}
