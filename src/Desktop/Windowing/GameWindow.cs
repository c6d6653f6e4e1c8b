/*
 * Owns the window, its sound and the main loop. The constructor prepares a hidden window, shows
 * it, measures it and only then gives the engine its platform and opens the audio. Run repeats
 * four steps until an exit code is set: wait, read events, advance the engine, show the frame.
 * Window events are handled here, and the rest go to the InputMapper.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bridgehead.Desktop.Windowing;

/// <summary>The game on the desktop: a window that feeds the engine its input, and shows and plays its frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int NarrowestWidth = 960;
    private const int LowestHeight = 600;
    private const int IconSize = 128;
    private const string IconPath = "Textures/Logo";
    private const int MinimisedFrameRate = 30;

    private readonly Surface _surface;
    private readonly AudioOutput _audio;
    private readonly InputMapper _input = new();
    private bool _minimised;
    /// <summary>
    /// Null until the first Show, so that the first comparison always sets the swap interval.
    /// </summary>
    private bool? _verticalSync;

    public GameWindow()
    {
        SDL_SetAppMetadata(Program.Name, Application.Version, Program.Name.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Otherwise SDL would also report touches as mouse events, and the mapper would pass each
        // touch on twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Tells SDL that the game draws the text being composed itself; the mapper passes it on as
        // Composing events.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        _surface = new Surface(needsDisplay: true);
        Log.Info($"Drawing with {_surface.Renderer.DriverName}.");
        SetIcon();
        // Must come before Measure: it reads ScreenSize as the wanted size, which Measure
        // overwrites with the window's real pixels.
        FitToDisplay();
        SDL_ShowWindow(Window);
        Measure();
        Application.Platform = new WindowPlatform(_surface);
        _audio = new AudioOutput();
    }

    private SDL_Window* Window => _surface.Window;

    /// <summary>Runs frames on the real clock until the game asks to end.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        while (Application.ExitCode is null)
        {
            // The wait comes before the events are read, so that a frame works with the newest
            // input.
            var seconds = pacer.WaitForFrame(_minimised ? MinimisedFrameRate : Application.TargetFrameRate);
            ReadEvents();
            GameLoop.Frame(seconds);
            Show();
        }
    }

    /// <summary>Hands the engine everything that has happened to the window.</summary>
    public void ReadEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
        }
    }

    /// <summary>Puts the engine's present frame on the screen.</summary>
    public void Show()
    {
        // The engine still runs its frames while minimised; only the drawing is skipped.
        if (_minimised)
        {
            return;
        }

        _surface.Present();
        if (_verticalSync != Application.VerticalSync)
        {
            _verticalSync = Application.VerticalSync;
            // The interval belongs to the current context, and Present has just made this window's
            // context current.
            SDL_GL_SetSwapInterval(Application.VerticalSync ? 1 : 0);
        }
    }

    public void Dispose()
    {
        _audio.Dispose();
        _surface.Dispose();
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            // Repeats are left out so that holding F11 does not flip the window back and forth.
            // They fall through to the mapper, which has no entry for F11.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_F11 && !happening.key.repeat:
                SDL_SetWindowFullscreen(Window, !SDL_GetWindowFlags(Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
            default:
                _input.Map(happening);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // A restore can also follow a maximised window, so only a real change is signalled to the
        // game loop.
        if (_minimised != minimised)
        {
            _minimised = minimised;
            GameLoop.SignalPause(minimised);
        }
    }

    private void Measure()
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        // At least one pixel each way, so that divisions by the screen size stay finite.
        Application.ScreenSize = Vector2.Max(new Vector2(width, height), Vector2.One);
        _input.Density = SDL_GetWindowPixelDensity(Window);
    }

    /// <summary>Larger where the desktop is magnified, but never larger than the desktop.</summary>
    private void FitToDisplay()
    {
        var display = SDL_GetDisplayForWindow(Window);
        // A wanted 1280 by 720 at scale 1.5 becomes 1920 by 1080; if the usable desktop is 1920 by
        // 1040, the height is cut to 1040. SDL answers 0 when the scale is unknown, which counts
        // as 1.
        var size = Application.ScreenSize * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            size = Vector2.Min(size, new Vector2(room.w, room.h));
        }

        SDL_SetWindowMinimumSize(Window, NarrowestWidth, LowestHeight);
        SDL_SetWindowSize(Window, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void SetIcon()
    {
        var emblem = Resources.Find<Sprite>(IconPath) ?? throw new LaunchException($"The game's files are missing from {Resources.Root}.");
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis has its own scale, so the emblem fills the square: 256 by 64 is scaled by 0.5
        // and 2.
        canvas.Scale(IconSize / emblem.Size.X, IconSize / emblem.Size.Y);
        emblem.Paint(canvas);
        // The SDL surface borrows the bitmap's pixels without copying them, so the bitmap must
        // outlive it.
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Window, icon);
        SDL_DestroySurface(icon);
    }
}
