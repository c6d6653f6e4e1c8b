using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.Common;

/// <summary>
/// The player's four slots for own battles. Slot 0 is always owned; an owned slot i holds the i-th of the own battles,
/// so the slots can be read only once that list has been loaded.
/// </summary>
public static class SandboxSlots
{
    public const int Count = Arena.MaxPerPlayer;

    /// <summary>What one more slot costs, in gems.</summary>
    public const int ExtraSlotPrice = 5000;

    public static bool IsListLoaded => SandboxData.Instance.myBattleList is not null;

    public static EMapSlotStatus[] Statuses()
    {
        var owned = GameData.GetPurchasedSandboxSlotList();
        int battles = SandboxData.Instance.myBattleList?.list.Length ?? 0;
        return [.. Enumerable.Range(0, Count).Select(slot => !owned.Contains(slot) ? EMapSlotStatus.NotBuy : slot < battles ? EMapSlotStatus.Saved : EMapSlotStatus.Empty)];
    }

    public static Arena? BattleOf(int slot) => SandboxData.Instance.myBattleList?.list is { } list && slot < list.Length ? list[slot] : null;

    /// <summary>The lowest slot not owned yet, or none when all are.</summary>
    public static int? NextToBuy()
    {
        var owned = GameData.GetPurchasedSandboxSlotList();
        return Enumerable.Range(0, Count).Cast<int?>().FirstOrDefault(slot => !owned.Contains(slot!.Value));
    }

    /// <summary>How a slot's tab or folder is labelled.</summary>
    public static string Caption(EMapSlotStatus status, int slot) => status switch
    {
        EMapSlotStatus.NotBuy => Lang.Get("Add"),
        EMapSlotStatus.Empty => Lang.Get("Empty"),
        _ => $"Map {slot + 1}",
    };

    public static string Icon(EMapSlotStatus status) => status switch
    {
        EMapSlotStatus.NotBuy => "plus",
        EMapSlotStatus.Empty => "map",
        _ => "flag",
    };

    /// <summary>
    /// Lists the own battles when that has not succeeded yet, and waits for the answer. <paramref name="done"/> hears whether
    /// the list is there; a screen shows a way to try again when it is not.
    /// </summary>
    /// <param name="fresh">List them again even when a list is kept: for a screen that shows what the battles have earned since.</param>
    public static IEnumerator<Wait> EnsureList(Action<bool> done, bool fresh = false)
    {
        var cache = SandboxData.Instance;
        if ((fresh || cache.myBattleList is null) && !cache.isRefreshing)
        {
            cache.RefreshBattleData();
        }

        yield return Wait.Until(() => !cache.isRefreshing);
        done(cache.myBattleList is not null);
    }
}
