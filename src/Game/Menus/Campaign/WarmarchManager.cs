/*
 * Runs the campaign map from its opening to the lobby. OnStart clears what lies over the map,
 * starts the film if it has not been seen, sets the zoom bounds, fills the level buttons and shows
 * the front's progress. A click on a level opens the bubble, the bubble opens the first briefing
 * page, that leads to the second, and LoadLobby ends the path. Zooming goes through SetScale or
 * AnimateScale, which shrink buttons, flag and bubble against the map, while OnLateFrame keeps the
 * map's position in bounds. Timed sequences run as routines, which StopRoutines cuts short.
 */
namespace Bridgehead.Game.Menus.Campaign;

/// <summary>
/// The map of one front: its fifteen levels on a map that zooms, the front line where the battles won have pushed it,
/// the front's film on the first visit, the bubble of the level picked and its two-page briefing, which leads to the lobby.
/// </summary>
public sealed partial class WarmarchManager : SceneSingleton<WarmarchManager>
{
    public const float ZoomStep = 0.5f;
    public const float ZoomSeconds = 0.5f;

    /// <summary>Interface units a second that an arrow key moves the map.</summary>
    public const float KeyPanSpeed = 600;

    private readonly List<BattleStageButton> _buttons = [];
    private readonly LevelType _front;
    /// <summary>
    /// Both bounds are 1 until MakeMapScreen sets them: the lower to the zoom at which the map just
    /// covers the window, the upper to three times that.
    /// </summary>
    private float minMapScale = 1;
    private float maxMapScale = 1;
    /// <summary>
    /// Set by UpdateSliderHandle just before it moves the handle; the next OnSliderValueChanged
    /// clears it and leaves the zoom alone. Without it the handle's own event would set the target
    /// scale at once, across the running animation.
    /// </summary>
    private bool ignoreSliderEvent;
    /// <summary>
    /// Index from 0 of the level that the next press of the target button goes to. It starts at the
    /// first level and is not tied to the flag.
    /// </summary>
    private int currentStageIndex;
    private bool sceneLoadingStart;

    private WarmarchManager(LevelType front, out SceneObject film, out SceneObject marker, out SceneObject bubble)
    {
        // The three components are made in the constructor because their fields are readonly;
        // their objects go out to Build, which hands them to Layout.
        _front = front;
        film = FrontFilm.Build(out _film);
        marker = LevelNowPositionButton.Build(OnBattleCityButtonClicked, out _marker);
        bubble = StartThumbButton.Build(OnStartThumbButtonClicked, out _bubble);
    }

    public LevelType Front => _front;

    /// <summary>
    /// It is 0 for a value that is neither front, which keeps OnStart from playing a film.
    /// </summary>
    public int LevelCount => _front is LevelType.EastFront or LevelType.WestFront ? Campaign.Front.Levels : 0;

    public float MinMapScale => minMapScale;

    public float MaxMapScale => maxMapScale;

    /// <summary>
    /// Read from the live transform, so during an animation it is the scale of the moment, and
    /// another press of a zoom button counts on from there.
    /// </summary>
    public float MapScale => mapContent.Transform.LocalScale.X;

    public IReadOnlyList<BattleStageButton> StageButtons => _buttons;

    public bool IsBubbleShown => startThumbnailButtonObject.Active;

    public bool IsFilmShown => videoObject.Active;

    public bool IsLoadingLobby => sceneLoadingStart;

    /// <summary>The level that the flag stands on.</summary>
    public int MarkedLevel => mapPositionObject.Active ? _marker._battleData?.index ?? 0 : 0;

    /// <summary>What the window shows of the map: a rectangle in interface units about the window's middle.</summary>
    public Rect MapOnScreen =>
        Rect.Around(mapContent.Transform.LocalPosition.AsVector2(), new Vector2(Campaign.Front.Width, Campaign.Front.Height) * MapScale);

    /// <summary>The zoom that fits the map, laid out for 1280 by 800, to a screen: by its width unless that leaves the height uncovered.</summary>
    public static float MapScaleFor(Vector2 screen)
    {
        // With a map of 1280 by 800, a screen of 1920 by 1080 gives 1.5, as 1200 covers the
        // height. One of 1024 by 768 gives 0.8, which covers only 640, so the height decides: 768
        // / 800 = 0.96.
        var scale = screen.X / Campaign.Front.Width;
        return MathF.Floor(scale * Campaign.Front.Height) < screen.Y ? screen.Y / Campaign.Front.Height : scale;
    }

    public void OnBattleCityButtonClicked(int stage)
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        if (WarmarchData.Get(stage, _front) is not { } record)
        {
            Log.Error("battleData is null");
            return;
        }

        // A second click on the level whose bubble is open closes it and leaves the zoom alone.
        // The match is made on the city, not on the index.
        if (startThumbnailButtonObject.Active && _bubble.GetBattleData()?.city == record.city)
        {
            startThumbnailButtonObject.SetActive(false);
            return;
        }

        startThumbnailButtonObject.SetActive(true);
        _bubble.SetBattleData(record);
        // The button's present position is used, since ArrangeStages may have moved it from its
        // place on the front. It has to come before UpdateControlPosition, which reads it to
        // choose the bubble's side.
        startThumbnailButtonObject.Transform.LocalPosition = _buttons[stage - 1].Transform.LocalPosition;
        _bubble.UpdateControlPosition();
        ZoomInStageButtonMoveWithAnimation(stage - 1);
    }

    public void OnStartThumbButtonClicked(int stage)
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        // Stored before the briefing starts, because PlayBattleDescAnimation reads the current
        // level back to set up the backdrop.
        GameData.SetCurrentLevel(stage, _front);
        if (WarmarchData.Get(stage, _front) is { } record)
        {
            GameData.SetLevelNation(record.nation);
        }

        SetBattleData(stage, _front);
        PlayBattleDescAnimation();
    }

    public void OnBattleDescContinueButtonCicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        PlayUnitDescAnimation();
    }

    public void OnCityDescContinueButtonCicked() => LoadLobby();

    public void OnSkipButtonClicked() => LoadLobby();

    public void OnBackKeyButtonClicked()
    {
        // With no page open, back means leaving the map, and that holds during the film too.
        if (!battleObject.Active && !cityObject.Active)
        {
            SceneLoader.LoadHome();
            return;
        }

        // Stopped first, or a reveal still running would go on and switch a Continue button on
        // after the pages have closed.
        StopRoutines();
        CloseOverMap();
        title.Text = FrontName();
    }

    public void OnZoomInButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        // The step is added, not multiplied: with bounds 1.5 and 4.5, a press at 1.5 leads to 2,
        // and one at 4.3 is held at 4.5.
        ZoomTo(MapScale + ZoomStep);
    }

    public void OnZoomOutButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        ZoomTo(MapScale - ZoomStep);
    }

    /// <summary>Moves the map, but never so far that its edge comes into the window.</summary>
    public void Pan(Vector2 by)
    {
        // Half of what the map has beyond the window on each axis: a map of 3840 by 2400 in a
        // window of 1920 by 1080 may move 960 and 660 either way. Max with zero keeps the lower
        // clamp bound from passing the upper when the map is the smaller.
        var room = Vector2.Max(Vector2.Zero, ((new Vector2(Campaign.Front.Width, Campaign.Front.Height) * MapScale) - Canvas.Size) / 2);
        var moved = mapContent.Transform.LocalPosition.AsVector2() + by;
        mapContent.Transform.LocalPosition = new Vector3(Vector2.Clamp(moved, -room, room), 0);
    }

    // The wheel zooms as the buttons do, a step for each notch; a drag, the middle button, the arrows or WASD move the map,
    // which a window wider or taller than the map's shape does not show whole. None of it while anything lies over the map.
    protected override void OnFrame()
    {
        // Called each frame, but it has its own tests and returns early until the window's size
        // changes or PlaceMarker resets _arrangedFor.
        ArrangeStages();
        if (PopupManager.IsAnyOpen || !ZoomSliderObject.Active)
        {
            return;
        }

        if (Input.Wheel != 0)
        {
            // Sign drops the amount, so however far the wheel turned within a frame, the zoom
            // moves by one step.
            ZoomTo(MapScale + (ZoomStep * Math.Sign(Input.Wheel)));
        }

        var keys = new Vector2(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));
        // A drag counts only with a single finger that moved and is not over the interface; a
        // second finger ends it. The middle button is asked only when there is no such finger.
        var dragged = Input.Touches is [{ Phase: TouchPhase.Moved } finger] && !Pointers.IsOverUi(finger.FingerId) ? finger.Delta
            : Input.IsHeld(Key.MiddleMouse) ? Input.MouseDelta : Vector2.Zero;
        // The drag is divided by the canvas scale to get interface units. The keys are subtracted
        // because looking right means moving the map left: Right held for 0.02 seconds gives -12.
        // Unscaled time keeps this independent of the game's speed.
        var by = (dragged / Canvas.Scale) - (keys * KeyPanSpeed * Time.UnscaledDelta);
        if (by != Vector2.Zero)
        {
            Pan(by);
        }
    }

    // Whatever a zoom or a jump to a level asks of the map, it never shows its edge, nor the empty ground beyond it.
    protected override void OnLateFrame() => Pan(Vector2.Zero);

    private static int Axis(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;

    private void ZoomTo(float scale)
    {
        var target = Math.Clamp(scale, minMapScale, maxMapScale);
        // The map takes ZoomSeconds to reach the target, while the slider's handle goes there at
        // once.
        AnimateScale(target);
        UpdateSliderHandle(target);
    }

    public void OnSliderValueChanged(float value)
    {
        Log.Info("OnSliderValueChanged");
        if (ignoreSliderEvent)
        {
            ignoreSliderEvent = false;
            return;
        }

        // Bounds of 1.5 and 4.5 turn a value of 0.5 into a zoom of 3. It is set without animation,
        // so the map follows the handle directly.
        ZoomInOut(minMapScale + (value * (maxMapScale - minMapScale)));
    }

    public void OnMoveStageButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        if (_buttons.Count == 0)
        {
            // A front without stages drawn yet has nothing to move to.
            return;
        }

        currentStageIndex %= _buttons.Count;
        ZoomInStageButtonMove(currentStageIndex);
        // After the last level the round starts again at index 0.
        currentStageIndex = (currentStageIndex + 1) % _buttons.Count;
    }

    public void PlayVideoClip()
    {
        videoObject.SetActive(true);
        videoBlackBgObject.SetActive(true);
        // Hiding the controls also stops panning, zooming and the arranging of names until
        // EndReached shows them again.
        ZoomSliderObject.SetActive(false);
        _film.Play();
    }

    public void EndReached(FrontFilm player)
    {
        player.Stop();
        videoObject.SetActive(false);
        videoBlackBgObject.SetActive(false);
        ZoomSliderObject.SetActive(true);
        // Marked as seen only when the film reaches its end, which is what OnStart checks on the
        // next visit.
        if (_front == LevelType.EastFront)
        {
            GameData.IsShowEastFrontVideo = true;
        }
        else if (_front == LevelType.WestFront)
        {
            GameData.IsShowWestFrontVideo = true;
        }
    }

    /// <summary>Sets the zoom at once, within its bounds; the map stays where it is.</summary>
    public void ZoomInOut(float targetScale) => SetScale(Math.Clamp(targetScale, minMapScale, maxMapScale));

    public void ZoomInStageButtonMove(int stageIndex)
    {
        // Twice the smallest zoom, held to the upper bound. The index counts from 0, so callers
        // pass the level less one.
        var target = Math.Min(maxMapScale, 2 * minMapScale);
        SetScale(target);
        // A button at p lies at p * target from the map's middle, so the opposite offset brings it
        // to the window's middle: (200, 100) at zoom 3 gives (-600, -300). Near an edge,
        // OnLateFrame pulls the map back.
        mapContent.Transform.LocalPosition = -_buttons[stageIndex].Transform.LocalPosition * target;
        UpdateSliderHandle(target);
    }

    public void ZoomInStageButtonMoveWithAnimation(int stageIndex)
    {
        var target = Math.Min(maxMapScale, 2 * minMapScale);
        AnimateScale(target);
        // The move aims at the offset for the final zoom, not for the present one, and takes as
        // long as the scaling, so both arrive together.
        var tween = TransformBehaviour.GetTransformBehaviour(mapContent);
        tween.PlayAnimation(tween.moveLocalFunc, new TransformData<Vector3>(
            mapContent.Transform.LocalPosition, -_buttons[stageIndex].Transform.LocalPosition * target, ZoomSeconds, TransformMethod.Linear));
        UpdateSliderHandle(target);
    }

    public void ZoomOutMinSizeWithAnimation()
    {
        // No move is needed: as the map shrinks, the clamp in OnLateFrame narrows and draws it
        // back towards the middle.
        AnimateScale(minMapScale);
        UpdateSliderHandle(minMapScale);
    }

    public void UpdateSliderHandle(float targetScale)
    {
        ignoreSliderEvent = true;
        // With equal bounds, as before MakeMapScreen, the handle goes to 0 instead of dividing by
        // zero.
        zoomSlider.Value = maxMapScale > minMapScale ? (targetScale - minMapScale) / (maxMapScale - minMapScale) : 0;
    }

    protected override void OnStart()
    {
        _film.loopPointReached = EndReached;
        // Has to come before PlayVideoClip, since it stops the film and hides the objects that the
        // film needs.
        CloseOverMap();
        title.Text = FrontName();
        var shown = _front == LevelType.WestFront ? (westernFrontObject, easternFrontObject) : (easternFrontObject, westernFrontObject);
        shown.Item1.SetActive(true);
        shown.Item2.SetActive(false);
        _film.clip = _front == LevelType.WestFront ? "Video/western_front_intro" : "Video/eastern_front_intro";
        var watched = _front == LevelType.WestFront ? GameData.IsShowWestFrontVideo : GameData.IsShowEastFrontVideo;
        if (LevelCount > 0 && !watched)
        {
            PlayVideoClip();
        }

        // The order matters: the zoom bounds come first, then the buttons' data, because the
        // animation that ShowProgress may start needs both to place the flag and to zoom to a
        // level.
        MakeMapScreen();
        MakeStageButtons();
        ShowProgress();
    }

    private void ShowProgress()
    {
        var current = GameData.GetCurrentLevel(_front);
        var last = GameData.GetLastLevel(_front);
        // A win on this front that has not been played out yet gets the animation; the flag for it
        // is cleared only when the animation is through.
        if (GameData.IsExistClearNotAnimationLevel && GameData.LastPlayedLevelType == _front)
        {
            if (current <= LevelCount)
            {
                Run(FirstClearAnimation());
                return;
            }

            UpdateWarmarchBg(last, _front);
            return;
        }

        // With the front fully won the last level is asked for, and UpdateWarmarchBg takes the
        // picture that follows it; otherwise the current level's own picture is shown.
        UpdateWarmarchBg(last >= LevelCount ? last : current, _front);
        nextWarmarchBgImage.Owner.SetActive(false);
    }

    private void MakeMapScreen()
    {
        var scale = MapScaleFor(Canvas.Size);
        mapContent.Transform.LocalScale = new Vector3(scale, scale, 1);
        minMapScale = scale;
        maxMapScale = 3 * scale;
        UpdateSliderHandle(scale);
    }

    private void MakeStageButtons()
    {
        var last = GameData.GetLastLevel(_front);
        for (var i = 0; i < _buttons.Count; i++)
        {
            if (WarmarchData.Get(i + 1, _front) is not { } record)
            {
                /// <summary>
                /// A level without a record keeps its slot in the list, so index and level stay in
                /// step for the others.
                /// </summary>
                _buttons[i].SetActive(false);
                continue;
            }

            _buttons[i].SetActive(true);
            _buttons[i].Owner.Name = $"{i}-{record.city}";
            _buttons[i].SetBattleData(record, _front);
        }

        // The flag stands on the next level to win: 4 won puts it on level 5, while a finished
        // front keeps it on the last.
        PlaceMarker(last == Campaign.Front.Levels ? Campaign.Front.Levels : last + 1);
        SetCounterScale(1);
    }

    /// <summary>Puts the flag on a level's button; a map without that level has nothing for the flag to mark.</summary>
    private void PlaceMarker(int level)
    {
        // The range is tested before the list is read, so a level of 0 or one past the end hides
        // the flag.
        var hasMark = level >= 1 && level <= _buttons.Count && _buttons[level - 1]._battleData is not null;
        mapPositionObject.SetActive(hasMark);
        if (hasMark)
        {
            mapPositionObject.Transform.LocalPosition = _buttons[level - 1].Transform.LocalPosition;
            _marker.SetBattleData(_buttons[level - 1]._battleData!);

            // The names beside the buttons make room for the flag where it now stands.
            _arrangedFor = default;
        }
    }

    /// <summary>Shows the front as it stood before a level was first won, or after the last level.</summary>
    private void UpdateWarmarchBg(int level, LevelType front)
    {
        Log.Info("####  ####  #### UpdateWarmarchBg => " + level);
        if (WarmarchData.Get(level, front) is not { } record)
        {
            Log.Error("Not exist battle data key for warmarch bg sprite " + level);
            return;
        }

        // After the last battle of a front the map shows the front as that battle left it, not as it stood before.
        var name = level >= LevelCount && GameData.GetLastLevel(front) >= LevelCount ? record.warmarch_next_image : record.warmarch_image;
        // A missing record or picture is logged and leaves the map with the picture it had.
        if (Resources.Find<Sprite>("Textures/Warmarch/" + name) is not { } picture)
        {
            Log.Error("Not exist warmarch bg sprite " + name);
            return;
        }

        warmarchBgImage.Sprite = picture;
        nextWarmarchBgImage.Owner.SetActive(false);
    }

    private IEnumerator<Wait> FirstClearAnimation()
    {
        var cleared = GameData.GetLastLevel(_front);
        if (WarmarchData.Get(cleared, _front) is not { } record)
        {
            Log.Error("Last is NULL!!");
            yield break;
        }

        // The picture from before the win starts opaque and the one from after it transparent, so
        // the fade begins on the old front line.
        warmarchBgImage.Sprite = Resources.Find<Sprite>("Textures/Warmarch/" + record.warmarch_image);
        var kept = Resources.Find<Sprite>("Textures/Warmarch/" + record.warmarch_next_image);
        nextWarmarchBgImage.Sprite = kept;
        nextWarmarchBgImage.Owner.SetActive(true);
        (warmarchBgImage.Alpha, nextWarmarchBgImage.Alpha) = (1, 0);

        // The flag stays on the level won until the front has moved past it.
        PlaceMarker(cleared);
        ZoomInStageButtonMove(cleared - 1);
        yield return Wait.Seconds(1);
        // The zoom takes half a second of the wait that follows, which leaves a second of the
        // whole map before the fade.
        ZoomOutMinSizeWithAnimation();
        yield return Wait.Seconds(1.5f);
        // A two-second cross-fade whose two alphas add up to 1: after half a second they are 0.75
        // and 0.25.
        for (var passed = 0f; passed < 2; passed += Time.UnscaledDelta)
        {
            (warmarchBgImage.Alpha, nextWarmarchBgImage.Alpha) = (1 - (passed / 2), passed / 2);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(1);
        // The new picture moves to the base image and the alphas go back to their resting state,
        // which looks the same but leaves the upper image free for the next win.
        warmarchBgImage.Sprite = kept;
        (warmarchBgImage.Alpha, nextWarmarchBgImage.Alpha) = (1, 0);
        // Cleared only here, so a routine stopped earlier does not mark the win as played out.
        GameData.IsExistClearNotAnimationLevel = false;
        PlaceMarker(cleared == Campaign.Front.Levels ? cleared : cleared + 1);
        // Used as an index from 0, the number of the level won points to the next one: 4 gives
        // _buttons[4], which is level 5. After the last there is none to go to.
        if (cleared < _buttons.Count)
        {
            ZoomInStageButtonMoveWithAnimation(cleared);
        }

        yield return Wait.Frame;
    }

    private void SetBattleData(int stage, LevelType front)
    {
        // Without a record the pages keep what they had. The texts are set before the picture is
        // looked up, so a missing picture leaves only the sketch and the heading unchanged.
        if (WarmarchData.Get(stage, front) is not { } record)
        {
            Log.Error("Not exist battle key");
            return;
        }

        battleDate.Text = Lang.Get(record.title);
        battleDesc.Text = Lang.Get(record.battle_desc);
        bgTitle.Text = Lang.Get(record.bg_title);
        bgDesc.Text = Lang.Get(record.bg_desc);
        if (Resources.Find<Sprite>("Textures/Battles/" + record.bg_image) is not { } picture)
        {
            Log.Error("Not exist bg sprite " + record.bg_image);
            return;
        }

        bgImage.Sprite = picture;
        title.Text = Lang.Get(record.city);
    }

    private void PlayBattleDescAnimation()
    {
        videoBlackBgObject.SetActive(true);
        // The backdrop is given the front picture now on the map, and its answer tells which edge
        // the pages go to.
        PlacePages(_backdrop.Show(_front, GameData.GetCurrentLevel(_front), warmarchBgImage.Sprite));
        ZoomSliderObject.SetActive(false);
        cityObject.SetActive(false);
        battleObject.SetActive(true);
        _skip.SetActive(true);
        battleDescContinueObject.SetActive(false);
        // Ends an earlier reveal or a win still being played out, so that no two routines work on
        // the same objects.
        StopRoutines();
        // Each text takes one second to fade and two to rest, so Continue appears after about six
        // seconds.
        Run(Reveal((battleDate, 1, 2), (battleDesc, 1, 2)), battleDescContinueObject);
    }

    private void PlayUnitDescAnimation()
    {
        cityObject.SetActive(true);
        battleObject.SetActive(false);
        cityDescContinueObject.SetActive(false);
        StopRoutines();
        // Only the description fades on this page, so its button comes after about three seconds.
        Run(Reveal((bgDesc, 1, 2)), cityDescContinueObject);
    }

    private void Run(IEnumerator<Wait> reveal, SceneObject then) => Run(Then(reveal, () => then.SetActive(true)));

    private static IEnumerator<Wait> Then(IEnumerator<Wait> first, Action next)
    {
        // Passes each wait on unchanged, so the timing stays that of the first routine. If it is
        // stopped midway, the follow-up does not run.
        while (first.MoveNext())
        {
            yield return first.Current;
        }

        next();
    }

    /// <summary>Fades texts in one after another, in real time, each followed by a pause.</summary>
    private static IEnumerator<Wait> Reveal(params (Label Text, float Fade, float Pause)[] texts)
    {
        // All texts are hidden before the first fade, or the later ones would stand there in full
        // while they wait their turn.
        foreach (var (text, _, _) in texts)
        {
            text.Alpha = 0;
        }

        foreach (var (text, fade, pause) in texts)
        {
            // A fade of 0 skips the loop, so nothing is divided by zero. The loop ends short of
            // full alpha, which is why 1 is set after it.
            for (var passed = 0f; passed < fade; passed += Time.UnscaledDelta)
            {
                text.Alpha = passed / fade;
                yield return Wait.Frame;
            }

            text.Alpha = 1;
            yield return Wait.Seconds(pause);
        }
    }

    private void LoadLobby()
    {
        // Continue and Skip both end here, and repeated clicks must not start a second load.
        if (sceneLoadingStart)
        {
            return;
        }

        sceneLoadingStart = true;
        SceneLoader.AsyncLoadLevel();
    }

    /// <summary>
    /// Brings the screen back to the bare map, both at the start and when a briefing is left. The
    /// controls come back last, which lets OnFrame take input again.
    /// </summary>
    private void CloseOverMap()
    {
        _film.Stop();
        videoObject.SetActive(false);
        battleObject.SetActive(false);
        cityObject.SetActive(false);
        videoBlackBgObject.SetActive(false);
        _backdrop.Hide();
        startThumbnailButtonObject.SetActive(false);
        _skip.SetActive(false);
        ZoomSliderObject.SetActive(true);
    }

    private string FrontName() => _front switch
    {
        LevelType.EastFront => Lang.Get("Eastern Front"),
        LevelType.WestFront => Lang.Get("Western Front"),
        _ => "",
    };

    private void AnimateScale(float target)
    {
        var tween = TransformBehaviour.GetTransformBehaviour(mapContent);
        tween.PlayAnimation(tween.scaleFunc, new TransformData<float>(MapScale, target, ZoomSeconds, TransformMethod.EaseOut));
        // The inverse of the zoom keeps buttons, flag and bubble the same size on the screen: from
        // 1.5 to 3 they go to 0.5, and 3 * 0.5 is 1.5 again. The cap of 1 keeps them from growing
        // beyond their own size.
        var counter = Math.Min(minMapScale / target, 1);
        foreach (var item in CounterScaled())
        {
            var itemTween = TransformBehaviour.GetTransformBehaviour(item);
            // Starts from the item's own present scale, so a zoom begun during another does not
            // make it jump.
            itemTween.PlayAnimation(itemTween.scaleFunc, new TransformData<float>(item.Transform.LocalScale.X, counter, ZoomSeconds, TransformMethod.EaseOut));
        }
    }

    private void SetScale(float target)
    {
        mapContent.Transform.LocalScale = new Vector3(target, target, 1);
        SetCounterScale(Math.Min(minMapScale / target, 1));
    }

    private void SetCounterScale(float counter)
    {
        foreach (var item in CounterScaled())
        {
            item.Transform.LocalScale = new Vector3(counter, counter, 1);
        }
    }

    /// <summary>
    /// Flag and bubble are included even while hidden, so they have the right size when they are
    /// next shown.
    /// </summary>
    private IEnumerable<SceneObject> CounterScaled() => _buttons.Select(button => button.Owner).Append(mapPositionObject).Append(startThumbnailButtonObject);
}
