/*
 * Switches the browser between two paged lists and a random pick, and fills the list's rows. The
 * manager itself keeps the shown tab, the rows and a loading flag for each list; battles, page
 * numbers and end marks live in SandboxData, so they outlast the scene. Opening a list tab draws
 * its rows from that cache, or requests a page when the cache is empty, and scrolling to the end
 * requests the next one. Answers come to PageArrived, which merges a successful page into the
 * cache whichever tab is shown by then.
 */
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.Browser;

/// <summary>
/// The browser of other players' battles: the recent and the popular ones, paged from the backend and kept for the life of
/// the game, and a random pick that opens at once.
/// </summary>
public sealed class SandboxPlaySceneManager : SceneSingleton<SandboxPlaySceneManager>
{
    /// <summary>A list holds no more than this; further pages are not asked for.</summary>
    public const int LongestList = 200;

    private readonly List<SceneObject> itemList = [];
    /// <summary>
    /// Keeps a list from having two requests under way at once. Random has no entry, so a lookup
    /// must come after a check for the two list tabs.
    /// </summary>
    private readonly Dictionary<PlayTab, bool> _loading = new() { [PlayTab.Recented] = false, [PlayTab.Popular] = false };
    private readonly SceneObject contentParent;
    private readonly SceneObject scrollView;
    private readonly SceneObject randomMatchButton;
    private readonly SceneObject internetNotConnectObject;
    private readonly SceneObject emptyListObject;
    private readonly TabBar tabButtons;
    /// <summary>
    /// True until the first tab change, which OnStart makes itself, so that the scene does not open
    /// with a click sound.
    /// </summary>
    private bool firstSFXDisalbe = true;

    public SandboxPlaySceneManager(SceneObject contentParent, SceneObject scrollView, SceneObject randomMatchButton, SceneObject internetNotConnectObject, SceneObject emptyListObject, TabBar tabButtons)
    {
        (this.contentParent, this.scrollView, this.randomMatchButton) = (contentParent, scrollView, randomMatchButton);
        (this.internetNotConnectObject, this.emptyListObject, this.tabButtons) = (internetNotConnectObject, emptyListObject, tabButtons);
        scrollView.Get<ScrollView>().Scrolled = () => OnScrollRectValueChanged(scrollView.Get<ScrollView>().Position);
    }

    public enum PlayTab
    {
        Unknown = -1,
        Recented,
        Popular,
        Random,
    }

    public PlayTab currentTabIndex { get; private set; } = PlayTab.Unknown;

    /// <summary>The rows shown, in order.</summary>
    public IReadOnlyList<SceneObject> Items => itemList;

    private static SandboxData Cache => SandboxData.Instance;

    public void TabButtonClicked(int index)
    {
        internetNotConnectObject.SetActive(false);
        if (!firstSFXDisalbe)
        {
            UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        }

        firstSFXDisalbe = false;
        // Unknown, at -1, matches no tab, so the opening call gets past this test and builds the
        // view.
        if ((PlayTab)index == currentTabIndex)
        {
            return;
        }

        tabButtons.Show(index);
        currentTabIndex = (PlayTab)index;
        switch (currentTabIndex)
        {
            case PlayTab.Recented:
            case PlayTab.Popular:
                OpenList(currentTabIndex, clear: true);
                break;
            case PlayTab.Random:
                ClearRows();
                emptyListObject.SetActive(false);
                randomMatchButton.SetActive(true);
                scrollView.SetActive(false);
                break;
        }
    }

    /// <summary>At the end of a list the next page is asked for, unless the list is complete or a page is on its way.</summary>
    public void OnScrollRectValueChanged(float position)
    {
        // The tab test comes first because the _loading lookup would throw for Random. Position 1
        // is the end of the list.
        if (currentTabIndex is PlayTab.Recented or PlayTab.Popular && position >= 1 && !IsLast(currentTabIndex) && !_loading[currentTabIndex])
        {
            RequestPage(currentTabIndex);
        }
    }

    public void OnReconnectServerButtonClicked()
    {
        if (currentTabIndex is PlayTab.Recented or PlayTab.Popular)
        {
            OpenList(currentTabIndex, clear: true);
        }
    }

    /// <summary>
    /// Works in two stages: the draw, then the download of the drawn battle, which opens the attack
    /// scene with this browser as the way back.
    /// </summary>
    public void OnSearchFastBattleButtonClicked() =>
        SandboxRoutes.PickRandom(this, match => SandboxRoutes.OpenAttack(this, match, random: true));

    public void OnBackKeyButtonClicked() => SceneLoader.LoadSandbox();

    protected override void OnStart()
    {
        internetNotConnectObject.SetActive(false);
        TabButtonClicked((int)PlayTab.Random);
    }

    /// <summary>
    /// The rows come from this pool, so it is emptied along with the scene.
    /// </summary>
    protected override void OnDestroyed() => GameObjectPool.Clear();

    /// <summary>
    /// Any tab but Recented counts as Popular here and in the similar helpers below, so callers
    /// pass only the two list tabs.
    /// </summary>
    private static List<Arena> CacheOf(PlayTab tab) => tab == PlayTab.Recented ? Cache.recentMatchList : Cache.popularMatchList;

    private static bool IsLast(PlayTab tab) => tab == PlayTab.Recented ? Cache.isLastRecentMatchPage : Cache.isLastPopularMatchPage;

    private void OpenList(PlayTab tab, bool clear)
    {
        randomMatchButton.SetActive(false);
        scrollView.SetActive(true);
        emptyListObject.SetActive(false);
        if (clear)
        {
            ClearRows();
        }

        var cached = CacheOf(tab);
        if (cached.Count == 0)
        {
            // A page that is already on its way fills the list when it comes.
            LoadingWindow.Instance?.Set(Lang.Get("Loading"));
            if (!_loading[tab])
            {
                RequestPage(tab);
            }

            return;
        }

        Log.Info("Cache data !! ");
        // Draws all pages cached so far, so a return to the tab needs no request. A page still on
        // its way appends its rows below these.
        cached.ForEach(AddRow);
        scrollView.Get<ScrollView>().Position = 0;
    }

    private void RequestPage(PlayTab tab)
    {
        _loading[tab] = true;
        string uid = SandboxCommon.GetSandboxUID();
        // The callbacks capture the tab, so an answer is credited to the list that asked for it
        // even when the player has moved on.
        Run(tab == PlayTab.Recented
            ? SandboxNet.GetRecentMatches(uid, Cache.currentRecentMatchPage, SandboxCommon.ARENA_VERSION, (code, page) => PageArrived(tab, code, page))
            : SandboxNet.GetPopularMatches(uid, Cache.currentPopularMatchPage, SandboxCommon.ARENA_VERSION, (code, page) => PageArrived(tab, code, page)));
    }

    /// <summary>A page always joins its own list's cache, but adds rows only while its tab is the one shown.</summary>
    private void PageArrived(PlayTab tab, string code, Matches? page)
    {
        // Cleared before the code is examined, so that a failed request can be repeated.
        _loading[tab] = false;
        bool shown = tab == currentTabIndex;
        if (shown)
        {
            LoadingWindow.Instance?.Close();
        }

        // A failure leaves the page number and the end mark alone, so the next request asks for
        // the same page.
        if (code != SandboxNet.Success)
        {
            Log.Error($">>>>> Get{(tab == PlayTab.Recented ? "Recent" : "Popular")}MatchesCallback error:" + code);
            internetNotConnectObject.SetActive(shown);
            return;
        }

        var battles = page!.list;
        var cached = CacheOf(tab);
        // An empty page marks the end of the list, after which scrolling asks for no more.
        if (battles.Length == 0)
        {
            SetLast(tab);
        }
        else
        {
            Advance(tab);
            cached.AddRange(battles);
            // The page is appended whole before the count is tested, so a list can pass the limit:
            // 190 cached and 20 new give 210, and paging stops there.
            if (cached.Count >= LongestList)
            {
                SetLast(tab);
            }

            // With another tab open, the new battles wait in the cache until OpenList draws them.
            if (shown)
            {
                foreach (var battle in battles)
                {
                    Log.Info(">>>>> matches.list[i].id:" + battle.id);
                    AddRow(battle);
                }
            }
        }

        // An empty first page brings up the notice; an empty later page does not, because the
        // cache already holds battles.
        emptyListObject.SetActive(shown && cached.Count == 0);
    }

    private static void SetLast(PlayTab tab)
    {
        if (tab == PlayTab.Recented)
        {
            Cache.isLastRecentMatchPage = true;
        }
        else
        {
            Cache.isLastPopularMatchPage = true;
        }
    }

    private static void Advance(PlayTab tab)
    {
        if (tab == PlayTab.Recented)
        {
            Cache.currentRecentMatchPage++;
        }
        else
        {
            Cache.currentPopularMatchPage++;
        }
    }

    private void AddRow(Arena battle)
    {
        var row = GameObjectPool.Instantiate(SandboxBattleItem.Template, contentParent);
        // The number is taken before the row joins the list, and starts at 1: with 20 rows shown,
        // the next gets 21.
        row.Get<SandboxBattleItem>().Set(itemList.Count + 1, battle);
        itemList.Add(row);
    }

    private void ClearRows()
    {
        // Both steps belong together: row numbers come from the list's count, so leftover entries
        // would make the next list start above 1.
        itemList.ForEach(GameObjectPool.Destroy);
        itemList.Clear();
    }
}
