/*
 * Switches the shop between its four views and rebuilds the card lists when they are opened. Tab
 * presses and Open both go through Select, which shows one view and, for units, goes on to
 * SelectNation. OnCreated must run before Open, because it finds the two tab bars and reads the
 * server switch for the new units tab. Lists are built from ShopLists on each selection, so they
 * are not kept between visits.
 */
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Menus.Shop;

/// <summary>The shop's tabs, the nations of its unit tab, and the cards that each builds.</summary>
public sealed class ShopTabButtons : Component
{
    public const string FeaturedTab = "Featured";
    public const string GoldbarTab = "Goldbar";
    public const string UnitTab = "Unit";
    public const string ObstacleTab = "Obstacle";
    public const string UnitTabPrefix = "Unit_";

    /// <summary>
    /// These four values are positions in scrollViews and in the tab bar, so all three must keep
    /// the same order.
    /// </summary>
    private const int Featured = 0;
    private const int Goldbar = 1;
    private const int Units = 2;
    private const int Obstacles = 3;

    private readonly SceneObject[] scrollViews;
    private readonly SceneObject unitContentObject;
    private readonly SceneObject obstacleContentObject;
    private readonly SceneObject _nationTabs;
    private readonly SceneObject _unitEmpty;
    private TabBar? _tabBar;
    private TabBar? _nationBar;

    /// <param name="views">The content of the four tabs, in order.</param>
    public ShopTabButtons(SceneObject[] views, SceneObject units, SceneObject obstacles, SceneObject nationTabs, SceneObject unitEmpty) =>
        (scrollViews, unitContentObject, obstacleContentObject, _nationTabs, _unitEmpty) = (views, units, obstacles, nationTabs, unitEmpty);

    public bool enableNewTab { get; private set; }

    /// <summary>
    /// Reads the bar's own state, and gives 0, the featured tab, until OnCreated has found the bar.
    /// </summary>
    public int CurrentTab => _tabBar?.Current ?? 0;

    public int CurrentNation => _nationBar?.Current ?? 0;

    /// <summary>The index of the tab that a name asks for: "Unit_1" is the unit tab on its second nation.</summary>
    public static (int Tab, int? Nation) Parse(string? tabName) => tabName switch
    {
        null or "" or FeaturedTab => (Featured, null),
        GoldbarTab => (Goldbar, null),
        UnitTab => (Units, null),
        ObstacleTab => (Obstacles, null),
        _ when tabName.Contains(UnitTabPrefix, StringComparison.Ordinal) =>
            (Units, int.TryParse(tabName.Replace(UnitTabPrefix, "", StringComparison.Ordinal), out var nation) ? nation : null),
        _ => (Featured, null),
    };

    public void Open(string? tabName)
    {
        var (tab, nation) = Parse(tabName);
        // Select already picks a default nation for the unit tab, so a requested nation has to
        // follow it. "Unit_1" parses to tab 2 and nation 1: the default list is filled first, then
        // replaced by that of the second nation. "Unit_x" has no number and stays on the default.
        Select(tab);
        if (nation is { } index)
        {
            SelectNation(index);
        }
    }

    public void TabButtonClicked(int index) => Select(index);

    public void TabNationButtonClicked(int index) => SelectNation(index);

    protected override void OnCreated()
    {
        _tabBar = Owner.Get<TabBar>();
        _nationBar = _nationTabs.Get<TabBar>();
        // The same server switch that lets the banner open, so the banner and this tab are enabled
        // together.
        enableNewTab = SandboxData.Instance.GetGameConfig(Settings.BannerPopup.Switch) == "1";
        _nationTabs.Children[ShopLists.NewUnitTab].SetActive(enableNewTab);
    }

    private void Select(int index)
    {
        if (index is < Featured or > Obstacles)
        {
            return;
        }

        _tabBar?.Show(index);
        for (var i = 0; i < scrollViews.Length; i++)
        {
            scrollViews[i].SetActive(i == index);
        }

        switch (index)
        {
            case Units:
                // The unit tab opens on the new units (3) when they are enabled, otherwise on the
                // first nation (0).
                SelectNation(enableNewTab ? ShopLists.NewUnitTab : 0);
                break;
            case Obstacles:
                Fill(obstacleContentObject, ShopLists.Obstacles());
                break;
        }

        ScrollToStart(scrollViews[index]);
    }

    private void SelectNation(int index)
    {
        // The hidden new units tab is refused here as well, since a name such as "Unit_3" can ask
        // for it without a press. The list and highlight then stay as they were.
        if (index is < 0 or > ShopLists.NewUnitTab || (index == ShopLists.NewUnitTab && !enableNewTab))
        {
            return;
        }

        _nationBar?.Show(index);
        var units = ShopLists.Units(index);
        Fill(unitContentObject, units);
        // The notice appears only when the chosen nation has nothing for sale, so an empty list is
        // explained.
        _unitEmpty.SetActive(units.Count == 0);
        ScrollToStart(scrollViews[Units]);
    }

    private static void Fill(SceneObject content, List<UID> units)
    {
        // The old cards go first; otherwise each selection would add its cards behind the previous
        // ones.
        content.DestroyChildren();
        units.ForEach(uid => content.AddChild(ShopUnitButton.Build(uid)));
    }

    private static void ScrollToStart(SceneObject view)
    {
        // Not every view has a scroll area: the gold bar page is a plain row and is left as it is.
        if (view.AllInTree<ScrollView>().FirstOrDefault() is { } scroll)
        {
            scroll.Position = 0;
        }
    }
}
