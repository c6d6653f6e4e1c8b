using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.Common;

/// <summary>The ways into a user-made battle that several screens share: downloading one to attack, and drawing one at random.</summary>
public static class SandboxRoutes
{
    public const string AttackScene = "SandboxGameLobby";
    public const string EditorScene = "SandboxLobby";

    private static string Me => SandboxCommon.GetSandboxUID();

    /// <summary>
    /// Downloads a battle and opens the attack set-up on it. <paramref name="random"/> opens it on its summary; the battle
    /// and the set-up lead back to <paramref name="from"/>.
    /// </summary>
    public static void OpenAttack(Component host, Arena match, bool random, string from = Navigation.BrowserScene) => Download(host, match, () =>
    {
        SandboxData.Instance.isSearchRandomBattle = random;
        Navigation.LastSceneName = from;
        LoadingSceneManager.LoadSceneAsync(AttackScene);
    });

    /// <summary>
    /// Downloads a battle and, once it has been read, makes it the match's battle and calls <paramref name="read"/>.
    /// The battle's record is asked for first, since its owner may have changed it since the list was loaded: its name,
    /// difficulty and format are those of now, and the lists take its counts. A failure leaves everything as it was, with a popup.
    /// </summary>
    public static void Download(Component host, Arena match, Action read)
    {
        LoadingWindow.Instance?.Set(Lang.Get("Loading"));
        host.Run(Fetch(match, read));
    }

    private static IEnumerator<Wait> Fetch(Arena listed, Action read)
    {
        string code = "";
        Arena? record = null;
        yield return Wait.For(SandboxNet.GetArena(Me, listed.id, listed.hash, (answer, arena) => (code, record) = (answer, arena)));
        byte[]? data = null;
        if (code == SandboxNet.Success)
        {
            yield return Wait.For(SandboxNet.GetData(Me, listed.id, (answer, bytes) => (code, data) = (answer, bytes)));
        }

        LoadingWindow.Instance?.Close();
        if (code != SandboxNet.Success || record is null || data is null)
        {
            Log.Error(">>>>> GetDataCallback error:" + code);
            PopupManager.Instance?.ServerErrorPopup(code);
            yield break;
        }

        Log.Info(">>>>> GetDataCallback Success: " + data.Length);
        SandboxData.Instance.TakeRecord(record);
        if (SandboxDownload.ReadBattle(record, data) is null)
        {
            yield break;
        }

        MatchInfo._sandboxMatch = record;
        MatchInfo._sandboxData = data;
        read();
    }

    /// <summary>Asks the backend for battles to attack and hands one of them, drawn evenly, to <paramref name="picked"/>; none when there are none.</summary>
    public static void PickRandom(Component host, Action<Arena> picked)
    {
        LoadingWindow.Instance?.Set(Lang.Get("Loading"));
        host.Run(SandboxNet.GetRandomMatches(Me, SandboxCommon.ARENA_VERSION, (code, matches) =>
        {
            if (code != SandboxNet.Success)
            {
                Log.Error(">>>>> GetRandomMatchesCallback error:" + code);
                LoadingWindow.Instance?.Close();
                PopupManager.Instance?.ServerErrorPopup(code);
                return;
            }

            if (matches!.list is not { Length: > 0 } list)
            {
                LoadingWindow.Instance?.Close();
                return;
            }

            picked(list[Util.SysRandNext(0, list.Length)]);
        }));
    }
}
