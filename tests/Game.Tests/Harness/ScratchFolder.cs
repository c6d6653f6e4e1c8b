namespace Bridgehead.Game.Tests.Harness;

/// <summary>An empty folder that goes away with the test.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("bridgehead-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
