namespace Bridgehead.Game.Menus.Campaign;

// The screen's objects, and the tree they make.
public sealed partial class WarmarchManager
{
    private const float PageWidth = 860;
    private const float SliderWidth = 200;

    private readonly FrontFilm _film;
    private readonly LevelNowPositionButton _marker;
    private readonly StartThumbButton _bubble;
    private Label title = null!;
    private SceneObject videoObject = null!;
    private SceneObject videoBlackBgObject = null!;
    private SceneObject easternFrontObject = null!;
    private SceneObject westernFrontObject = null!;
    private Image mapBgImage = null!;
    private SceneObject battleObject = null!;
    private Label battleDate = null!;
    private Label battleDesc = null!;
    private SceneObject battleDescContinueObject = null!;
    private SceneObject cityObject = null!;
    private Image bgImage = null!;
    private Label bgTitle = null!;
    private Label bgDesc = null!;
    private SceneObject cityDescContinueObject = null!;
    private Image warmarchBgImage = null!;
    private Image nextWarmarchBgImage = null!;
    private SceneObject mapContent = null!;
    private SceneObject mapPositionObject = null!;
    private SceneObject startThumbnailButtonObject = null!;
    private SceneObject ZoomSliderObject = null!;
    private Slider zoomSlider = null!;
    private SceneObject _skip = null!;

    public static SceneObject Build(LevelType front)
    {
        var manager = new WarmarchManager(front, out var film, out var marker, out var bubble);
        return manager.Layout(film, marker, bubble);
    }

    private SceneObject Layout(SceneObject film, SceneObject marker, SceneObject bubble)
    {
        var layers = new[] { LevelType.EastFront, LevelType.WestFront }.Select(front => Layer(front)).ToList();
        (easternFrontObject, westernFrontObject) = (layers[0], layers[1]);
        mapPositionObject = marker;
        videoObject = film;
        startThumbnailButtonObject = bubble;
        var map = Ui.Stack(
                Ui.Image(Resources.Find<Sprite>($"Textures/Warmarch/map_{Campaign.Front.Of(_front).Key}")).Fill().Keep(out mapBgImage),
                Ui.Image(null).Fill().Keep(out warmarchBgImage),
                Ui.Image(null).Fill().Keep(out nextWarmarchBgImage),
                easternFrontObject,
                westernFrontObject,
                marker,
                bubble)
            .Named("mapContent").Size(Campaign.Front.Width, Campaign.Front.Height).Floating(Anchor.Center).Keep(out mapContent);
        var zoom = Ui.Row(
                Theme.Tight,
                Ui.IconButton("minus", Theme.Plain.Small, OnZoomOutButtonClicked).Named("ZoomOut"),
                Ui.Slider(0, 1, OnSliderValueChanged).Width(SliderWidth).Keep(out zoomSlider),
                Ui.IconButton("plus", Theme.Plain.Small, OnZoomInButtonClicked).Named("ZoomIn"),
                Ui.IconButton("target", Theme.Plain.Small, OnMoveStageButtonClicked).Named("NextStage"))
            .Named("ZoomSlider").On(Theme.Glass).Padding(Theme.Tight).Anchored(Anchor.BottomRight, Theme.Wide).Blocking().Keep(out ZoomSliderObject);
        var top = Ui.TopBar("Eastern Front", OnBackKeyButtonClicked);
        title = top.Child("Title").Get<Label>();
        var canvas = Ui.Canvas(
            "Canvas",
            Ui.Stack(map, OldMovieNoiseEffect.Build()).Named("Map").On(Sprite.Solid, Color.Hex(0x6F93A2)).Fill().Clipped(),
            zoom,
            Ui.Image(Sprite.Solid, Theme.Ink).Named("videoBlackBgObject").Fill().Blocking().Keep(out videoBlackBgObject),
            film,
            FirstPage(),
            SecondPage(),
            top,
            Ui.Button("fast", "Skip", Theme.Plain.Small, OnSkipButtonClicked).Named("Skip").Anchored(Anchor.TopRight, new Insets(0, Theme.TopBarHeight + Theme.Gap, Theme.Wide, 0))
                .Keep(out _skip));
        return canvas.With(this, new BackKey(OnBackKeyButtonClicked));
    }

    private SceneObject Layer(LevelType front)
    {
        var layer = Ui.Stack().Named(front == LevelType.EastFront ? "easternFrontObject" : "westernFrontObject").Fill().Floating();
        if (front != _front)
        {
            return layer;
        }

        for (var level = 1; level <= Campaign.Front.Levels; level++)
        {
            var place = Campaign.Front.Of(front).PlaceOf(level);
            var button = layer.AddChild(BattleStageButton.Build(OnBattleCityButtonClicked, out var stage));
            button.Transform.LocalPosition = new Vector3(place.X, place.Y, 0);
            _buttons.Add(stage);
        }

        return layer;
    }

    private SceneObject FirstPage() => Ui.Column(
            Theme.Wide,
            Ui.Text("", Theme.Title.In(Theme.Amber)).Named("battleDate").Keep(out battleDate),
            Ui.Text("", Theme.Heading.Wrapped).Named("battleDesc").Keep(out battleDesc),
            Ui.Button("Continue", Theme.Primary, OnBattleDescContinueButtonCicked).Named("BattleContinue").Keep(out battleDescContinueObject))
        .Named("battleObject").Width(PageWidth).Anchored(Anchor.Center).Keep(out battleObject);

    private SceneObject SecondPage() => Ui.Row(
            Theme.Wide,
            Ui.Image(null).Size(480, 300).Named("bgImage").Keep(out bgImage),
            Ui.Column(
                    Theme.Gap,
                    Ui.Text("", Theme.Title.In(Theme.Amber).Left).Named("bgTitle").Keep(out bgTitle),
                    Ui.Text("", Theme.Paragraph.Left).Named("bgDesc").Keep(out bgDesc),
                    Ui.Button("Continue", Theme.Primary, OnCityDescContinueButtonCicked).Named("CityContinue").Keep(out cityDescContinueObject))
                .Width(420).StretchChildren())
        .Named("cityObject").On(Theme.Panel).Padding(Theme.Wide).Anchored(Anchor.Center).Keep(out cityObject);
}
