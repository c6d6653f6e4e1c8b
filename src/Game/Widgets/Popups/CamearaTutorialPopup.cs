/*
 * Walks through the panels from CameraDemo.BuildAll one at a time, with a row of dots, a caption
 * and one button. The constructor builds everything once; OnShown then starts at step 0, and each
 * press of the button moves on until the last step, where it closes the popup. ShowStep brings
 * panels, dots, caption and button text in line with currentStep. The derived class changes only
 * the prefix of the caption keys.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>Teaches the camera in three steps: move, zoom and turn.</summary>
public class CamearaTutorialPopup : Popup
{
    private const float DotSize = 10;

    private readonly string _keyPrefix;
    private readonly SceneObject[] animationObject = CameraDemo.BuildAll();
    private readonly SceneObject _dots;
    private readonly Label descriptionText;
    private readonly Label buttonText;
    private int currentStep;

    public CamearaTutorialPopup()
        : this("camera_tutorial_")
    {
    }

    protected CamearaTutorialPopup(string keyPrefix)
    {
        _keyPrefix = keyPrefix;
        // One dot for each panel, so ShowStep can use the same index for both.
        _dots = Ui.Row(Theme.Tight, animationObject.Select(_ => Ui.Image(Theme.Disc).Size(DotSize)));
        Window = Ui.Dialog(
            "camera_tutorial_title",
            PopupParts.Width,
            Close,
            Ui.Column(Theme.Gap, Ui.Stack(animationObject), _dots).StretchChildren(),
            Ui.Text("", Theme.Paragraph).Keep(out descriptionText).Height(Theme.Plain.Height),
            PopupParts.Buttons(Ui.Button(Theme.Primary, OnNextButtonClicked, Ui.Text("", Theme.Primary.Text).Keep(out buttonText)).Named("Next")));
    }

    /// <summary>
    /// With three panels the steps run from 0 to 2, so this turns true at step 2.
    /// </summary>
    private bool IsLastStep => currentStep >= animationObject.Length - 1;

    public void OnNextButtonClicked()
    {
        if (IsLastStep)
        {
            Close();
            return;
        }

        ShowStep(currentStep + 1);
    }

    protected override void OnShown() => ShowStep(0);

    private void ShowStep(int step)
    {
        // Set before the texts below, because IsLastStep reads it to choose between OK and Next.
        currentStep = step;
        for (var i = 0; i < animationObject.Length; i++)
        {
            animationObject[i].SetActive(i == step);
            _dots.Children[i].Get<Image>().Color = i == step ? Theme.Amber : Theme.Ink;
        }

        buttonText.Text = Lang.Get(IsLastStep ? "OK" : "Next");
        // Step 1 with the default prefix looks up camera_tutorial_1, so a new panel needs a
        // numbered text under both prefixes.
        descriptionText.Text = Lang.Get($"{_keyPrefix}{step}");
    }
}

/// <summary>The same lesson in words for a mouse alone.</summary>
public sealed class CamearaTutoriaForStandalonelPopup() : CamearaTutorialPopup("camera_tutorial_standalone_");

/// <summary>Opens the lesson.</summary>
public static class CameraTutorialOpener
{
    public static void CameraTutorialPopup(this PopupManager popups) => popups.OpenPopup<CamearaTutorialPopup>();
}
