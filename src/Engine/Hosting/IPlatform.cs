namespace Bridgehead.Engine.Hosting;

/// <summary>What the game asks of the machine it runs on. The window supplies it.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a tag such as "de" or "zh-TW".</summary>
    string Locale { get; }

    string Clipboard { get; set; }

    void OpenPage(Uri address);

    void KeepScreenAwake(bool awake);

    /// <summary>Turns text entry on for a field at a place on the screen, or off for null.</summary>
    void SetTextEntry(Rect? field);
}
