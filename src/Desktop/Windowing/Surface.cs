using System.Diagnostics;
using Bridgehead.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Bridgehead.Desktop.Windowing;

/// <summary>An SDL window with an OpenGL 3.3 context and the renderer that draws in it. A process has one at most.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private const int DepthBits = 24;

    private readonly SDL_GLContextState* _context;
    private readonly DrawingBudget _budget = new();

    /// <summary>Opens hidden. Without <paramref name="needsDisplay"/> it is never to be shown, and works where there is no screen.</summary>
    public Surface(bool needsDisplay)
    {
        StartVideo(needsDisplay);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        Window = SDL_CreateWindow(
            Program.Name,
            (int)Application.ScreenSize.X,
            (int)Application.ScreenSize.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (_context is null)
        {
            throw new LaunchException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");
        }

        Renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Current = this;
    }

    public static Surface? Current { get; private set; }

    public SDL_Window* Window { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws on the calling thread, and leaves the context free for whichever thread comes next.</summary>
    public T Borrow<T>(Func<FrameRenderer, T> draw)
    {
        TakeContext();
        try
        {
            return draw(Renderer);
        }
        finally
        {
            SDL_GL_MakeCurrent(Window, null);
        }
    }

    public void Present()
    {
        TakeContext();
        var began = Stopwatch.GetTimestamp();
        Renderer.DrawToWindow(Renderer.IsSoftware ? _budget.Quality : DrawingQuality.Finest);
        SDL_GL_SwapWindow(Window);
        _budget.Count(Stopwatch.GetElapsedTime(began));
    }

    public void Dispose()
    {
        Current = null;
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool needsDisplay)
    {
        const string Offscreen = "offscreen";
        if (!needsDisplay && OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, Offscreen, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        // Left to itself SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (needsDisplay && SDL_GetCurrentVideoDriver() is Offscreen or "dummy" or "evdev"))
        {
            throw new LaunchException("There is no display to open a window on.");
        }
    }

    private void TakeContext() => SDL_GL_MakeCurrent(Window, _context);
}
