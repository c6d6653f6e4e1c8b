/*
 * Fills the player's box and keeps it up to date. OnStart subscribes to the grade notification and
 * does the first fill; each later notification reads grade and medals from GameData again. The
 * flag showActiveBg links two sides: UpdateActiveBg sets it from the medal road, and the Blink
 * routine, started in OnShown, polls it to drive the highlight.
 */
using Bridgehead.Game.Sandbox.Achievement;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Sandbox.Home;

/// <summary>
/// The player's box on the sandbox panel: name, grade and the medals towards the next milestone of the medal road, with a
/// highlight that blinks while a milestone waits to be claimed.
/// </summary>
public sealed class SandboxUserUI(SandboxUserUI.Parts parts) : SceneSingleton<SandboxUserUI>
{
    private const float ShownSeconds = 3;
    private const float BlinkSeconds = 0.1f;
    private const float LookAgainSeconds = 1;

    private Routine? _blinking;

    public bool showActiveBg { get; private set; }

    /// <summary>
    /// A missing or empty name shows a translated placeholder. The placeholder is never stored, so
    /// the naming popup still gets the real, empty name.
    /// </summary>
    public void UpdateUserName() => parts.UserName.Text = SandboxCommon.GetSandboxUserName() is { Length: > 0 } name ? name : Lang.Get("sandbox_no_name");

    public void UpdateGradeUI()
    {
        int grade = GameData.GetGrade();
        parts.GradeName.Text = GradeName(grade);
        parts.GradeIcon.Sprite = Res.GetGradeSprite(grade, big: false);
        SetGauge(GameData.GetTrophy());
        UpdateActiveBg();
    }

    /// <summary>
    /// Hides the highlight at once when nothing can be claimed; showing it is left to Blink.
    /// </summary>
    public void UpdateActiveBg()
    {
        showActiveBg = MedalRoad.AnyClaimable(GameData.GetTrophy());
        if (!showActiveBg)
        {
            parts.ActiveBg.SetActive(false);
        }
    }

    /// <summary>
    /// The gauge uses the exact value, while the number drops the fraction: 12.7 is shown as 12.
    /// </summary>
    public void SetGauge(float medals)
    {
        parts.Gauge.FillAmount = MedalRoad.Progress(MedalRoad.Rows, medals);
        parts.Medals.Text = Util.Thousands((int)medals);
    }

    public void OnNameChangeButtonClicked() => PopupManager.Required.SandboxUserNamePopup(SandboxCommon.GetSandboxUserName(), showCloseButton: true);

    public void OnSandboxAcievementButtonClicked() => PopupManager.Required.SandboxAchievementPopup();

    public void OnUpdateGradeUI(Notification notification) => UpdateGradeUI();

    /// <summary>The grade's name for the player, or nothing below the first grade.</summary>
    public static string GradeName(int grade) => grade == 0 ? "" : Lang.Get(((SANDBOX_GRADE)grade).ToString());

    protected override void OnStart()
    {
        NotificationCenter.Instance?.AddObserver(OnUpdateGradeUI, "Update_Grade_UI");
        showActiveBg = false;
        UpdateUserName();
        UpdateGradeUI();
        UpdateActiveBg();
    }

    protected override void OnShown()
    {
        // Stopping the earlier routine keeps two of them from switching the same highlight when
        // the box is shown again.
        _blinking?.Stop();
        _blinking = Run(Blink());
    }

    protected override void OnDestroyed() => NotificationCenter.Instance?.RemoveObserver(OnUpdateGradeUI);

    /// <summary>
    /// One round lasts 3.3 seconds: 3 on, 0.1 off, 0.1 on, 0.1 off. It ends hidden, so the
    /// highlight is off whenever the loop goes back to waiting.
    /// </summary>
    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            if (!showActiveBg)
            {
                // Without this wait the loop would spin forever inside one step. It also means
                // that a new milestone can take up to a second to light up.
                yield return Wait.Seconds(LookAgainSeconds);
                continue;
            }

            parts.ActiveBg.SetActive(true);
            yield return Wait.Seconds(ShownSeconds);
            parts.ActiveBg.SetActive(false);
            yield return Wait.Seconds(BlinkSeconds);
            parts.ActiveBg.SetActive(true);
            yield return Wait.Seconds(BlinkSeconds);
            parts.ActiveBg.SetActive(false);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    /// <summary>The box's texts and pictures.</summary>
    public sealed record Parts(Label UserName, Label GradeName, Image GradeIcon, Image Gauge, Label Medals, SceneObject ActiveBg);
}
