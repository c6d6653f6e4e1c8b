/*
 * Reads the program's arguments into an immutable record. Parse looks at the first word to choose
 * between game and stand-alone server, then takes options from a queue one by one, each with its
 * value. Anything it cannot accept ends in a LaunchException marked as a wrong argument.
 */
using System.Net;

namespace Bridgehead.Desktop.Launch;

/// <summary>What the program was asked to do.</summary>
internal sealed record CommandLine
{
    private const string Usage = """
        Usage: ./play [--scene NAME] [--data DIR] [--server HOST [--trust FILE]]
               ./play server [--listen ADDRESS] [--data DIR]

          --scene NAME       open that scene first: the way into the editors and test scenes
          --data DIR         keep profile, settings, log and database in DIR
          --server HOST      play against that server instead of the built-in one
          --trust FILE       that server's certificate (server.crt in its data folder)
          server             run the server alone, without a window
          --listen ADDRESS   its IP address: loopback unless given, 0.0.0.0 for every network
          --help             show this text
        """;

    public bool WantsHelp { get; private init; }

    public string? Scene { get; private init; }

    /// <summary>
    /// Null leaves the choice to DataFolder, which then takes the user's own place.
    /// </summary>
    public string? DataFolder { get; private init; }

    /// <summary>
    /// Null leaves the server to the settings; ServerChoice falls back to the built-in one if they
    /// name none.
    /// </summary>
    public string? Server { get; private init; }

    /// <summary>
    /// May come without --server, provided that the settings name a server.
    /// </summary>
    public string? Trust { get; private init; }

    /// <summary>Run the server alone.</summary>
    public bool Serves { get; private init; }

    public IPAddress Listen { get; private init; } = IPAddress.Loopback;

    public static string Help => $"{Usage}\n\nScenes: {SceneNames}";

    /// <summary>
    /// Ordinal order keeps the list the same under every culture.
    /// </summary>
    private static string SceneNames => string.Join(", ", SceneManager.Names.Order(StringComparer.Ordinal));

    /// <summary>The scenes must have been registered.</summary>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        // Only peeked at, because a first word other than "server" is an option that the loop must
        // still see.
        var line = new CommandLine { Serves = rest.TryPeek(out var first) && first == "server" };
        if (line.Serves)
        {
            rest.Dequeue();
        }

        while (rest.TryDequeue(out var option))
        {
            // An option of the other mode falls through to the error, so "server --scene X" is
            // refused at --scene. If an option is repeated, the last one wins.
            line = option switch
            {
                "--help" or "-h" => line with { WantsHelp = true },
                "--scene" when !line.Serves => line with { Scene = KnownScene(ValueOf(option, rest)) },
                "--data" => line with { DataFolder = ValueOf(option, rest) },
                "--server" when !line.Serves => line with { Server = ValueOf(option, rest) },
                "--trust" when !line.Serves => line with { Trust = ValueOf(option, rest) },
                "--listen" when line.Serves => line with { Listen = Address(ValueOf(option, rest)) },
                _ => throw Wrong($"Unknown argument '{option}'; --help lists the right ones."),
            };
        }

        return line;
    }

    /// <summary>
    /// A following option is not swallowed as a value: "--data --help" fails with "--data needs a
    /// value."
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal) ? value : throw Wrong($"{option} needs a value.");

    private static string KnownScene(string name) =>
        SceneManager.Names.Contains(name) ? name : throw Wrong($"There is no scene '{name}'. The scenes are: {SceneNames}.");

    /// <summary>
    /// Takes no host names, so "localhost" is refused.
    /// </summary>
    private static IPAddress Address(string text) => IPAddress.TryParse(text, out var address) ? address : throw Wrong($"'{text}' is no IP address.");

    private static LaunchException Wrong(string message) => new(message, LaunchException.WrongArgument);
}
