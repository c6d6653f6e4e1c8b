/*
 * Drives scenes, loads, routines and placements through whole frames and checks what came of them.
 * Probes write the calls they get into the shared list, and TakeHeard turns it into one line and
 * empties it, so each check covers only what happened since the last. Time passes only through
 * Frames, at an eighth of a second each, multiplied by the time scale for game time.
 */
namespace Bridgehead.Engine.Tests.Scenes;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ComponentsHearTheirCallsInTheWrittenOrder()
    {
        // The inactive child is there to stay silent: none of its calls may turn up in the lists
        // below.
        SceneManager.Register("Order", () => [Probed("a", Probed("b"), Probed("asleep").Inactive())]);
        SceneManager.Load("Order");
        Frames();
        Assert.Equal("a created, b created, a shown, b shown, a start, b start, a fixed, b fixed, a frame, b frame, a late, b late", TakeHeard());

        var root = SceneManager.Find("a")!;
        root.SetActive(false);
        Frames();
        root.SetActive(true);
        root.Destroy();
        // The frame run while hidden adds nothing, and destruction is heard at once, without a
        // frame. A call repeated since the last check shows only once here, so a second "hidden"
        // at destruction would go unnoticed.
        Assert.Equal("a hidden, b hidden, a shown, b shown, a destroyed, b destroyed", TakeHeard());
    }

    [Fact]
    public void AFrameGoesOnPastAFailureAndSkipsWhatWasDestroyedInIt()
    {
        var probes = Array.ConvertAll(["a", "b", "c"], name => Spawn(new Probe(name, _heard)));
        probes[0].EachFrame = () =>
        {
            // The victim's turn in this same frame is still to come, and it must be skipped.
            probes[1].Owner.Destroy();
            throw new InvalidOperationException("on purpose");
        };
        Frames();

        Assert.Equal(["a frame", "c frame"], _heard.Where(call => call.EndsWith("frame", StringComparison.Ordinal)));
        Assert.Contains("on purpose", Assert.Single(Failures));
        // The failure was expected; left in the list, it would fail the test in Dispose.
        Failures.Clear();
    }

    [Fact]
    public void AHeldLoadWaitsAndThenSparesOnlySurvivors()
    {
        SceneManager.Register("Next", () => [new SceneObject("new")]);
        SceneManager.Add(new SceneObject("old"));
        SceneManager.KeepAcrossLoads(SceneManager.Add(new SceneObject("kept")));
        var load = SceneManager.Load("Next");
        load.AllowActivation = false;
        Frames(3);
        Assert.Equal((SceneLoad.Ready, "old kept"), (load.Progress, RootNames()));

        load.AllowActivation = true;
        Frames();
        Assert.Equal((true, "kept new"), (load.IsDone, RootNames()));
        Assert.Throws<ArgumentException>(() => SceneManager.Load("Nowhere"));
    }

    [Fact]
    public void RoutinesFollowTheirOwnClocksAndStopWithTheirObject()
    {
        // The probe gets a list of its own, so its calls do not mix with the routine's words.
        var owner = Spawn(new Probe("", []));
        owner.Run(Steps());
        owner.After(100, () => _heard.Add("late"));
        // A routine runs up to its first wait as soon as it is started, before any frame.
        Assert.Equal("begun", TakeHeard());

        Time.Scale = 0;
        // Twenty frames are 2.5 real seconds, but no game time at all while the scale is 0.
        Frames(20);
        Assert.Equal("real second", TakeHeard());

        Time.Scale = 2;
        // At double speed a frame is 0.25 game seconds: three make 0.75, short of the 0.99
        // awaited, and the fourth makes 1.0. The outer routine goes on in the same frame in which
        // the nested one ends.
        Frames(3);
        Assert.Empty(_heard);
        Frames();
        Assert.Equal("game second, done", TakeHeard());

        owner.SetActive(false);
        owner.SetActive(true);
        // That is 125 game seconds, past the 100 of the delayed call, yet hiding the object has
        // ended it for good.
        Frames(500);
        Assert.Empty(_heard);

        IEnumerator<Wait> Steps()
        {
            _heard.Add("begun");
            yield return Wait.RealSeconds(1);
            _heard.Add("real second");
            yield return Wait.For(Nested());
            _heard.Add("done");
        }

        IEnumerator<Wait> Nested()
        {
            yield return Wait.Seconds(0.99f);
            _heard.Add("game second");
        }
    }

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsPlaceWhenItLeaves()
    {
        var parent = SceneManager.Add(new SceneObject("parent", new SceneObject("child").At(0, 0, 1).Keep(out var child)));
        Assert.Equal(Vector3.UnitZ, child.Transform.Position);

        parent.At(10, 0, 0).Turned(0, 90).Scaled(2);
        child.SetParent(null, keepWorldPlacement: true);
        parent.Destroy();
        Assert.True(child.ActiveInScene);
        // The quarter turn swings the child's +Z offset to +X and the scale doubles it: 10 + 2 * 1
        // = 12.
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), child.Transform.Position), 1e-4);
        Assert.Equal(90, child.Transform.Euler.Y, 1e-2);
    }

    private static string RootNames() => string.Join(' ', SceneManager.Roots.Select(root => root.Name));

    private SceneObject Probed(string name, params SceneObject[] children) => new SceneObject(name, children).With(new Probe(name, _heard));

    /// <summary>Each call once, in the order in which it was first heard.</summary>
    private string TakeHeard()
    {
        // A frame may hold several fixed steps, so repeats are dropped to keep the expected lines
        // independent of their number.
        var calls = string.Join(", ", _heard.Distinct());
        _heard.Clear();
        return calls;
    }
}
