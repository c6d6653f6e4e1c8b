/*
 * Keeps one camera view chosen through a row of HUD buttons. Build ties each button to its index,
 * and both the start and a click end in Toggle, which repaints the row, activates one of the two
 * cameras, then poses the rig from a preset or asks for a unit to follow. An index is at once a
 * place in Icons, among the owner's children and, below FollowView, in _presets, so these orders
 * must change together.
 */
namespace Bridgehead.Game.Battle.Cameras;

/// <summary>The HUD's buttons for the three fixed views and, where the scene has one, the follow camera.</summary>
public sealed class CameraToggle : Component
{
    private const int FollowView = 3;

    private static readonly CameraView[] _presets = [CameraView.Flank, CameraView.Behind, CameraView.Overhead];
    private static readonly string[] Icons = ["camera", "eye", "camera_top", "camera_follow"];

    private readonly MyCamera _myCamera;
    private readonly TPCamera? _tpCamera;
    private readonly Action? _doUnitCam;

    private CameraToggle(MyCamera rig, TPCamera? follower, Action? doUnitCam) => (_myCamera, _tpCamera, _doUnitCam) = (rig, follower, doUnitCam);

    /// <summary>The buttons are named "Camera0" to "Camera3". <paramref name="doUnitCam"/> chooses the unit to follow.</summary>
    public static SceneObject Build(MyCamera rig, TPCamera? follower = null, Action? doUnitCam = null)
    {
        var toggle = new CameraToggle(rig, follower, doUnitCam);
        // Without a follower only the first three icons are taken, so no button can reach
        // FollowView.
        var buttons = Icons.Take(follower is null ? FollowView : Icons.Length)
            .Select((icon, index) => Ui.IconButton(icon, Theme.Plain, () => toggle.CameraButtonClicked(index)).Named($"Camera{index}"));
        return Ui.Row(Theme.Tight / 2, buttons).Named("CameraToggle").With(toggle);
    }

    /// <summary>The view chosen last.</summary>
    public int CurIdx { get; private set; }

    public void CameraButtonClicked(int index)
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        Toggle(index);
    }

    /// <summary>
    /// Goes straight to Toggle, so the opening view is set without the click sound.
    /// </summary>
    protected override void OnStart() => Toggle(_tpCamera is null ? 0 : FollowView);

    private void Toggle(int index)
    {
        CurIdx = index;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Get<Image>().Sprite = (i == index ? Theme.Secondary : Theme.Plain).Face;
        }

        var follows = index == FollowView;
        _myCamera.SetActive(!follows);
        _tpCamera?.SetActive(follows);
        if (follows)
        {
            _doUnitCam?.Invoke();
        }
        else
        {
            _myCamera.Set(_presets[index]);
        }
    }
}
