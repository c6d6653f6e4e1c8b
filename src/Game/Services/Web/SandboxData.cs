namespace Bridgehead.Game.Services.Web;

/// <summary>What the screens have learnt from the backend, kept across scenes: own battles, browser pages and the configuration.</summary>
public sealed class SandboxData : PersistentService<SandboxData>
{
    public readonly List<Arena> popularMatchList = [];
    public readonly List<Arena> recentMatchList = [];

    /// <summary>The player's own battles; none before a listing has succeeded and after one has failed.</summary>
    public Matches? myBattleList;

    /// <summary>The own battles have been listed at least once.</summary>
    public bool isLoaded;
    public int currentPopularMatchPage;
    public bool isLastPopularMatchPage;
    public int currentRecentMatchPage;
    public bool isLastRecentMatchPage;

    /// <summary>A listing of the own battles is on its way.</summary>
    public bool isRefreshing;

    /// <summary>The attack set-up was opened from a random search.</summary>
    public bool isSearchRandomBattle;

    private readonly Dictionary<string, string?> gameConfigDic = [];

    /// <summary>Lists the own battles again; a change of scene does not stop it.</summary>
    public void RefreshBattleData()
    {
        if (SandboxCommon.GetSandboxUID() is { Length: > 0 } uid)
        {
            isRefreshing = true;
            Run(SandboxNet.GetMyArenas(uid, GetMyBattlesCallback));
        }
    }

    public void GetMyBattlesCallback(string err, Matches? matches)
    {
        isRefreshing = false;
        if (err != SandboxNet.Success)
        {
            Log.Error(">>>>> GetMyBattlesCallback error:" + err);
            myBattleList = null;
            return;
        }

        myBattleList = matches;
        isLoaded = true;
    }

    public bool IsMyBattle(int arenaId) => GetMyBattleData(arenaId) is not null;

    public Arena? GetMyBattleData(int arenaId) => myBattleList?.list.FirstOrDefault(arena => arena.id == arenaId);

    /// <summary>Puts a battle's record as the backend sent it now in place of every cached copy, so that each list shows the backend's figures.</summary>
    public void TakeRecord(Arena record)
    {
        Replace(recentMatchList, record);
        Replace(popularMatchList, record);
        if (myBattleList?.list is { } own && Array.FindIndex(own, arena => arena.id == record.id) is var index and >= 0)
        {
            own[index] = record;
        }
    }

    public void ResetMyBattleRewardData()
    {
        foreach (var arena in myBattleList?.list ?? [])
        {
            arena.rewardCount = 0;
        }
    }

    public void SetGameConfig(GameConfigs? configs)
    {
        gameConfigDic.Clear();
        if (configs is null)
        {
            return;
        }

        ServerTimeManager.setServerTime(configs.sever_t);
        foreach (var entry in configs.list)
        {
            gameConfigDic[entry.configkey ?? ""] = entry.configvalue;
        }
    }

    public string? GetGameConfig(string configKey) => gameConfigDic.GetValueOrDefault(configKey);

    private static void Replace(List<Arena> list, Arena record)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].id == record.id)
            {
                list[i] = record;
            }
        }
    }
}
