namespace Bridgehead.Game.Menus.Stats;

/// <summary>The chosen unit as a turning model, with a burst of light when it gains a level.</summary>
public sealed class StatUnitViewer : Component
{
    /// <summary>Degrees a frame, at thirty frames a second.</summary>
    public const float ANGLE = 1;

    private const float FramesPerSecond = 30;
    private const float EffectSeconds = 1.2f;

    private readonly ModelView _view = new() { TurnSpeed = ANGLE * FramesPerSecond, Yaw = 150 };
    private readonly SceneObject lvUpEffect;

    private StatUnitViewer(SceneObject effect) => lvUpEffect = effect;

    public UID Shown { get; private set; }

    public static SceneObject Build(out StatUnitViewer viewer)
    {
        var effect = Ui.Stack(
            Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.7f)).Size(320).Floating(),
            Ui.Row(Theme.Tight, Ui.Icon("level_up", 48, Theme.Amber), Ui.Label("LEVEL UP", Theme.Banner with { Size = 40, Color = Theme.Amber })))
            .Named("LevelUpEffect").Fill().Inactive();
        viewer = new StatUnitViewer(effect);
        return Ui.Stack(
            Ui.Image(Theme.Glow, Theme.Brass.WithAlpha(0.45f)).Size(420).Floating(),
            Ui.Stack().With(viewer._view).Fill(),
            effect)
            .Named(nameof(StatUnitViewer)).With(viewer);
    }

    public void SetUnit(UID uid)
    {
        Shown = uid;
        _view.Model = Res.GetPrefab(uid)?.Build();
    }

    /// <summary>Plays once, then hides itself, so that the next level-up plays again.</summary>
    public void LevelUpEffect()
    {
        if (lvUpEffect.Active)
        {
            return;
        }

        lvUpEffect.SetActive(true);
        var tween = TransformBehaviour.GetTransformBehaviour(lvUpEffect);
        tween.ignoreTimeScale = true;
        tween.PlayAnimation(tween.scaleFunc, new TransformData<float>(0.6f, 1, EffectSeconds / 3, TransformMethod.EaseOutElastic));
        After(EffectSeconds, () => lvUpEffect.SetActive(false));
    }
}
