namespace Bridgehead.Game.Widgets;

/// <summary>
/// Flies a reward to its counter in pieces. Each piece that arrives posts its amount on the bus;
/// adding the reward to the profile is the caller's business.
/// </summary>
public sealed class EffectManager : SceneSingleton<EffectManager>
{
    private const float PieceSize = 56;
    private const int Scatter = 100;
    private const float Interval = 0.01f;
    private const float GrowSeconds = 0.3f;
    private const float ShortestRest = 0.5f;
    private const float LongestRest = 1;
    private const float FlightSeconds = 0.5f;
    private const float MessageDelay = 0.001f;

    private static readonly Reward Gold = new(Piece("GoldPiece", "gem"), "gold", EUISound.CollectCoin, Message.Update_Gold_UI);
    private static readonly Reward Medal = new(Piece("MedalPiece", "medal"), "medal", EUISound.CollectFuel, Message.Update_Medal_UI);

    private readonly Dictionary<string, int> _inFlight = [];

    /// <summary>Cuts an amount into equal pieces, and one for what is left.</summary>
    public static IEnumerable<int> SplitGold(int value)
    {
        var size = value switch
        {
            < 500 => 10,
            < 5000 => 100,
            <= 30000 => 500,
            _ => 5000,
        };
        for (var left = value; left > 0; left -= size)
        {
            yield return Math.Min(size, left);
        }
    }

    /// <summary>
    /// What is on its way to the counters of a kind ("gold" or "medal") and not yet landed. A counter that rereads its
    /// balance shows it less this, since the balance holds the reward from the start and the pieces will still add it.
    /// </summary>
    public int InFlight(string kind) => _inFlight.GetValueOrDefault(kind);

    /// <summary><paramref name="startPos"/> is in pixels from the middle of the screen.</summary>
    /// <remarks>A <paramref name="delay"/> holds the pieces back, but they count as on their way from now.</remarks>
    public void CreateGoldEffect(Vector3 startPos, SceneObject endObject, int value, float delay = 0) =>
        Run(Launch(Gold, SplitGold(value), startPos, endObject, delay));

    /// <inheritdoc cref="CreateGoldEffect"/>
    public void CreateMedalEffect(Vector3 startPos, SceneObject endObject, int value) =>
        Run(Launch(Medal, Enumerable.Repeat(1, Math.Max(0, value)), startPos, endObject));

    internal static SceneObject Build() => Ui.Stack().Named("Effects").Fill().With(new EffectManager());

    private static Template Piece(string name, string icon) => new(name, () => Ui.Icon(icon, PieceSize).Floating(Anchor.Center));

    private IEnumerator<Wait> Launch(Reward reward, IEnumerable<int> pieces, Vector3 startPos, SceneObject endObject, float delay = 0)
    {
        List<int> amounts = [.. pieces];
        _inFlight[reward.Key] = InFlight(reward.Key) + amounts.Sum();
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        // The counter may stand on a popup that closes before the last piece has flown.
        var lastSeen = endObject.Transform.Position;
        Vector3 Target() => Transform.ToLocal(endObject.ActiveInScene ? lastSeen = endObject.Transform.Position : lastSeen);

        foreach (var amount in amounts)
        {
            Dictionary<string, object> userInfo = new() { ["startPos"] = startPos, ["endObject"] = endObject, [reward.Key] = amount };
            Run(Fly(reward, userInfo, startPos / Canvas.Scale, Target));
            yield return Wait.Seconds(Interval);
        }
    }

    private IEnumerator<Wait> Fly(Reward reward, Dictionary<string, object> userInfo, Vector3 centre, Func<Vector3> target)
    {
        var start = centre + new Vector3(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter), 0);
        var piece = GameObjectPool.Instantiate(reward.Piece, Owner).At(start);
        var tween = TransformBehaviour.GetTransformBehaviour(piece);
        UISoundManager.PlayGameSceneSound(EUISound.ItemCreate);
        tween.PlayAnimation(tween.scaleFunc, new TransformData<float>(0, 1, GrowSeconds));
        yield return Wait.Seconds(Chance.Range(ShortestRest, LongestRest));

        var end = target();
        tween.PlayAnimation(tween.moveLocalFunc, new TransformData<Vector3>(start, end, FlightSeconds, TransformMethod.EaseOut));
        yield return Wait.Seconds(FlightSeconds);

        GameObjectPool.Destroy(piece);
        GameObjectPool.Instantiate(RewardBurst.Template, Owner).At(end);
        UISoundManager.PlayGameSceneSound(reward.Sound);

        // The piece stays in flight until its message counts it in: a counter redrawn in between would show it twice.
        yield return Wait.Seconds(MessageDelay);
        _inFlight[reward.Key] -= (int)userInfo[reward.Key];
        NotificationCenter.Instance?.SendNotification(reward.Message, userInfo);
    }

    private sealed record Reward(Template Piece, string Key, EUISound Sound, string Message);
}
