namespace Bridgehead.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something went wrong that the game expected might, such as a lost connection.</summary>
    Error,

    /// <summary>An exception that nobody expected: always a fault of ours.</summary>
    Failure,
}

/// <summary>Where the game says what happened. The host decides where that goes. Callable from any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Failure(Exception failure, string where) => Written?.Invoke(LogLevel.Failure, $"In {where}: {failure}");

    /// <summary>Runs a callback of the game's, and logs its failure instead of passing it on.</summary>
    public static void Guard(Action? callback, string where)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Failure(failure, where);
        }
    }
}
