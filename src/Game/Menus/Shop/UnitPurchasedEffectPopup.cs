using Bridgehead.Game.Menus.Daily;

namespace Bridgehead.Game.Menus.Shop;

/// <summary>Celebrates a unit just bought: it drops in, flashes, stamps its seal and goes by itself.</summary>
public sealed class UnitPurchasedEffectPopup : Popup
{
    private const float PictureSize = 280;
    private const float ShowSeconds = 3;

    private readonly SceneObject windowObject;
    private readonly SceneObject titleObject;
    private readonly Image itemImage;
    private readonly Label itemName;
    private readonly SceneObject effect01;
    private readonly SceneObject effect02;
    private readonly SceneObject completedObject;

    public UnitPurchasedEffectPopup() => Window = Ui.Column(
        Theme.Gap,
        Ui.Label("unit_purchased_title", Theme.Banner with { Size = 48, Color = Theme.Amber }).Keep(out titleObject),
        Ui.Stack(
            Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.55f)).Size(PictureSize * 1.5f).Floating().Inactive().Keep(out effect01),
            Ui.Image(Theme.Glow, Color.White.WithAlpha(0.45f)).Size(PictureSize).Floating().Inactive().Keep(out effect02),
            Ui.Image(null).Size(PictureSize).Keep(out itemImage),
            Ui.Stack(Ui.Label("Completed", Theme.Heading.In(Theme.Ink))).Named("Completed").On(Theme.Pill, Theme.Good).Padding(Theme.Gap, Theme.Tight)
                .Floating(Anchor.BottomRight).Inactive().Keep(out completedObject))
        .Size(PictureSize),
        Ui.Text("", Theme.Title with { Outline = Theme.Ink }).Keep(out itemName))
        .Named("Celebration").Keep(out windowObject);

    public void Set(UID uid)
    {
        itemName.Text = Lang.Get($"UNIT_{uid}");
        itemImage.Sprite = Res.GetSprite(uid);
    }

    protected override void OnStart()
    {
        titleObject.SetActive(false);
        Run(Celebrate());
    }

    private IEnumerator<Wait> Celebrate()
    {
        UISoundManager.PlayGameSceneSound(EUISound.DailyBoxOpen);
        DropIn.Play(windowObject);
        yield return Wait.RealSeconds(0.2f);
        titleObject.SetActive(true);
        DropIn.Swell(effect01, 0.8f, 1.5f, 0.1f);
        yield return Wait.RealSeconds(0.1f);
        DropIn.Swell(effect02, 0.8f, 1.5f, 0.1f);
        DropIn.Swell(completedObject, 3, 1, 0.2f);
        yield return Wait.RealSeconds(ShowSeconds);
        Close();
    }
}

/// <summary>Opens the celebration.</summary>
public static class UnitPurchasedEffectOpener
{
    public static void UnitPurchasedEffectPopup(this PopupManager popups, UID uid) => popups.NoWaitOpen<UnitPurchasedEffectPopup>().Set(uid);
}
