/*
 * Answers the engine's requests for locale, clipboard, web pages, screen saver and text entry
 * through SDL. Text entry acts on the surface's window, so that must still be open.
 */
using SDL;
using static SDL.SDL3;

namespace Bridgehead.Desktop.Windowing;

/// <summary>The desktop's answers to what the game asks of its machine.</summary>
internal sealed unsafe class WindowPlatform(Surface surface) : IPlatform
{
    public string Locale
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // Both strings are copied into managed memory before the list is freed. The result is
            // "pt-BR", just "pt" without a country, or "en" when there is no language.
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
            SDL_free(locales);
            return language is null ? "en" : country is null ? language : $"{language}-{country}";
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Error($"{address} could not be opened: {SDL_GetError()}");
        }
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void SetTextEntry(Rect? field)
    {
        if (field is not { } pixels)
        {
            SDL_StopTextInput(surface.Window);
            return;
        }

        var density = SDL_GetWindowPixelDensity(surface.Window);
        // Turns engine pixels back into window units from the top left, so the field's upper edge,
        // Max.Y, gives y. At density 2 and height 1000, a Max.Y of 260 becomes 370.
        var corner = new Vector2(pixels.Min.X, Application.ScreenSize.Y - pixels.Max.Y) / density;
        var size = pixels.Size / density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(surface.Window, &area, 0);
        SDL_StartTextInput(surface.Window);
    }
}
