/*
 * Reads the combat maps straight from the resources, without a scene, and compares their units and
 * numbers.
 */
using Bridgehead.Simulation.IO;
using stage;

namespace Bridgehead.Game.Tests.Combat;

public sealed class CombatMapTests
{
    private static StageData Map(int number) => WireFormat.FromBytes<StageData>(Resources.ReadBytes($"Data/CombatMap/{number}")!);

    [Fact]
    public void TheFiveMapsDifferAndTheTutorialsMapHasTheCannonAtItsCentre()
    {
        // Each map becomes a sorted text of its units, so two maps that list the same units in a
        // different order still count as equal.
        var layouts = Enumerable.Range(0, VIEW_CONSTANT.MAX_MAP_NO)
            .Select(number => string.Join(";", Map(number).unitInfos.Select(unit => $"{unit.uid}@{unit.x},{unit.y}").Order()))
            .ToList();

        Assert.Equal(layouts.Count, layouts.Distinct().Count());
        Assert.Contains(Map(0).unitInfos, unit => (UID)unit.uid == UID.Cannon && unit.x == 0 && unit.y == 0);
        Assert.All(Enumerable.Range(0, VIEW_CONSTANT.MAX_MAP_NO), number => Assert.Equal(number, Map(number).mapNo));
    }
}
