using Bridgehead.Game.Counters;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.MyBattles;

/// <summary>
/// The player's desk for their own battles: four slots as tabs; a slot with a battle shows its summary and the attacks
/// made on it, to be watched as replays; from here a battle is edited, tried, renamed or created, and slots are bought.
/// </summary>
public sealed class MyBattleManager(MyBattleManager.Parts parts) : SceneSingleton<MyBattleManager>
{
    private readonly List<SceneObject> replayItemList = [];
    private EMapSlotStatus[] slotStatusList = [.. Enumerable.Repeat(EMapSlotStatus.NotBuy, SandboxSlots.Count)];
    private bool firstSFXDisalbe = true;

    // Only the answer to the latest request for replays fills the list: an earlier one belongs to a tab left since.
    private int _replayRequest;

    public int currentTabIndex { get; private set; }

    public IReadOnlyList<EMapSlotStatus> SlotStatuses => slotStatusList;

    /// <summary>The replay rows shown, in order.</summary>
    public IReadOnlyList<SceneObject> ReplayItems => replayItemList;

    private static string Me => SandboxCommon.GetSandboxUID();

    private Arena? CurrentBattle => SandboxSlots.BattleOf(currentTabIndex);

    public void UpdateSlotStatus()
    {
        slotStatusList = SandboxSlots.Statuses();
        for (var slot = 0; slot < SandboxSlots.Count; slot++)
        {
            var tab = parts.Tabs.Owner.Children[slot];
            tab.Child("Label").Get<Label>().Text = SandboxSlots.Caption(slotStatusList[slot], slot);
            tab.Child("Icon").Get<Image>().Sprite = Theme.Icon(SandboxSlots.Icon(slotStatusList[slot]));
        }
    }

    public void TabButtonClicked(int index)
    {
        if (!firstSFXDisalbe)
        {
            UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        }

        firstSFXDisalbe = false;
        currentTabIndex = index;
        parts.Tabs.Show(index);
        var status = slotStatusList[index];
        parts.BuyExtraSlot.SetActive(status == EMapSlotStatus.NotBuy);
        parts.CreateNewMap.SetActive(status == EMapSlotStatus.Empty);
        parts.FirstBattleReward.SetActive(!GameData.CheckAlreadyGetAchievement("achv.1st.map"));
        parts.MyMapInfo.SetActive(status == EMapSlotStatus.Saved);
        if (status == EMapSlotStatus.Saved && CurrentBattle is { } battle)
        {
            parts.Info.Set(battle);
            LoadReplays(battle);
        }
        else
        {
            _replayRequest++;
        }
    }

    public void OnCreateNewBattleButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        PopupManager.Required.CreateNewBattlePopup();
    }

    public void OnBuyExtraSlotButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        PopupManager.Required.BuyExtraSlotPopup(CallbackBuyExtraSlotCompleted);
    }

    public void CallbackBuyExtraSlotCompleted()
    {
        UpdateSlotStatus();
        GoldActivator.Instance?.UpdateGem();
    }

    public void OnBattleNameChangeButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        if (CurrentBattle is { } battle)
        {
            PopupManager.Required.BattleNameChangePopup(battle, () => parts.Info.Set(battle));
        }
    }

    public void OnMyBattleEditButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        if (CurrentBattle is not { } battle)
        {
            Log.Error("Save Battle index...go hell!!");
            return;
        }

        SandboxCommon.SetId(battle.id);
        SandboxCommon.SetHash(battle.hash);
        Navigation.LastSceneName = Navigation.MyBattlesScene;
        SceneLoader.AsyncLoadSandboxLobby();
    }

    public void OnMyBattleStartButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        if (CurrentBattle is not { } battle)
        {
            Log.Error("Save Battle index...go hell!!");
            return;
        }

        SandboxRoutes.OpenAttack(this, battle, random: false, from: Navigation.MyBattlesScene);
    }

    public void OnBackKeyButtonClicked() => SceneLoader.LoadSandbox();

    /// <summary>Lists the own battles again, after a failure.</summary>
    public void OnRetryButtonClicked() => Run(Open());

    public void GetReplayListCallback(string code, Replays? replays)
    {
        LoadingWindow.Instance?.Close();
        if (code != SandboxNet.Success)
        {
            ShowLog("sandbox_server_error");
            return;
        }

        if (replays!.list is not { Length: > 0 } list)
        {
            ShowLog("sandbox_no_replay_item");
            return;
        }

        foreach (var replay in list)
        {
            var row = GameObjectPool.Instantiate(SandboxReplayItem.Template, parts.ReplayContent);
            row.Get<SandboxReplayItem>().Set(replay);
            replayItemList.Add(row);
        }
    }

    protected override void OnStart() => Run(Open());

    protected override void OnDestroyed() => GameObjectPool.Clear();

    /// <summary>Shows the slots once the own battles are known: at once when they are, else after asking, or a way to ask again.</summary>
    private IEnumerator<Wait> Open()
    {
        parts.Loading.SetActive(true);
        parts.Offline.SetActive(false);
        parts.Slots.SetActive(false);
        bool loaded = false;
        // The battles' wins, losses and votes change with every attack on them: the kept list may be from before the last one.
        yield return Wait.For(SandboxSlots.EnsureList(answer => loaded = answer, fresh: true));
        parts.Loading.SetActive(false);
        parts.Offline.SetActive(!loaded);
        parts.Slots.SetActive(loaded);
        if (!loaded)
        {
            yield break;
        }

        UpdateSlotStatus();
        TabButtonClicked(currentTabIndex);
        int earned = SandboxData.Instance.myBattleList!.list.Sum(arena => arena.rewardCount);
        if (earned > 0)
        {
            PopupManager.Required.SandboxRewardPopup(earned);
        }
    }

    private void LoadReplays(Arena battle)
    {
        LoadingWindow.Instance?.Set(Lang.Get("Loading"));
        replayItemList.ForEach(row => row.Destroy());
        replayItemList.Clear();
        parts.BattleLog.SetActive(false);
        int request = ++_replayRequest;
        Run(SandboxNet.GetReplayList(Me, battle.id, SandboxCommon.ARENA_VERSION, (code, replays) =>
        {
            if (request == _replayRequest)
            {
                GetReplayListCallback(code, replays);
            }
        }));
    }

    private void ShowLog(string key)
    {
        parts.BattleLog.Get<Label>().Text = Lang.Get(key);
        parts.BattleLog.SetActive(true);
    }

    /// <summary>The scene objects that the manager shows and hides.</summary>
    public sealed record Parts(
        TabBar Tabs,
        SceneObject Slots,
        SceneObject Loading,
        SceneObject Offline,
        SceneObject CreateNewMap,
        SceneObject FirstBattleReward,
        SceneObject BuyExtraSlot,
        SceneObject MyMapInfo,
        MyBattleInfoUI Info,
        SceneObject ReplayContent,
        SceneObject BattleLog);
}
