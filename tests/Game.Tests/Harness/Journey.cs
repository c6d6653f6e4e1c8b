using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Bridgehead.Game.Tests.Harness;

/// <summary>
/// Plays a script against the real game in a process of its own, because the game's state is static.
/// The script is an ordinary lambda; the variables it captures travel as JSON, so they must be plain data.
/// The game has been started when the script begins, but its first scene loads only with the first frame:
/// until then a script may arrange the profile.
/// </summary>
public static class Journey
{
    /// <summary>A scene with nothing in it, for a script that builds what it tests.</summary>
    public const string Blank = "Blank";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static void Play(Action<Player> script) => Play(new JourneySetup(), script);

    public static void Play(string scene, Action<Player> script) => Play(new JourneySetup { Scene = scene }, script);

    public static void Play(JourneySetup setup, Action<Player> script) => PlayAsync(setup, script).GetAwaiter().GetResult();

    /// <summary>For several players at once. The result is what the script gave to <see cref="Player.Report"/>, a line for each.</summary>
    /// <param name="abandon">Ends the game at once, for a test that has failed without it.</param>
    public static async Task<string[]> PlayAsync(JourneySetup setup, Action<Player> script, CancellationToken abandon = default)
    {
        using var scratch = new ScratchFolder();
        var start = StartInfo(setup with { DataFolder = setup.DataFolder ?? scratch.Path }, script);
        using var screen = setup.RealWindow ? new VirtualScreen() : null;
        screen?.Host(start);
        var game = Process.Start(start)!;
        using var ender = new RunningJourney(game);
        using var timeout = new CancellationTokenSource(Patience);
        using var killer = timeout.Token.Register(() => game.Kill(entireProcessTree: true));
        using var leaver = abandon.Register(() => game.Kill(entireProcessTree: true));
        var output = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync()).ConfigureAwait(false);
        await game.WaitForExitAsync().ConfigureAwait(false);
        Assert.True(game.ExitCode == 0, $"The journey ended with code {game.ExitCode}.\n{output[1]}");
        return output[0].Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Starts a journey and leaves it running, for a test that ends it from outside. Its output is redirected.</summary>
    public static RunningJourney Start(JourneySetup setup, Action<Player> script) => new(Process.Start(StartInfo(setup, script))!);

    private static ProcessStartInfo StartInfo(JourneySetup setup, Action<Player> script)
    {
        var order = new Order(
            setup,
            script.Method.Module.Assembly.Location,
            script.Method.MetadataToken,
            CapturedFields(script.Method.DeclaringType!).ToDictionary(field => field.Name, field => Pack(field.GetValue(script.Target))));
        return new ProcessStartInfo("dotnet", [typeof(Journey).Assembly.Location, JsonSerializer.Serialize(order)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }

    /// <summary>The other end: the test assembly run as a program.</summary>
    private static int Main(string[] arguments)
    {
        var order = JsonSerializer.Deserialize<Order>(arguments[0])!;
        var method = (MethodInfo)Assembly.LoadFrom(order.Assembly).ManifestModule.ResolveMethod(order.Method)!;
        var target = method.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(method.DeclaringType!);
        foreach (var field in CapturedFields(method.DeclaringType!))
        {
            field.SetValue(target, JsonSerializer.Deserialize(order.Captured[field.Name], field.FieldType, Json));
        }

        var player = new Player(order.Setup);
        try
        {
            method.CreateDelegate<Action<Player>>(target)(player);
            player.Quit();
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{failure}\n{player.Describe()}");
            return 1;
        }
    }

    private static IEnumerable<FieldInfo> CapturedFields(Type closure) =>
        closure.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));

    private static string Pack(object? value) => JsonSerializer.Serialize(value, Json);

    private sealed record Order(JourneySetup Setup, string Assembly, int Method, Dictionary<string, string> Captured);
}
