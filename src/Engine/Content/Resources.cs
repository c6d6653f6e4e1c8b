using System.Collections.Concurrent;

namespace Bridgehead.Engine.Content;

/// <summary>
/// Content by path. A path has no extension, and names either a builder that was registered under it
/// or a file under <see cref="Root"/>. Whatever is built is built once, on first use, on whichever thread asks.
/// </summary>
public static class Resources
{
    private const string Folder = "Assets/Resources";

    private static readonly string[] DataExtensions = [".bytes", ".txt", ".csv"];
    private static readonly ConcurrentDictionary<(string Path, Type Type), Lazy<object>> Built = new();

    /// <summary>The working directory's resources if it has any, else the nearest above the program.</summary>
    public static string Root { get; set; } = FindRoot();

    public static void Register<T>(string path, Func<T> build)
        where T : class => Built[(path, typeof(T))] = new Lazy<object>(build);

    /// <summary>Registers a template that takes its name from the end of its path.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(Path.GetFileName(path), build));

    public static IEnumerable<string> RegisteredPaths<T>() =>
        Built.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Path).Order(StringComparer.Ordinal);

    /// <summary>The resource at a path, or null. A <see cref="Sprite"/> may also be an SVG file.</summary>
    public static T? Find<T>(string path)
        where T : class
    {
        if (Built.TryGetValue((path, typeof(T)), out var resource))
        {
            return (T)resource.Value;
        }

        if (typeof(T) == typeof(Sprite) && FindFile(path, ".svg") is { } file)
        {
            return (T)Built.GetOrAdd((path, typeof(T)), new Lazy<object>(() => new SvgSprite(file))).Value;
        }

        return null;
    }

    /// <summary>The resource that is known to be at a path.</summary>
    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at {path}.");

    /// <summary>A data file's content, or null. Read anew each time, so what an editor saves is seen at once.</summary>
    public static byte[]? ReadBytes(string path) => FindFile(path, DataExtensions) is { } file ? File.ReadAllBytes(file) : null;

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path) => FindFile(path, DataExtensions) is { } file ? File.ReadAllText(file) : null;

    private static string? FindFile(string path, params string[] extensions) =>
        path.Contains("..", StringComparison.Ordinal)
            ? null
            : extensions.Select(extension => Path.Join(Root, path + extension)).FirstOrDefault(File.Exists);

    private static string FindRoot()
    {
        var root = Path.GetFullPath(Folder);
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null && !Directory.Exists(root); above = above.Parent)
        {
            root = Path.Join(above.FullName, Folder);
        }

        return root;
    }
}
