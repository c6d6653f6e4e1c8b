/*
 * Plays a short timed celebration over the screen after a purchase. The constructor builds the
 * window with its title, glows and seal ready to be revealed, and Set puts in the unit's name and
 * picture. OnStart hides the title and starts Celebrate, a coroutine that reveals the parts one
 * after another and closes the popup without any input. Both the shop card and the statistics
 * screen open it through the extension method at the end, which opens the popup and calls Set in
 * one step.
 */
using Bridgehead.Game.Menus.Daily;
using SkiaSharp;

namespace Bridgehead.Game.Menus.Shop;

/// <summary>Celebrates a unit just bought: it drops in, flashes, stamps its seal and goes by itself.</summary>
public sealed class UnitPurchasedEffectPopup : Popup
{
    private const float PictureSize = 240;
    private const float Width = 460;
    private const float RibbonHeight = 72;
    private const float ShowcaseHeight = 280;
    private const float NameHeight = 56;
    private const float RaysSize = 256;
    private const int RayCount = 16;
    /// <summary>
    /// Counts from the moment the seal appears, not from the opening: with the waits of 0.2 and 0.1
    /// seconds before it, the popup closes after about 3.3 seconds.
    /// </summary>
    private const float ShowSeconds = 3;

    private readonly SceneObject windowObject;
    private readonly SceneObject titleObject;
    private readonly Image itemImage;
    private readonly Label itemName;
    private readonly SceneObject effect01;
    private readonly SceneObject effect02;
    private readonly SceneObject completedObject;

    // A card of its own, opaque, so that nothing under it shows through: the title on an olive ribbon, the unit in a
    // lit hollow with rays behind it and the seal on its corner, and the unit's name on a plate below.
    public UnitPurchasedEffectPopup() => Window = Ui.Column(
            0,
            Ui.Stack(Ui.Label("unit_purchased_title", Theme.Banner with { Size = 44, Color = Theme.Amber }).Keep(out titleObject))
                .Named("Ribbon").On(Theme.Header).Height(RibbonHeight),
            Ui.Stack(
                    Ui.Image(Rays, Theme.Amber.WithAlpha(0.22f)).Size(ShowcaseHeight * 2).Floating(),
                    Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.55f)).Size(PictureSize).Floating().Inactive().Keep(out effect01),
                    Ui.Image(Theme.Glow, Color.White.WithAlpha(0.45f)).Size(PictureSize * 0.7f).Floating().Inactive().Keep(out effect02),
                    Ui.Image(null).Size(PictureSize).Keep(out itemImage),
                    Ui.Stack(Ui.Label("Completed", Theme.Heading.In(Theme.Ink))).Named("Completed").On(Theme.Pill, Theme.Good).Padding(Theme.Gap, Theme.Tight)
                        .Floating(Anchor.BottomRight, Theme.Gap).Inactive().Keep(out completedObject))
                .Named("Showcase").On(Theme.Well).Height(ShowcaseHeight).Margin(new Insets(0, Theme.Gap, 0, Theme.Gap)).Clipped(),
            Ui.Stack(Ui.Text("", Theme.Title.Wrapped).Keep(out itemName)).Named("Name").On(Theme.Card).Padding(Theme.Gap, Theme.Tight).MinSize(0, NameHeight))
        .Named("Celebration").On(Theme.Panel).Padding(Theme.Gap).Width(Width).StretchChildren().Blocking().Keep(out windowObject);

    /// <summary>Soft rays from the centre, behind the unit.</summary>
    private static readonly Sprite Rays = new DrawnSprite(new Vector2(RaysSize), canvas =>
    {
        // Each turn of the loop draws one triangle from the centre to two points on a circle of
        // radius 128. With 16 rays the step is 22.5 degrees and a ray covers half of it, so ray 1
        // runs from 22.5 to 33.75 degrees and an equal gap follows.
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var centre = RaysSize / 2;
        for (var ray = 0; ray < RayCount; ray++)
        {
            var from = ray * MathF.Tau / RayCount;
            var to = from + (MathF.Tau / RayCount / 2);
            using var builder = new SKPathBuilder();
            builder.AddPoly(
                [new SKPoint(centre, centre), new SKPoint(centre + (MathF.Cos(from) * centre), centre + (MathF.Sin(from) * centre)),
                    new SKPoint(centre + (MathF.Cos(to) * centre), centre + (MathF.Sin(to) * centre))],
                close: true);
            using var wedge = builder.Detach();
            canvas.DrawPath(wedge, paint);
        }
    });

    /// <summary>
    /// The constructor leaves the name empty and the picture without a sprite, so whoever opens the
    /// popup must call this.
    /// </summary>
    public void Set(UID uid)
    {
        itemName.Text = Lang.Get($"UNIT_{uid}");
        itemImage.Sprite = Res.GetSprite(uid);
    }

    protected override void OnStart()
    {
        // The title is built visible, so it is hidden here until Celebrate shows it; the glows and
        // the seal are already built inactive.
        titleObject.SetActive(false);
        Run(Celebrate());
    }

    /// <summary>
    /// The waits add up, so changing one shifts what follows: title and first glow at 0.2 seconds,
    /// second glow and seal at 0.3. Nothing here activates the glows or the seal directly; that is
    /// left to DropIn.Swell.
    /// </summary>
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
    /// <summary>
    /// Set can follow at once because NoWaitOpen returns the popup itself, whose constructor has
    /// already assigned the fields that Set writes to.
    /// </summary>
    public static void UnitPurchasedEffectPopup(this PopupManager popups, UID uid) => popups.NoWaitOpen<UnitPurchasedEffectPopup>().Set(uid);
}
