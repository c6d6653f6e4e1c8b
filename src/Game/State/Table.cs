namespace Bridgehead.Game.State;

/// <summary>Reads the comma-separated tables that ship with the game.</summary>
public static class Table
{
    /// <exception cref="FileNotFoundException">There is no such table.</exception>
    public static List<T> Read<T>(string path)
        where T : class, new() =>
        CSVReader.Read<T>(path, Resources.ReadText(path) ?? throw new FileNotFoundException($"The table {path} is missing."), Log.Error);
}
