using System.Text.RegularExpressions;
using Bridgehead.Game.Tests.Harness;

namespace Bridgehead.Game.Tests.Shake;

/// <summary>What the profile holds that a player would miss: gems, owned units and bought battle slots.</summary>
internal sealed partial record Holdings(int Gems, string[] Units, List<int> SandboxSlots, List<int> CustomSlots, int LogLines)
{
    public static Holdings Now(Player player) => new(
        GameData.GetGem(),
        GameData.GetPurchasedUnitStr().Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
        GameData.GetPurchasedSandboxSlotList(),
        GameData.GetPurchasedCustomSlotList(),
        player.LogLines.Count());

    /// <summary>Gems may only go down by what was spent, through the one place that changes them; nothing else may go.</summary>
    public void AssertNothingLostSince(Holdings before, string where, Player player)
    {
        var spent = player.LogLines.Skip(before.LogLines).Select(line => GemChange().Match(line)).Where(match => match.Success)
            .Sum(match => Math.Min(0L, long.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.True(Gems >= before.Gems + spent, $"Gems went from {before.Gems} to {Gems}, but only {-spent} were spent ({where}).");
        Assert.True(before.Units.All(Units.Contains), $"Units owned went from {string.Join(',', before.Units)} to {string.Join(',', Units)} ({where}).");
        Assert.True(before.SandboxSlots.All(SandboxSlots.Contains), $"Sandbox slots went from {string.Join(',', before.SandboxSlots)} to {string.Join(',', SandboxSlots)} ({where}).");
        Assert.True(before.CustomSlots.All(CustomSlots.Contains), $"Custom slots went from {string.Join(',', before.CustomSlots)} to {string.Join(',', CustomSlots)} ({where}).");
    }

    [GeneratedRegex(@"^AddGem: -?\d+ \+ (-?\d+) =")]
    private static partial Regex GemChange();
}
