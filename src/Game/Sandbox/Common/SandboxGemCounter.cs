namespace Bridgehead.Game.Sandbox.Common;

/// <summary>Shows the gems, and adds each flown piece as it lands rather than reading the profile again.</summary>
public sealed class SandboxGemCounter(Label label) : SceneSingleton<SandboxGemCounter>
{
    private int _shown = GameData.GetGem();

    /// <summary>Where the screen's gem fly-ins go.</summary>
    public SceneObject effectTarget => Owner;

    /// <summary>Shows the profile's balance at once, as after a purchase.</summary>
    public void UpdateGem() => Show(GameData.GetGem());

    protected override void OnStart() => NotificationCenter.Instance?.AddObserver(OnUpdateGoldUI, "Update_Gold_UI");

    protected override void OnDestroyed() => NotificationCenter.Instance?.RemoveObserver(OnUpdateGoldUI);

    private void OnUpdateGoldUI(Notification notification)
    {
        if (notification.userInfo.TryGetValue("gold", out var gold) && gold is int piece)
        {
            Show(_shown + piece);
        }
    }

    private void Show(int gems)
    {
        _shown = gems;
        label.Text = Util.Thousands(gems);
    }
}
