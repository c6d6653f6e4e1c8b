namespace Bridgehead.Game.Battle.Hud;

/// <summary>The countdown that goes with a battle's intro: each count with a tick and a turning ring, then the call to start.</summary>
public sealed class GameReadyTimer : Component
{
    private const float CountSeconds = 1;
    private const float StartSeconds = 0.9f;
    private const float FullTurn = 360;
    private const float Size = 200;

    private readonly SceneObject _bgImage;
    private readonly SceneObject _countImage;
    private readonly Label _count;

    private GameReadyTimer(SceneObject bgImage, SceneObject countImage, Label count) => (_bgImage, _countImage, _count) = (bgImage, countImage, count);

    /// <summary>What is shown, one after another, around the intro's own count: pips for the counts left, then crossed swords.</summary>
    public string[] countSprites { get; set; } = ["\u25CF \u25CF \u25CF", "\u25CF \u25CF", "\u25CF"];

    public string startSprite { get; set; } = "\u2694";

    /// <summary>How many ticks have sounded since the last start.</summary>
    public int Ticks { get; private set; }

    /// <summary>Around the message line, which stands <paramref name="lift"/> above the middle of the screen.</summary>
    public static SceneObject Build(float lift)
    {
        var ring = Ui.Image(Theme.Selection, Theme.Amber).Named("Bg").Size(Size).Floating(Anchor.Center);
        var count = Ui.Text("", Theme.Heading.In(Theme.Amber)).Named("Count").Floating(Anchor.Bottom, new Insets(0, 0, 0, Theme.Gap));
        var timer = new GameReadyTimer(ring, count, count.Get<Label>());
        return Ui.Stack(ring, count).Named("GameReadyTimer").Size(Size).Anchored(Anchor.Center, new Insets(0, 0, 0, lift)).With(timer);
    }

    public void StartReadyTime() => Run(Animate());

    protected override void OnCreated()
    {
        _bgImage.SetActive(false);
        _countImage.SetActive(false);
    }

    private IEnumerator<Wait> Animate()
    {
        var tween = TransformBehaviour.GetTransformBehaviour(_bgImage);
        _bgImage.SetActive(true);
        _countImage.SetActive(true);
        Ticks = 0;
        for (var index = 0; index < countSprites.Length; index++)
        {
            Tick();
            _count.Text = countSprites[index];
            tween.PlayAnimation(tween.localRotateFunc, new TransformData<float>(0, FullTurn, CountSeconds));
            yield return Wait.Seconds(CountSeconds);
        }

        Tick();
        _bgImage.SetActive(false);
        _count.Text = startSprite;
        yield return Wait.Seconds(StartSeconds);
        _countImage.SetActive(false);
        yield return Wait.Frame;
    }

    private void Tick()
    {
        Ticks++;
        UISoundManager.PlayGameSceneSound(EUISound.TimerTicTok);
    }
}
