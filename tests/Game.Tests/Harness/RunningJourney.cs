using System.Diagnostics;

namespace Bridgehead.Game.Tests.Harness;

/// <summary>A journey left running by <see cref="Journey.Start"/>. Disposing it ends the game, however the test went.</summary>
public sealed class RunningJourney(Process game) : IDisposable
{
    public StreamReader Output => game.StandardOutput;

    public StreamReader Errors => game.StandardError;

    public bool HasEnded => game.HasExited;

    /// <summary>Ends the game at once, as a crash or a pulled plug would, and waits until it is gone.</summary>
    public async Task KillAsync()
    {
        game.Kill(entireProcessTree: true);
        await game.WaitForExitAsync().ConfigureAwait(false);
    }

    public void Dispose()
    {
        try
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }

        game.Dispose();
    }
}
