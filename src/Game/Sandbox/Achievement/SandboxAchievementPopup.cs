using Bridgehead.Game.Counters;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Sandbox.Home;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.Achievement;

/// <summary>
/// The player's sandbox profile: their record beside the medal road, a long gauge on which every milestone stands and
/// the player's marker shows how far they have come. Two buttons bring back the record or the marker once scrolled away.
/// </summary>
public sealed class SandboxAchievementPopup : Popup
{
    private const float WindowWidth = 1200;
    private const float WindowHeight = 500;
    private const float StatsWidth = 360;
    private const float RoadHeight = 280;
    private const float GaugeHeight = 20;

    // The gauge runs under the milestones and their medal counts; the marker's disc sits on it.
    private const float GaugeTop = 190;
    private const float MarkerTop = GaugeTop + (GaugeHeight / 2) - 14;
    private const float MarkerWidth = 96;
    private const float ScrollSeconds = 0.2f;

    // The two round buttons stand in the free band under the marker, clear of the milestones and of the scroll bar.
    private static readonly Insets ButtonInsets = new(Theme.Tight, 0, Theme.Tight, Theme.Wide);

    private readonly ScrollView _scroll;
    private readonly SceneObject _gauge;
    private readonly Image _gaugeFill;
    private readonly SceneObject _marker;
    private readonly Label _markerText;
    private readonly SceneObject _myInfoButton;
    private readonly SceneObject _currentMedalButton;
    private readonly LandingFigure _gems;
    private readonly Label _grade;
    private readonly Image _gradeIcon;
    private readonly FuelActivatorViewer _fuel;
    private readonly List<SandboxAchievementRewardButton> _buttons = [];
    private float scrollRateCurrentMedal;
    private bool ignoreCheckScroll;

    public SandboxAchievementPopup()
    {
        var rows = MedalRoad.Rows;
        float length = MedalRoad.Length(rows);
        var road = Ui.Stack(
            Ui.Progress(Theme.Amber, GaugeHeight, out _gaugeFill).Named("Gauge").Width(length - (2 * MedalRoad.Margin)).Floating(Anchor.TopLeft, new Insets(MedalRoad.Margin, GaugeTop, 0, 0)),
            Ui.Column(
                2,
                Ui.Image(Theme.Disc, Theme.Amber).Size(28),
                Ui.Stack(Ui.Text("", Theme.Heading).Keep(out _markerText)).On(Theme.Header).Padding(Theme.Tight, 2))
            .Named("Marker").Width(MarkerWidth).Floating(Anchor.TopLeft, new Insets(0, MarkerTop, 0, 0)).Keep(out _marker))
            .Named("Road").Size(length, RoadHeight).Keep(out _gauge);
        foreach (var row in rows)
        {
            var milestone = SandboxAchievementRewardButton.Build(out var button);
            float left = MedalRoad.PlaceOf(row) - (SandboxAchievementRewardButton.Width / 2);
            road.AddChild(milestone.Floating(Anchor.TopLeft, new Insets(left, 0, 0, 0)));
            button.SetData(row);
            _buttons.Add(button);
        }

        var stats = Stats(out var gems, out _grade, out _gradeIcon, out _fuel);
        _gems = LandingFigure.Gold(gems);
        var content = Ui.Row(Theme.Wide, stats, road).Named("Content");
        var scroller = Ui.ScrollSideways(content).Named("RoadScroll").Fill().Keep(out _scroll);
        Window = Ui.Dialog(
            "sandbox_profile_title",
            WindowWidth,
            Close,
            Ui.Stack(
                scroller,
                Ui.IconButton("left", Theme.Plain, OnMoveMyInfoButtonClicked).Named("MyInfoButton").Floating(Anchor.BottomLeft, ButtonInsets).Inactive().Keep(out _myInfoButton),
                Ui.IconButton("medal", Theme.Secondary, OnMoveCurrentMedalButtonClicked).Named("CurrentMedalButton").Floating(Anchor.BottomRight, ButtonInsets).Inactive().Keep(out _currentMedalButton))
            .Height(WindowHeight - 120));
        _scroll.Scrolled = () => OnScrollRectValueChanged(_scroll.Offset);
    }

    public IReadOnlyList<SandboxAchievementRewardButton> Milestones => _buttons;

    public ScrollView Scroll => _scroll;

    /// <summary>The two round buttons, which bring back the record and the marker.</summary>
    public (SceneObject MyInfo, SceneObject CurrentMedal) RoundButtons => (_myInfoButton, _currentMedalButton);

    public void AddGem(int gold) => _gems.Add(gold);

    public void SetGauge(float medals)
    {
        var rows = MedalRoad.Rows;
        float place = MedalRoad.MarkerPlace(rows, medals);
        _marker.Get<Box>().Margin = new Insets(place - (MarkerWidth / 2), MarkerTop, 0, 0);
        _gaugeFill.FillAmount = MedalRoad.FillOf(rows, place);
        _markerText.Text = Util.Thousands((int)medals);
    }

    public void OnMoveMyInfoButtonClicked() => Run(ScrollTo(0, _myInfoButton));

    public void OnMoveCurrentMedalButtonClicked() => Run(ScrollTo(scrollRateCurrentMedal, _currentMedalButton));

    /// <summary>The record's button shows while the record is out of view, the marker's while the marker lies ahead.</summary>
    public void OnScrollRectValueChanged(float offset)
    {
        if (ignoreCheckScroll)
        {
            ignoreCheckScroll = false;
            return;
        }

        _myInfoButton.SetActive(offset > StatsWidth);
        _currentMedalButton.SetActive(offset < scrollRateCurrentMedal - 1 && scrollRateCurrentMedal > 0);
    }

    protected override void OnOpened()
    {
        _gems.Listen();
        _gems.ShowStored();
        NotificationCenter.Instance?.AddObserver(OnUpdateGradeUI, Message.Update_Grade_UI);
        NotificationCenter.Instance?.AddObserver(OnUpdateFuelUI, Message.Update_Fuel_UI);
        SetGauge(GameData.GetTrophy());
        Canvas.LayOutAll();
        OpenAtNextClaim();
    }

    protected override void OnDestroyed()
    {
        _gems.Forget();
        NotificationCenter.Instance?.RemoveObserver(OnUpdateGradeUI);
        NotificationCenter.Instance?.RemoveObserver(OnUpdateFuelUI);
    }

    /// <summary>
    /// Opens on the first milestone that can be claimed, or else on the marker, which stands before the next one to earn.
    /// Where that is in view beside the player's record, the road stays at its start, with the record shown. The popup
    /// is still growing into view here, so this reckons in the content's own units.
    /// </summary>
    private void OpenAtNextClaim()
    {
        float roadStart = _gauge.Get<Box>().Margin.Left + StatsWidth + Theme.Wide;
        float width = _scroll.Box.Size.X;
        float markerOnContent = roadStart + _marker.Get<Box>().Margin.Left + (MarkerWidth / 2);
        scrollRateCurrentMedal = Math.Clamp(markerOnContent - (width / 2), 0, _scroll.Range);
        var medals = GameData.GetTrophy();
        var claim = MedalRoad.Rows.FirstOrDefault(row => MedalRoad.IsClaimable(row, medals));
        var (focus, half) = claim is null ? (markerOnContent, MarkerWidth / 2) : (roadStart + MedalRoad.PlaceOf(claim), SandboxAchievementRewardButton.Width / 2);
        _scroll.Offset = focus + half <= width ? 0 : Math.Clamp(focus - (width / 2), 0, _scroll.Range);

        // Setting the offset is no scroll of the player's, so the buttons are set here, and no later scroll is skipped.
        ignoreCheckScroll = false;
        OnScrollRectValueChanged(_scroll.Offset);
    }

    private static string Rate(int wins, int losses) =>
        (wins + losses == 0 ? 0 : wins * 100.0 / (wins + losses)).ToString("N1", Lang.Culture) + "%";

    private static SceneObject Record(string key, int wins, int losses) => Ui.Column(
        4,
        Ui.Label(key, Theme.Small.Left.In(Theme.Brass)),
        Ui.Grid(
            4,
            Theme.Tight,
            Ui.Label("sandbox_battles", Theme.Caption),
            Ui.Label("Win", Theme.Caption),
            Ui.Label("Loss", Theme.Caption),
            Ui.Label("sandbox_win_rate", Theme.Caption),
            Ui.Text(Util.Thousands(wins + losses), Theme.Body),
            Ui.Text(Util.Thousands(wins), Theme.Body.In(Theme.Good)),
            Ui.Text(Util.Thousands(losses), Theme.Body.In(Theme.Bad)),
            Ui.Text(Rate(wins, losses), Theme.Body))).Named(key).AlignChildren(Anchor.Left);

    private static SceneObject Stats(out Label gems, out Label grade, out Image gradeIcon, out FuelActivatorViewer fuel) => Ui.Column(
        Theme.Tight,
        Ui.Row(
            Theme.Tight,
            Ui.Image(Res.GetGradeSprite(GameData.GetGrade(), big: false)).Size(56).Keep(out gradeIcon),
            Ui.Column(
                2,
                Ui.PlayerText(SandboxCommon.GetSandboxUserName(), Theme.Heading.Left).Named("UserName"),
                Ui.Text(SandboxUserUI.GradeName(GameData.GetGrade()), Theme.Small.Left.In(Theme.Brass)).Named("Grade").Keep(out grade)).AlignChildren(Anchor.Left)),
        Ui.Row(
            Theme.Gap,
            Ui.Amount("gem", GameData.GetGemStr(), Theme.Heading, out gems).Named("Gems"),
            Ui.Amount("medal", Util.Thousands(GameData.GetTrophy()), Theme.Heading, out _).Named("Medals")),
        FuelActivatorViewer.Build().Keep(out fuel),
        Record("sandbox_record_sandbox", GameData.GetSandboxWin(), GameData.GetSandboxLoss()),
        Record("sandbox_record_combat", GameData.GetWin(), GameData.GetLoss()))
        .Named("MyInfo").On(Theme.Card).Padding(Theme.Gap).Width(StatsWidth).AlignChildren(Anchor.TopLeft);

    private IEnumerator<Wait> ScrollTo(float target, SceneObject button)
    {
        float start = _scroll.Offset;
        for (float t = 0; t < ScrollSeconds; t += Time.UnscaledDelta)
        {
            _scroll.Offset = start + (Math.Clamp(t / ScrollSeconds, 0, 1) * (target - start));
            yield return Wait.Frame;
        }

        ignoreCheckScroll = true;
        _scroll.Offset = target;
        button.SetActive(false);
    }

    private void OnUpdateGradeUI(Notification notification)
    {
        _grade.Text = SandboxUserUI.GradeName(GameData.GetGrade());
        _gradeIcon.Sprite = Res.GetGradeSprite(GameData.GetGrade(), big: false);
        _buttons.ForEach(button => button.UpdateUI());
    }

    /// <summary>The popup's own fuel gauge catches up with a fuel reward.</summary>
    private void OnUpdateFuelUI(Notification notification)
    {
        _fuel.UpdateFuelCount();
        _fuel.StartTimer();
    }
}

/// <summary>Opens the profile and its medal road.</summary>
public static class SandboxAchievementOpener
{
    public static void SandboxAchievementPopup(this PopupManager popups) => popups.OpenPopup<SandboxAchievementPopup>();
}
