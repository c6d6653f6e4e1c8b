using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.Battle.Effects;

/// <summary>A scorched hole where something blew up. The field keeps the newest thirty; older ones fade away in turn.</summary>
public sealed class BombCraterController : Component
{
    public const float FADE_OUT_TIME = 3;
    public const int MAX_Q_SIZE = 30;
    private const float MinScale = 0.8f;
    private const float MaxScale = 1.5f;

    private static readonly Queue<BombCraterController> _q = new();

    private double _startTime;
    private SpriteRenderer? _spriteRenderer;
    private Color _orgColor;
    private Color _transparentColor;
    private Action? _update;

    /// <summary>How many craters wait their turn to fade.</summary>
    public static int Waiting => _q.Count;

    public bool IsFading => _update == Fade;

    public static BombCraterController? Create(float x, float y, float z, float scale)
    {
        if (Res.GetPrefab(Str.BombCrater) is not { } template)
        {
            return null;
        }

        var crater = MyPool.Instantiate(template, new Vector3(x, 0, z), Quaternion.Identity);
        var controller = crater.Find<BombCraterController>() ?? crater.Add(new BombCraterController());
        controller.Init(scale);
        return controller;
    }

    /// <summary>When a battle starts: the craters of the last one belong to a scene that is gone.</summary>
    public static void Clear() => _q.Clear();

    public static float GetRandVal(float scale) => Chance.Range(MinScale * scale, MaxScale * scale);

    public void Init(float scale)
    {
        _q.Enqueue(this);
        _startTime = Time.Now;
        _update = CheckCount;
        Transform.LocalScale = new Vector3(GetRandVal(scale));
        SetColor(_orgColor);
    }

    protected override void OnCreated()
    {
        var sprite = Owner.FindChild("SpriteRenderer");
        _spriteRenderer = sprite?.Find<SpriteRenderer>();
        var color = _spriteRenderer?.Tint ?? Color.White;
        _orgColor = color.WithAlpha(1);
        _transparentColor = color.WithAlpha(0);
        if (sprite is not null)
        {
            var euler = sprite.Transform.LocalEuler;
            sprite.Transform.LocalEuler = euler with { Y = Chance.Range(0f, 360f) };
        }
    }

    protected override void OnFixedStep() => _update?.Invoke();

    private void CheckCount()
    {
        // Thirty stay at full strength: only one beyond them sends the oldest on its way.
        if (_q.Count <= MAX_Q_SIZE || _q.Peek() != this)
        {
            return;
        }

        _q.Dequeue();
        _startTime = Time.Now;
        _update = Fade;
    }

    private void Fade()
    {
        var t = (float)((Time.Now - _startTime) / FADE_OUT_TIME);
        if (t >= 1)
        {
            _update = null;
            MyPool.Destroy(Owner);
            return;
        }

        SetColor(Color.Lerp(_orgColor, _transparentColor, t));
    }

    private void SetColor(Color color)
    {
        if (_spriteRenderer is { } renderer)
        {
            renderer.Tint = color;
        }
    }
}
