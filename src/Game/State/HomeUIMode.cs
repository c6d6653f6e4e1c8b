namespace Bridgehead.Game.State;

/// <summary>The panels of the home screen.</summary>
public enum HomeUIMode
{
    MainHome,
    SandboxHome,
    FreeRewardHome,
    StoryHome,
}
