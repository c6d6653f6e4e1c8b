/*
 * Measures and arranges real boxes and checks the sizes that come out. Row builds four children of
 * 100 by 40 with gaps of 10, and the two row tests ask it for a size or give it one. The label
 * test works on a box of its own: it measures the text without a limit, then hands back only a
 * share of that width.
 */
namespace Bridgehead.Engine.Tests.Controls;

/// <summary>Text that does not fit its room: a row of buttons breaks into lines, and a label shrinks only as far as it reads.</summary>
public sealed class FittingTests : EngineTest
{
    private const float ChildWidth = 100;
    private const float ChildHeight = 40;
    private const float Gap = 10;

    /// <summary>
    /// Side by side the four need 4 * 100 + 3 * 10 = 430. A room of 420 is still one line, squeezed
    /// by 10. At 330 three would fit (320), yet the lines stay even at two and two: 210 wide, 2 *
    /// 40 + 10 = 90 high.
    /// </summary>
    [Theory]
    [InlineData(500, 430, 40)]
    [InlineData(420, 420, 40)]
    [InlineData(250, 210, 90)]
    [InlineData(330, 210, 90)]
    [InlineData(105, 100, 190)]
    public void ARowBreaksIntoEvenLinesOnlyWhenItsChildrenCannotShareOne(float room, float width, float height)
    {
        var (row, _) = Row(grow: false);
        Assert.Equal(new Vector2(width, height), row.Measure(room));
    }

    [Fact]
    public void ChildrenThatGrowFillEachLineOfABrokenRow()
    {
        var (row, children) = Row(grow: true);
        row.Arrange(new Vector2(250, 90));
        // Two children share each line, so each gets (250 - 10) / 2 = 120.
        Assert.All(children, child => Assert.Equal(new Vector2(120, ChildHeight), child.Size));
        Assert.Equal([1, 1, -1, -1], children.Select(child => MathF.Sign(child.ScreenRect.Center.Y)));
    }

    [Theory]
    [InlineData(false, 0.8f, false)]
    [InlineData(false, 0.5f, true)]
    [InlineData(true, 0.8f, false)]
    [InlineData(true, 0.65f, true)]
    [InlineData(true, 0.5f, true)]
    public void ALabelShrinksOnlyAsFarAsItCanBeReadAndCutsNoWordToFit(bool wraps, float share, bool overflows)
    {
        var label = new Label("Willkommensgeschenk", new TextStyle(20, Color.White) { Wraps = wraps });
        var box = new SceneObject("Label").With(new Box(), label).Get<Box>();
        var natural = box.Measure(float.PositiveInfinity);
        // Twice the natural height leaves room for a second line, so only the width can make the
        // text overflow, even where it wraps: the single word must not be cut.
        box.Arrange(natural with { X = natural.X * share, Y = natural.Y * 2 });
        Assert.Equal(overflows, label.Overflows);
    }

    private static (Box Row, List<Box> Children) Row(bool grow)
    {
        var children = Enumerable.Range(0, 4).Select(i => new Box { Width = ChildWidth, Height = ChildHeight, Grow = grow ? 1 : 0 }).ToList();
        var row = new SceneObject("Row").With(new Box { Flow = Flow.WrappingRow, Gap = Gap });
        foreach (var child in children)
        {
            row.AddChild(new SceneObject("Child").With(child, new Image(Sprite.Solid)));
        }

        return (row.Get<Box>(), children);
    }
}
