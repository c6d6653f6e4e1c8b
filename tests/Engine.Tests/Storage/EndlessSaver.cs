namespace Bridgehead.Engine.Tests.Storage;

/// <summary>This assembly as a program: it saves preferences in a folder over and over, and prints the number of each finished save.</summary>
internal static class EndlessSaver
{
    public static string TextOf(int round) => string.Concat(Enumerable.Repeat($"{round} ", 100_000));

    private static void Main(string[] arguments)
    {
        Preferences.Open(arguments[0]);
        for (var round = Preferences.GetInt("round") + 1; ; round++)
        {
            Preferences.SetInt("round", round);
            Preferences.SetString("text", TextOf(round));
            Preferences.Save();
            Console.WriteLine(round);
        }
    }
}
