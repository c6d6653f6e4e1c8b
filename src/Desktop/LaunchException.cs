namespace Bridgehead.Desktop;

/// <summary>A reason why the program cannot run, worded for the person who started it.</summary>
public sealed class LaunchException(string message, int exitCode = LaunchException.CannotRun) : Exception(message)
{
    public const int CannotRun = 1;
    public const int WrongArgument = 2;

    public int ExitCode => exitCode;
}
