namespace Bridgehead.Engine.Hosting;

/// <summary>The machine of a game without a window: it only remembers what it was asked.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Locale { get; set; } = "en";

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedPages { get; } = [];

    public bool ScreenAwake { get; private set; }

    public Rect? TextEntry { get; private set; }

    public void OpenPage(Uri address) => OpenedPages.Add(address);

    public void KeepScreenAwake(bool awake) => ScreenAwake = awake;

    public void SetTextEntry(Rect? field) => TextEntry = field;
}
