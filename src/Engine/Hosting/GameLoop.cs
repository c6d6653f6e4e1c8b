namespace Bridgehead.Engine.Hosting;

/// <summary>
/// One frame of the game, for a window or a test to call. In order:
/// <list type="number">
/// <item>the clocks move, work posted by other threads runs, and a refused save of the preferences is tried again when due;</item>
/// <item>a requested scene replaces the old one: hidden and destroyed, then created and shown;</item>
/// <item>input is read, and reaches the controls;</item>
/// <item>fixed steps, as many as are due, each followed by a step of the rigid bodies;</item>
/// <item>frames, then routines, then late frames;</item>
/// <item>the controls are laid out.</item>
/// </list>
/// A component that is newly shown starts before the next of these calls.
/// </summary>
public static class GameLoop
{
    private static float _unsteppedSeconds;

    public static void Frame(float seconds)
    {
        Time.Advance(seconds);
        MainThread.RunPosted();
        Preferences.RetryWhenDue();
        SceneManager.LoadPending();
        Scheduler.StartNewcomers();
        Input.BeginFrame();
        Pointers.Route();

        for (_unsteppedSeconds += Time.Delta; _unsteppedSeconds >= Time.FixedDelta; _unsteppedSeconds -= Time.FixedDelta)
        {
            Scheduler.FixedStep.CallAll();
            Dynamics.Step();
        }

        Scheduler.Frame.CallAll();
        Routine.AdvanceAll();
        Scheduler.LateFrame.CallAll();
        Scheduler.StartNewcomers();
        Canvas.LayOutAll();
        WorldFollower.FollowAll();
    }

    /// <summary>Tells every component on an active object that the window was put away or came back.</summary>
    public static void SignalPause(bool paused)
    {
        foreach (var component in SceneManager.FindAll<Component>().ToArray())
        {
            component.Guarded(listener => listener.OnApplicationPause(paused));
        }
    }

    /// <summary>Ends the scene and saves what is unsaved.</summary>
    public static void Shutdown()
    {
        SceneManager.UnloadAll();
        Preferences.Save();
    }
}
