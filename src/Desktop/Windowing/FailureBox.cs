using SDL;
using static SDL.SDL3;

namespace Bridgehead.Desktop.Windowing;

/// <summary>Why the game cannot go on, in a message box of the platform's own. Without a display it shows nothing.</summary>
internal static class FailureBox
{
    public const string Title = $"{Program.Name} cannot go on";

    /// <summary>Returns when the player has closed the box, or at once when there is nowhere to show it.</summary>
    public static unsafe void Show(string sentence)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null))
        {
            Log.Info($"No message box could be shown: {SDL_GetError()}");
        }
    }
}
