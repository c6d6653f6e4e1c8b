/*
 * Plays the opening of a reward chest as one timed coroutine. The opener creates the popup and
 * hands it the milestone's row, from which the chest's pictures are made; OnOpened then starts
 * Unbox, which moves, turns and redraws the parts built in the constructor. The row has to be set
 * before Unbox reaches the frames, because the list starts empty and taking its last entry would
 * throw. At the end the reveal popup opens and this one dismisses itself.
 */
namespace Bridgehead.Game.Sandbox.Achievement;

/// <summary>A milestone's chest drops in, shakes, bursts open in a glow, and hands over to the reveal of what it held.</summary>
public sealed class AchievementBoxPopup : Popup
{
    private const float ChestSize = 220;
    private const int Wiggles = 5;
    private const float WiggleDegrees = 5;
    private const float WiggleSeconds = 0.05f;
    private const float FrameSeconds = 0.03f;

    private readonly SceneObject _window;
    private readonly SceneObject _chest;
    private readonly Image _chestImage;
    private readonly SceneObject _light;
    private SandboxAchievementData? _row;
    private IReadOnlyList<Sprite> _frames = [];

    public AchievementBoxPopup()
    {
        Window = Ui.Stack(
            Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.8f)).Named("Light").Size(ChestSize * 2).Floating(Anchor.Center).Keep(out _light),
            Ui.Image(null).Named("Chest").Size(ChestSize, ChestSize * RewardLook.ChestFrameAspect).Keep(out _chestImage).Keep(out _chest))
            .Named("Window").Size(ChestSize * 2).Keep(out _window);
        // Zero height keeps the glow unseen until Unbox stretches it to full size from this same
        // scale.
        _light.Transform.LocalScale = new Vector3(1, 0, 1);
    }

    public void SetSandboxAchievementData(SandboxAchievementData row)
    {
        _row = row;
        _frames = RewardLook.ChestFrames(row.dp_value);
        // Frames 0 and 1 both show the closed chest, so the picture does not change when the frame
        // loop starts at 1.
        _chestImage.Sprite = _frames[1];
    }

    protected override void OnOpened() => Run(Unbox());

    /// <summary>
    /// Runs for about 3.7 seconds: 1 for the drop and rest, 1 for the wiggles, 0.5 of stillness,
    /// 0.09 for the lid, 1 for the glow and 0.1 of overlap with the reveal.
    /// </summary>
    private IEnumerator<Wait> Unbox()
    {
        var tween = TransformBehaviour.GetTransformBehaviour(_window);
        tween.PlayAnimation(tween.moveLocalFunc, new TransformData<Vector3>(new Vector3(-30, Application.ScreenSize.Y, 0), new Vector3(-30, 50, 0), 0.5f, TransformMethod.EaseOutElastic));
        // The drop is not awaited; it takes 0.5 seconds, so this wait also leaves the chest at
        // rest for another half second.
        yield return Wait.Seconds(1);

        var turn = TransformBehaviour.GetTransformBehaviour(_chest);
        for (var wiggle = 0; wiggle < Wiggles; wiggle++)
        {
            yield return Wait.For(turn.localRotateFunc(new TransformData<float>(0, WiggleDegrees, WiggleSeconds)));
            // This swing covers 10 degrees, twice the others, so it gets twice the time and the
            // speed stays at 100 degrees a second.
            yield return Wait.For(turn.localRotateFunc(new TransformData<float>(WiggleDegrees, -WiggleDegrees, 2 * WiggleSeconds)));
            yield return Wait.For(turn.localRotateFunc(new TransformData<float>(-WiggleDegrees, 0, WiggleSeconds)));
        }

        _chest.Transform.LocalRotation = Quaternion.Identity;
        yield return Wait.Seconds(0.5f);

        // With five frames this shows 1, 2 and 3; the last is set after the loop so that it lands
        // together with the sound and the glow.
        for (var frame = 1; frame < _frames.Count - 1; frame++)
        {
            _chestImage.Sprite = _frames[frame];
            yield return Wait.Seconds(FrameSeconds);
        }

        _chestImage.Sprite = _frames[^1];
        UISoundManager.PlayGameSceneSound(EUISound.PopupOpen);
        var glow = TransformBehaviour.GetTransformBehaviour(_light);
        glow.PlayAnimation(glow.scaleVector3Func, new TransformData<Vector3>(new Vector3(1, 0, 1), Vector3.One, 0.5f));
        yield return Wait.Seconds(1);

        // The reveal opens first and this popup lingers 0.1 seconds beneath it, so the screen is
        // not bare between them.
        PopupManager.Required.AchievementRewardEffectPopup(_row?.GetRewardDataList() ?? []);
        yield return Wait.Seconds(0.1f);
        Dismiss();
    }
}

/// <summary>Opens the chest.</summary>
public static class AchievementBoxOpener
{
    public static void AchievementBoxPopup(this PopupManager popups, SandboxAchievementData row) =>
        popups.CreatePopup<AchievementBoxPopup>().SetSandboxAchievementData(row);
}
