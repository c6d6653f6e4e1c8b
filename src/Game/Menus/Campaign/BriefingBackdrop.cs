namespace Bridgehead.Game.Menus.Campaign;

/// <summary>
/// What lies behind the briefing: the front's map close in on the level's place, with the front line as it stands,
/// darkened so the pages read over it, under newsreel flicker.
/// </summary>
public sealed class BriefingBackdrop : Component
{
    // Close enough to feel like a staff table, far enough to keep the neighbouring places in view.
    private const float Closeness = 1.8f;
    private const float Darkness = 0.55f;
    private const float FlagSize = 40;

    // The place stands in the upper or the lower part of the screen, as it lies on the map, and the page in the other.
    private const float PlaceHeight = 0.25f;

    private SceneObject _pictures = null!;
    private Image _map = null!;
    private Image _line = null!;
    private SceneObject _place = null!;

    public static SceneObject Build(out BriefingBackdrop backdrop)
    {
        var art = new BriefingBackdrop();
        backdrop = art;
        return Ui.Stack(
                Ui.Stack(Ui.Image(null).Fill().Keep(out art._map), Ui.Image(null).Fill().Keep(out art._line))
                    .Named("Pictures").Size(Front.Width, Front.Height).Floating(Anchor.Center).Keep(out art._pictures),
                Ui.Image(Sprite.Solid, Theme.Ink.WithAlpha(Darkness)).Fill(),
                Ui.Image(Theme.Shade).Fill(),
                Ui.Stack(
                        Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.5f)).Size(StageSprites.Size * 3).Floating(),
                        Ui.Image(StageSprites.Last).Size(StageSprites.Size),
                        Ui.Icon("flag", FlagSize, Theme.Amber).Floating(Anchor.Top, new Insets(0, -FlagSize, 0, 0)))
                    .Named("Place").Floating(Anchor.Center).Keep(out art._place),
                OldMovieNoiseEffect.Build())
            .Named("BriefingBackdrop").Fill().Clipped().With(art).Inactive();
    }

    /// <summary>
    /// Brings a level's place into the upper part of the screen when it lies in the northern half of the map, else into
    /// the lower part, as far as the map reaches, with the front line of <paramref name="frontLine"/>. Tells whether the
    /// place did end up above the middle of the screen.
    /// </summary>
    public bool Show(LevelType front, int level, Sprite? frontLine)
    {
        var map = Front.Of(front);
        _map.Sprite = Resources.Find<Sprite>($"Textures/Warmarch/map_{map.Key}");
        _line.Sprite = frontLine;
        var scale = WarmarchManager.MapScaleFor(Canvas.Size) * Closeness;
        var reach = (new Vector2(Front.Width, Front.Height) * scale - Canvas.Size) / 2;
        var place = map.PlaceOf(level);
        var centre = (-place * scale) + new Vector2(0, Canvas.Size.Y * PlaceHeight * (place.Y >= 0 ? 1 : -1));
        _pictures.Transform.LocalScale = new Vector3(scale, scale, 1);
        var shift = new Vector2(Math.Clamp(centre.X, -reach.X, reach.X), Math.Clamp(centre.Y, -reach.Y, reach.Y));
        _pictures.Transform.LocalPosition = new Vector3(shift, 0);
        _place.Transform.LocalPosition = new Vector3((place * scale) + shift, 0);
        Owner.SetActive(true);
        return (place.Y * scale) + shift.Y > 0;
    }

    public void Hide() => Owner.SetActive(false);
}
