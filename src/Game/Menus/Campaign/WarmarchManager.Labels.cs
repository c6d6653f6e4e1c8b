namespace Bridgehead.Game.Menus.Campaign;

// Where the level buttons and their names stand, once the names have been measured.
public sealed partial class WarmarchManager
{
    private const float FlagOffset = LevelNowPositionButton.Above;
    private const float FlagSize = LevelNowPositionButton.FlagSize;

    private Vector2 _arrangedFor;

    /// <summary>Spreads the buttons and sides their names for the window as it is, when it has changed since the last time.</summary>
    private void ArrangeStages()
    {
        // The names keep clear of the zoom controls, which are only measured while they are shown: not during the film.
        var shown = _buttons.Where(button => button.Owner.Active && button._battleData is not null).ToList();
        if (Canvas.Size == _arrangedFor || !ZoomSliderObject.Active || shown.Count == 0 || shown.Any(button => button.CaptionSize.X <= 0))
        {
            return;
        }

        _arrangedFor = Canvas.Size;
        var view = VisibleMap();
        var places = shown.Select(button => Campaign.Front.Of(_front).PlaceOf(button._battleData!.index)).ToList();
        var spread = StageLabels.Spread(places, StageSprites.Size, view);
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].Transform.LocalPosition = new Vector3(spread[i], 0);
        }

        var marked = shown.FindIndex(button => button._battleData?.index == _marker._battleData?.index);
        Rect[] blocked = [ControlsOverMap(), .. marked < 0 ? [] : new[] { Rect.Around(spread[marked] + new Vector2(0, FlagOffset), new Vector2(FlagSize)) }];
        if (marked >= 0)
        {
            mapPositionObject.Transform.LocalPosition = new Vector3(spread[marked], 0);
        }

        var sizes = shown.Select(button => button.CaptionSize).ToList();
        var sides = StageLabels.ChooseSides(spread, sizes, StageSprites.Size, view, blocked);
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].SetNameSide(sides[i], sizes[i]);
        }
    }

    /// <summary>What of the map the window shows at the smallest zoom, below the top bar, in the map's units from its centre.</summary>
    private Rect VisibleMap()
    {
        var half = Canvas.Size / (2 * minMapScale);
        var map = new Vector2(Campaign.Front.Width, Campaign.Front.Height) / 2;
        var seen = Vector2.Min(half, map);
        return new Rect(-seen, new Vector2(seen.X, Math.Min(half.Y - (Theme.TopBarHeight / minMapScale), map.Y)));
    }

    /// <summary>The zoom controls in the lower right corner, in the map's units at the smallest zoom.</summary>
    private Rect ControlsOverMap()
    {
        var size = ZoomSliderObject.Get<Box>().Size;
        var corner = new Vector2(Canvas.Size.X / 2, -Canvas.Size.Y / 2) + new Vector2(-Theme.Wide, Theme.Wide);
        return Rect.Spanning(corner / minMapScale, (corner + new Vector2(-size.X, size.Y)) / minMapScale).Grow(StageLabels.Gap);
    }
}
