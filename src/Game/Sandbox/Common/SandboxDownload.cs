namespace Bridgehead.Game.Sandbox.Common;

/// <summary>
/// Checks what the backend hands over before a screen acts on it: battles come from other players, and a record that cannot
/// be read, or names a map or a nation that does not exist, must not reach the battle.
/// </summary>
public static class SandboxDownload
{
    /// <summary>The defence of <paramref name="arena"/>, or null after telling the player why it cannot be played.</summary>
    public static List<UnitInfo>? ReadBattle(Arena arena, byte[] data)
    {
        try
        {
            if (arena.mapType is < 0 or >= Placement.MapCount || arena.nation is < 0 or > (int)NATION.SOV)
            {
                throw new InvalidDataException($"Battle {arena.id} names map {arena.mapType} and nation {arena.nation}.");
            }

            return Util.FromBytes(data, arena.version, out _);
        }
        catch (InvalidDataException error)
        {
            Refuse(error);
            return null;
        }
    }

    /// <summary>The recorded attack, or null after telling the player why it cannot be watched.</summary>
    public static BattleRecord? ReadReplay(Replay replay, byte[] data)
    {
        try
        {
            var record = Util.ReplayFromBytes(data, replay.version);
            return record.DownNation == NATION.NONE || record.UpNation == NATION.NONE
                ? throw new InvalidDataException($"Replay {replay.id} names no nation.")
                : record;
        }
        catch (InvalidDataException error)
        {
            Refuse(error);
            return null;
        }
    }

    private static void Refuse(InvalidDataException error)
    {
        Log.Warning(">>>>> Unreadable battle: " + error.Message);
        PopupManager.Instance?.MessageAlertPopup(Lang.Get("sandbox_battle_unreadable"));
    }
}
