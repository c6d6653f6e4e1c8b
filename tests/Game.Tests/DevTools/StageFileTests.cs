/*
 * Pins down two rules of the stage editor: which names may become a stage file, and which ground
 * cell a click selects.
 */
using Bridgehead.Game.DevTools.Editors;

namespace Bridgehead.Game.Tests.DevTools;

public sealed class StageFileTests
{
    [Theory]
    [InlineData("E3", true)]
    [InlineData("W15", true)]
    [InlineData("0", true)]
    [InlineData("", false)]
    [InlineData("../balance", false)]
    [InlineData("Stage/E1", false)]
    [InlineData("E1.bytes", false)]
    [InlineData("E 1", false)]
    [InlineData("É1", false)]
    [InlineData("/tmp/x", false)]
    public void OnlyLettersAndDigitsMayNameAFile(string name, bool safe) => Assert.Equal(safe, StageFile.IsSafeName(name));

    /// <summary>
    /// Snap drops the height to 0 and moves each axis to a half, away from zero on whole numbers:
    /// 52 gives 52.5 but -80 gives -80.5, and negative zero counts as zero.
    /// </summary>
    [Theory]
    [InlineData(3.7f, -0.2f, 3.5f, -0.5f)]
    [InlineData(-3.2f, 10.9f, -3.5f, 10.5f)]
    [InlineData(-0.4f, 0.4f, -0.5f, 0.5f)]
    [InlineData(0f, -0f, 0.5f, 0.5f)]
    [InlineData(52f, -80f, 52.5f, -80.5f)]
    public void AClickStandsForTheMiddleOfItsCell(float x, float z, float cellX, float cellZ) =>
        Assert.Equal(new Vector3(cellX, 0, cellZ), EditorManager.Snap(new Vector3(x, 0.7f, z)));
}
