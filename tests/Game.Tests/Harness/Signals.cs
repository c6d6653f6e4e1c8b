namespace Bridgehead.Game.Tests.Harness;

/// <summary>Marks, as files, that the test and its journeys pass to one another.</summary>
public static class Signals
{
    public static void Raise(string folder, string name) => File.WriteAllText(Path.Join(folder, name), "");

    /// <summary>In a journey: waits without letting its game run on.</summary>
    public static void Wait(string folder, string name)
    {
        for (var waited = 0; !File.Exists(Path.Join(folder, name)); waited++)
        {
            Assert.True(waited < 2400, $"No {name} came.");
            Thread.Sleep(50);
        }
    }

    /// <summary>In the test: waits for a journey's mark, or for the journey to end without it.</summary>
    public static async Task Await(string folder, string name, Task journey)
    {
        while (!File.Exists(Path.Join(folder, name)))
        {
            if (journey.IsCompleted)
            {
                await journey;
                Assert.Fail($"The journey ended before {name}.");
            }

            await Task.Delay(50);
        }
    }
}
