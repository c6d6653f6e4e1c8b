/*
 * Shows three full-size pages one at a time in a single window: the new units first, then two game
 * modes. ShowBanner decides whether the popup opens at all, and OnStart shows the first page. From
 * there both buttons lead to OnCloseBanner, which advances currentIndex and either shows the next
 * page or closes the popup after the last one. ShowPage derives the visible page, the button text
 * and the page number from currentIndex alone.
 */
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Menus.Settings;

/// <summary>Full-size pages about what is new; the first leads to the shop's units.</summary>
public sealed class BannerPopup : Popup
{
    public const string Switch = "show_new_unit_banner";

    private const float PageWidth = 860;
    private const float PageHeight = 460;
    private const float ModelWidth = 400;

    private static readonly UID[] NewUnits = [UID.G_Panther_D02, UID.S_T34_D01, UID.U_Sherman_D12];

    private readonly SceneObject[] bannerList;
    private readonly Label buttonText;
    private readonly Label _pageNumber;

    public BannerPopup()
    {
        bannerList = [NewUnitPage(), ModePage("sandbox"), ModePage("combat")];
        Window = Ui.Column(
            Theme.Tight,
            Ui.Stack([.. bannerList, Ui.IconButton("close", Theme.Danger.Small, OnCloseBanner).Named("Close").Floating(Anchor.TopRight, Theme.Tight)])
                .Size(PageWidth, PageHeight).Clipped(),
            Ui.Row(
                Theme.Gap,
                Ui.Text("", Theme.Caption).Keep(out _pageNumber).Grow(),
                Ui.Button(Theme.Primary, OnGoButtonClicked, Ui.Text("", Theme.Primary.Text).Keep(out buttonText)).Named("Go").Width(280)))
            .Named("Banner").On(Theme.Panel).Padding(Theme.Tight).Blocking();
    }

    public int currentIndex { get; private set; }

    /// <summary>Opens the banner once in a run, when the server switches it on; true when it did.</summary>
    public static bool ShowBanner()
    {
        // The flag is tested first, so once the banner has been shown the server's setting is no
        // longer looked up. Any value other than "1" keeps the banner shut and leaves the flag
        // unset, so a later call can still open it.
        if (GameData.IsShowBannerPopup || SandboxData.Instance.GetGameConfig(Switch) != "1")
        {
            return false;
        }

        GameData.IsShowBannerPopup = true;
        PopupManager.Required.BannerPopup();
        return true;
    }

    public void OnGoButtonClicked()
    {
        if (currentIndex == 0)
        {
            PopupManager.Required.ShopPopup(ShopTabButtons.UnitTab);
        }

        // Runs on the first page too: the shop opens and the banner moves on to its second page
        // instead of closing.
        OnCloseBanner();
    }

    public void OnCloseBanner()
    {
        currentIndex++;
        // Checked before drawing, because with three pages an index of 3 would hide them all and
        // print "4 / 3".
        if (currentIndex >= bannerList.Length)
        {
            Close();
            return;
        }

        ShowPage();
    }

    protected override void OnStart() => ShowPage();

    private static SceneObject NewUnitPage()
    {
        var models = NewUnits.Select(uid => Ui.Stack().With(new ModelView { Model = Res.GetPrefab(uid)?.Build(), Yaw = 150, TurnSpeed = 20 }).Grow());
        return Ui.Stack(
            Ui.Image(Sprite.Solid, Theme.Ink).Fill(),
            Ui.Image(Theme.Glow, Theme.Brass.WithAlpha(0.45f)).Size(PageHeight * 1.4f).Floating(),
            Ui.Row(0, models).StretchChildren().Size(PageWidth, PageHeight * 0.62f).Anchored(Anchor.Top, Theme.Wide),
            Caption("banner_new_units_title", "banner_new_units_desc"))
            .Named("NewUnits").Fill();
    }

    private static SceneObject ModePage(string mode) => Ui.Stack(
        Ui.Cover(Resources.Load<Sprite>($"Textures/Modes/{mode}")),
        Caption($"banner_{mode}_title", $"banner_{mode}_desc"))
        .Named(mode).Fill();

    private static SceneObject Caption(string title, string text) =>
        Ui.Column(
            Theme.Tight,
            Ui.Label(title, Theme.Title.Left.In(Theme.Amber) with { Outline = Theme.Ink }),
            Ui.Label(text, Theme.Paragraph.Left with { Outline = Theme.Ink }))
        .StretchChildren().On(Theme.Shade).Padding(Theme.Wide, Theme.Gap).FillX().Anchored(Anchor.Bottom);

    private void ShowPage()
    {
        for (var i = 0; i < bannerList.Length; i++)
        {
            bannerList[i].SetActive(i == currentIndex);
        }

        // With three pages the button reads "SHOW NOW" at index 0, "Next" at 1 and "OK" at 2. The
        // first text goes with the shop branch in OnGoButtonClicked, which tests the same index.
        buttonText.Text = Lang.Get(currentIndex == 0 ? "SHOW NOW" : currentIndex == bannerList.Length - 1 ? "OK" : "Next");
        _pageNumber.Text = $"{currentIndex + 1} / {bannerList.Length}";
    }
}

/// <summary>Opens the banner.</summary>
public static class BannerOpener
{
    public static void BannerPopup(this PopupManager popups) => popups.OpenPopup<BannerPopup>();
}
