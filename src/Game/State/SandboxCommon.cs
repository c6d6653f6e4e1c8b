namespace Bridgehead.Game.State;

/// <summary>What identifies this player to the web backend, and which battle the editor has open.</summary>
public static class SandboxCommon
{
    public const int ARENA_VERSION = Placement.Version;

    /// <summary>The id and hash of a battle that was never saved.</summary>
    public const int NewBattle = -1;

    /// <summary>The key of the device user id, which every profile holds from its first visit to the backend on.</summary>
    public const string IdentityKey = KeySandboxUID;

    private const string KeySandboxUID = "2293424370123";
    private const string KeySandboxUName = "2293424370134";
    private const string ARENA_ID_KEY = "108414493a";
    private const string ARENA_HASH_KEY = "16442699e";
    private const string ARENA_MAP_KEY = "23988678m_";

    /// <summary>Already escaped for a query; empty until the backend has issued one.</summary>
    public static string sessionToken { get; set; } = "";

    /// <summary>Names the latest battle start; its result must quote it.</summary>
    public static int stage_hash { get; set; } = -1;

    public static string GetSandboxUID()
    {
        if (Preferences.GetString(KeySandboxUID).Length == 0)
        {
            // Saved at once: the backend is about to know the player by it, and nothing else leads back to that record.
            Preferences.SetString(KeySandboxUID, Guid.NewGuid().ToString());
            Preferences.Save();
        }

        return Preferences.GetString(KeySandboxUID);
    }

    public static string GetSandboxUserName() => Preferences.GetString(KeySandboxUName);

    public static void SetSandboxUserName(string userName) => Preferences.SetString(KeySandboxUName, userName);

    public static int GetId() => Preferences.GetInt(ARENA_ID_KEY, NewBattle);

    public static void SetId(int id) => Preferences.SetInt(ARENA_ID_KEY, id);

    public static int GetHash() => Preferences.GetInt(ARENA_HASH_KEY, NewBattle);

    public static void SetHash(int hash) => Preferences.SetInt(ARENA_HASH_KEY, hash);

    public static int GetMapNoCache(int id) => Preferences.GetInt(MapKey(id));

    public static void SetMapNoCache(int id, int mapNo) => Preferences.SetInt(MapKey(id), mapNo);

    private static string MapKey(int id) => FormattableString.Invariant($"{ARENA_MAP_KEY}{id}");
}
