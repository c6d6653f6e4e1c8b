namespace Bridgehead.Engine.Hosting;

/// <summary>The running program as the game sees it: its machine, its screen, its pace and its end.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static IPlatform Platform { get; set; } = new HeadlessPlatform();

    /// <summary>Where this player's files are kept.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The drawable area in pixels.</summary>
    public static Vector2 ScreenSize { get; set; } = new(1280, 800);

    /// <summary>Frames a second, or 0 for as many as the display takes.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VerticalSync { get; set; } = true;

    /// <summary>Set once the game has asked to end; the host then leaves its loop.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>Why the game could not go on, for the host to show.</summary>
    public static string? FatalMessage { get; private set; }

    public static void Quit() => ExitCode ??= 0;

    public static void Abort(string message)
    {
        Log.Error(message);
        FatalMessage ??= message;
        ExitCode = 1;
    }

    /// <summary>Opens a web page. Addresses of any other scheme could start programs, and are refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            Platform.OpenPage(page);
        }
        else
        {
            Log.Warning($"Not a web address: {address}");
        }
    }
}
