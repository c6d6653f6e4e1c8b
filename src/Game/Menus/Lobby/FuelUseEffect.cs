namespace Bridgehead.Game.Menus.Lobby;

/// <summary>The fuel a start takes, floating down from the battle button and fading.</summary>
public sealed class FuelUseEffect : Component
{
    private const float Drop = 100;
    private const float DropSeconds = 1;
    private const float FadeStart = 0.8f;

    private Label count = null!;
    private Group _group = null!;

    /// <summary>
    /// The fuel that a start took floats down from <paramref name="start"/> and fades; the routine ends when it is gone.
    /// When nothing was taken (unlimited fuel) nothing floats, and the battle need not wait.
    /// </summary>
    public static IEnumerator<Wait> Play(SceneObject start, int spent)
    {
        if (spent <= 0)
        {
            yield break;
        }

        GameUISound.Instance?.PlaySound(EUISound.CollectFuel);
        var effect = Show(start, spent);
        yield return Wait.Seconds(FadeStart);
        effect.Fade(DropSeconds - FadeStart);
        yield return Wait.Seconds(DropSeconds - FadeStart);
    }

    /// <summary>Shows the effect over <paramref name="start"/>, already on its way down.</summary>
    public static FuelUseEffect Show(SceneObject start, int fuelCount)
    {
        var effect = new FuelUseEffect();
        var tree = Ui.Amount("fuel", "", Theme.Title.In(Theme.Amber), out effect.count).Named(nameof(FuelUseEffect))
            .Floating(Anchor.Center).With(effect);
        effect._group = tree.Add(new Group { Interactable = false, BlocksPointer = false });
        start.AddChild(tree);
        effect.SetFuelCount(fuelCount);
        var from = tree.Transform.LocalPosition;
        var tween = TransformBehaviour.GetTransformBehaviour(tree);
        tween.PlayAnimation(
            tween.moveLocalFunc, new TransformData<Vector3>(from, from - new Vector3(0, Drop, 0), DropSeconds, TransformMethod.EaseIn));
        return effect;
    }

    public void SetFuelCount(int fuelCount) => count.Text = $"-{fuelCount}";

    /// <summary>Fades out in real time, then is gone.</summary>
    public void Fade(float seconds) => Run(Fading(seconds));

    protected override void OnHidden() => Owner.Destroy();

    private IEnumerator<Wait> Fading(float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.UnscaledDelta)
        {
            _group.Alpha = left / seconds;
            yield return Wait.Frame;
        }

        _group.Alpha = 0;
    }
}
