// The engine's state is static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Bridgehead.Engine.Tests.Support;

/// <summary>A test that has the engine to itself, leaves it empty, and fails if the engine logs a failure.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 0.125f;

    protected EngineTest() => Log.Written += Note;

    protected List<string> Failures { get; } = [];

    public void Dispose()
    {
        SceneManager.UnloadAll();
        Time.Scale = 1;
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        Assert.Empty(Failures);
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Frame(FrameSeconds);
        }
    }

    protected static T Spawn<T>(T component)
        where T : Component => SceneManager.Add(new SceneObject(typeof(T).Name)).Add(component);

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Failure)
        {
            Failures.Add(message);
        }
    }
}
