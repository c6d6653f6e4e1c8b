namespace Bridgehead.Game.Tests.DevTools;

/// <summary>A copy of the game's resources that a test may change, so that what an editor saves never reaches the project.</summary>
public sealed class ScratchResources : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public ScratchResources()
    {
        foreach (var file in Directory.GetFiles(Resources.Root, "*", SearchOption.AllDirectories))
        {
            var copy = System.IO.Path.Join(Path, System.IO.Path.GetRelativePath(Resources.Root, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>What the game should take for its resources.</summary>
    public string Path => _folder.Path;

    public void Dispose() => _folder.Dispose();
}
