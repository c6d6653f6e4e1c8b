using Bridgehead.Game.Battle.Cameras;

namespace Bridgehead.Game.Battle.Combat;

/// <summary>
/// The guided first match against the computer: eight steps that show the headquarters, the cannon, a unit to buy, where to
/// send it, the rounds and the coins. It waits for a tap, for the player's purchase or for the first cannon shot, then
/// records that the tutorial is done and starts the scene again for an ordinary match.
/// </summary>
public sealed class CombatGameTutorialManager : SceneSingleton<CombatGameTutorialManager>
{
    public const string UpperHqTag = "HQ(UP)";
    public const string LowerHqTag = "HQ(DOWN)";
    /// <summary>The capturable cannon's view, which the battle's pool names after its template.</summary>
    public const string CannonName = nameof(UID.Cannon);

    private const float MoveSeconds = 1;
    private const float CannonWaitSeconds = 6;
    private const float RoundWaitSeconds = 3;
    private const float TapSpot = 150;

    // The spot leaves a little room around what it shows, in interface units, so that its frame does not cut into it.
    private const float SpotMargin = 12;

    // Where the soldier is sent: a little to the right of the player's headquarters, in the lane to the cannon; in interface units.
    private const float SoldierSpotOffset = 100;

    private static readonly CameraView HqView = new(14, 30, -45, 20, -54);
    private static readonly CameraView CannonView = new(0, 0, -145, 30, -54);
    private static readonly CameraView SoldierView = new(0, -15, -90, 90, -54);
    private static readonly CameraView ShotView = new(0, 0, -30, 25, -54);
    private const float ShotZoom = -30;

    private readonly TutorialSpotTracker _spot;
    private readonly Label tutorialDesc;
    private readonly SceneObject roundObject;
    private readonly SceneObject coinObject;
    private readonly MyCamera? myCamera;
    private ICombatTaps? gameCombatPve;
    private Vector2 oldInputPos;
    private bool _moving;

    public CombatGameTutorialManager(TutorialSpotTracker spot, Label desc, SceneObject round, SceneObject coins, MyCamera? camera)
    {
        (_spot, tutorialDesc, roundObject, coinObject, myCamera) = (spot, desc, round, coins, camera);
    }

    public enum ETutorialStep
    {
        STEP_NONE = 0,
        STEP_DESC_HQ = 1,
        STEP_DESC_CANNON = 2,
        STEP_DESC_SOLDIER = 3,
        STEP_ACTION_CREATE_SOLDIER = 4,
        STEP_ACTION_SHOT_CANNON = 5,
        STEP_DESC_ROUND = 6,
        STEP_DESC_COIN = 7,
        STEP_DESC_TUTORIAL_END = 8,
    }

    public ETutorialStep currentStep { get; private set; }

    public bool isProcessingTutorial { get; private set; }

    private SceneObject tutorialObject => _spot.Owner;

    /// <summary>The deck's first soldier, or its first unit.</summary>
    private static CombatUnitButton? soliderUnitButton =>
        CombatUI.Instance?.UnitButtons is { Count: > 0 } buttons
            ? buttons.FirstOrDefault(button => Stat.Find(button._uid) is { _type: UNIT_TYPE.H }) ?? buttons[0]
            : null;

    public bool IsProcessingTutoring() => isProcessingTutorial;

    public void SetTutorialGame(ICombatTaps game) => gameCombatPve = game;

    public void StartTutorial() => Enter(ETutorialStep.STEP_DESC_HQ);

    public void OnDimmedAreaClicked()
    {
        if (currentStep is ETutorialStep.STEP_DESC_HQ or ETutorialStep.STEP_DESC_CANNON or >= ETutorialStep.STEP_DESC_ROUND && !_moving)
        {
            Advance();
        }
    }

    public void OnSpotAreaClicked()
    {
        if (_moving)
        {
            return;
        }

        switch (currentStep)
        {
            case ETutorialStep.STEP_DESC_SOLDIER:
                soliderUnitButton?.OnClick();
                Advance();
                break;
            case ETutorialStep.STEP_ACTION_CREATE_SOLDIER when gameCombatPve is null:
                Log.Error("gameCombatPve is null");
                break;
            case ETutorialStep.STEP_ACTION_CREATE_SOLDIER:
                gameCombatPve.OnClick(Input.Touches is [var touch] ? touch.Position : oldInputPos);
                Advance();
                break;
            case ETutorialStep.STEP_ACTION_SHOT_CANNON:
                break;
            default:
                Advance();
                break;
        }
    }

    /// <summary>The first shot of either side's cannon moves on from the step that waits for it.</summary>
    public void OnCannonFired()
    {
        if (currentStep == ETutorialStep.STEP_ACTION_SHOT_CANNON)
        {
            StopRoutines();
            _moving = false;
            Advance();
        }
    }

    protected override void OnCreated()
    {
        currentStep = ETutorialStep.STEP_NONE;
        tutorialObject.SetActive(false);
        isProcessingTutorial = !GameData.IsCompletedPvpTutorial;
        myCamera?.IsHeld = IsProcessingTutoring;
    }

    protected override void OnFrame()
    {
        if (Input.Touches is [var touch])
        {
            oldInputPos = touch.Position;
        }

        // A cannon's view says when it fires; where none does, the first shell to strike a headquarters tells as much.
        if (currentStep == ETutorialStep.STEP_ACTION_SHOT_CANNON && HeadquartersHit())
        {
            OnCannonFired();
        }
    }

    private static bool HeadquartersHit() =>
        GameLogic.GetUnitList(SIDE.UP).Concat(GameLogic.GetUnitList(SIDE.DOWN)).Any(unit => unit.Uid == UID.HQ && unit.CurHp < unit.Hp);

    /// <summary>Where a point of the field shows, moved sideways by so many interface units.</summary>
    private static Vector2? ScreenPointOf(Vector3? place, float offsetX = 0) =>
        place is { } world && Camera.Main?.WorldToScreen(world) is { Z: > 0 } point ? new Vector2(point.X + (offsetX * Canvas.Scale), point.Y) : null;

    /// <summary>The spot for a place to tap: a square of a finger's room around the point.</summary>
    private static Rect? TapAt(Vector2? point) => point is { } centre ? Rect.Around(centre, new Vector2(TapSpot * Canvas.Scale)) : null;

    /// <summary>What a model covers on the screen, or, with no model drawn, the place where it stands.</summary>
    private static Rect? ModelOf(SceneObject? view) =>
        view is null || Camera.Main is not { } camera ? null
        : ScreenBounds.Of(camera, view) ?? TapAt(ScreenPointOf(view.Transform.Position));

    private static Rect? ControlOf(SceneObject? control) => control?.Get<Box>().ScreenRect;

    private static SceneObject? HeadquartersView(SIDE side) => SceneManager.FindAllWithTag(side == SIDE.UP ? UpperHqTag : LowerHqTag).FirstOrDefault();

    /// <summary>A headquarters' view carries its side's tag; failing that, the simulated headquarters says where it stands.</summary>
    private static Vector3? Headquarters(SIDE side) =>
        HeadquartersView(side)?.Transform.Position
        ?? (GameLogic.GetUnitList(side).Find(unit => unit.Uid == UID.HQ) is { } hq ? Util.ToVector3(hq.Pos) : null);

    private static Rect? HeadquartersModel(SIDE side) => HeadquartersView(side) is { } view ? ModelOf(view) : TapAt(ScreenPointOf(Headquarters(side)));

    private void Advance() => Enter(currentStep + 1);

    private void Enter(ETutorialStep step)
    {
        currentStep = step;
        Log.Info($">>>>> combat tutorial step {step}");
        switch (step)
        {
            case ETutorialStep.STEP_DESC_HQ:
                Hide();
                Move(CameraView.Flank, HqView, () => Show("pvp_tutorial_step_desc_hq", HeadquartersModel(SIDE.UP)));
                break;
            case ETutorialStep.STEP_DESC_CANNON:
                Hide();
                Move(HqView, CannonView, () =>
                {
                    Log.Info(">>>>>>>>>> process desc cannon");
                    Show("pvp_tutorial_step_desc_cannon", ModelOf(SceneManager.Find(CannonName)));
                });
                break;
            case ETutorialStep.STEP_DESC_SOLDIER:
                Show("pvp_tutorial_step_desc_soldier", ControlOf(soliderUnitButton?.Owner));
                break;
            case ETutorialStep.STEP_ACTION_CREATE_SOLDIER:
                Hide();
                Move(CannonView, SoldierView, () =>
                    Show("pvp_tutorial_step_action_create_soldier", TapAt(ScreenPointOf(Headquarters(SIDE.DOWN), SoldierSpotOffset))));
                break;
            case ETutorialStep.STEP_ACTION_SHOT_CANNON:
                // The rifleman's walk takes a while; the words keep the player watching it rather than wondering what to do.
                tutorialDesc.Text = Lang.Get("pvp_tutorial_step_wait_cannon");
                _spot.WordsOnly();
                tutorialObject.SetActive(true);
                Run(WaitForTheShot());
                break;
            case ETutorialStep.STEP_DESC_ROUND:
                Hide();
                After(RoundWaitSeconds, () => Show("pvp_tutorial_step_desc_round", ControlOf(roundObject), below: true));
                break;
            case ETutorialStep.STEP_DESC_COIN:
                Show("pvp_tutorial_step_desc_coin", ControlOf(coinObject.Parent ?? coinObject), below: true);
                break;
            case ETutorialStep.STEP_DESC_TUTORIAL_END:
                tutorialDesc.Text = Lang.Get("pvp_tutorial_step_desc_tutorial_end");
                _spot.PlaceAtCentre(Vector2.Zero);
                _spot.SetArrow(0);
                break;
            default:
                GameData.IsCompletedPvpTutorial = true;
                isProcessingTutorial = false;
                SceneManager.Load(CombatRules.Scene);
                break;
        }
    }

    private void Hide() => tutorialObject.SetActive(false);

    /// <summary>A missing target leaves the spot where it was; the text is shown all the same.</summary>
    private void Show(string key, Rect? target, bool below = false)
    {
        tutorialDesc.Text = Lang.Get(key);
        if (target is { } rect)
        {
            _spot.Place(rect.Center, (rect.Size / Canvas.Scale) + new Vector2(2 * SpotMargin));
            _spot.SetArrow(below ? -1 : 1);
        }

        tutorialObject.SetActive(true);
    }

    private void Move(CameraView from, CameraView to, Action then) => Run(Moving(from, to, then));

    private IEnumerator<Wait> Moving(CameraView from, CameraView to, Action? then = null)
    {
        _moving = true;
        for (var t = 0f; t < MoveSeconds; t += Time.Delta)
        {
            myCamera?.Set(Lerp(from, to, t / MoveSeconds));
            yield return Wait.Frame;
        }

        myCamera?.Set(to);
        yield return Wait.Frame;
        _moving = false;
        then?.Invoke();
    }

    private IEnumerator<Wait> WaitForTheShot()
    {
        yield return Wait.Seconds(CannonWaitSeconds);
        yield return Wait.For(Moving(SoldierView, ShotView));
        yield return Wait.Seconds(CannonWaitSeconds);
        yield return Wait.For(Moving(ShotView, ShotView with { Zoom = ShotZoom }));
    }

    private static CameraView Lerp(CameraView a, CameraView b, float t) => new(
        float.Lerp(a.X, b.X, t), float.Lerp(a.Z, b.Z, t), float.Lerp(a.Yaw, b.Yaw, t), float.Lerp(a.Tilt, b.Tilt, t), float.Lerp(a.Zoom, b.Zoom, t));
}
