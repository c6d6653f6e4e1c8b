namespace Bridgehead.Game.Menus.Campaign;

/// <summary>
/// A front's short film: the map of the front, the front line pushing forward battle by battle, and captions that tell
/// the story of the campaign, over newsreel flicker. It lasts about ten seconds and says when it has run to its end.
/// </summary>
public sealed class FrontFilm : Component
{
    public const float Seconds = 10.5f;

    private const int Captions = 4;
    private const float FadeSeconds = 0.5f;
    private const float StartScale = 1.15f;

    private Image _map = null!;
    private Image _line = null!;
    private Label _caption = null!;
    private Group _captionGroup = null!;
    private SceneObject _pictures = null!;
    private Routine? _playing;

    /// <summary>Hears the film reach its end; a film stopped before does not.</summary>
    public Action<FrontFilm>? loopPointReached { get; set; }

    /// <summary>The film of a front: "Video/eastern_front_intro" or "Video/western_front_intro".</summary>
    public string clip { get; set; } = "";

    public static SceneObject Build(out FrontFilm film)
    {
        var player = new FrontFilm();
        film = player;
        return Ui.Stack(
                Ui.Stack(Ui.Image(null).Fill().Keep(out player._map), Ui.Image(null).Fill().Keep(out player._line)).Named("Pictures").Size(Front.Width, Front.Height)
                    .Floating(Anchor.Center).Keep(out player._pictures),
                OldMovieNoiseEffect.Build(),
                Ui.Text("", Theme.Title.Wrapped with { Outline = Theme.Ink }).Named("Caption").MaxSize(900).Anchored(Anchor.Bottom, new Insets(0, 0, 0, 120))
                    .Keep(out player._caption))
            .Named("videoObject").Fill().Clipped().With(player).Inactive();
    }

    public void Play()
    {
        _captionGroup ??= _caption.Owner.Add(new Group { Interactable = false, BlocksPointer = false });
        _playing?.Stop();
        _playing = Run(Showing(clip.Contains("western", StringComparison.Ordinal) ? Front.Western : Front.Eastern));
    }

    public void Stop() => _playing?.Stop();

    private IEnumerator<Wait> Showing(Front front)
    {
        _map.Sprite = Resources.Find<Sprite>($"Textures/Warmarch/map_{front.Key}");
        var key = front.Type == LevelType.EastFront ? "film_east_" : "film_west_";
        var scale = Math.Max(Canvas.Size.X / Front.Width, Canvas.Size.Y / Front.Height);
        var perStep = Seconds / (Front.Levels + 1);
        for (var step = 0; step <= Front.Levels; step++)
        {
            _line.Sprite = Resources.Find<Sprite>($"Textures/Warmarch/{front.Key}{step}");
            var text = Lang.Get(key + (step * Captions / (Front.Levels + 1)));
            var fresh = text != _caption.Text;
            _caption.Text = text;

            for (var shown = 0f; shown < perStep; shown += Time.UnscaledDelta)
            {
                var through = ((step * perStep) + shown) / Seconds;
                _pictures.Transform.LocalScale = new Vector3(scale * float.Lerp(StartScale, 1, through));
                _captionGroup.Alpha = fresh ? Math.Min(shown / FadeSeconds, 1) : 1;
                yield return Wait.Frame;
            }
        }

        loopPointReached?.Invoke(this);
    }
}
