namespace Bridgehead.Game.Menus.Daily;

/// <summary>The entrance of a reward's window: it falls from above the screen and bounces into place.</summary>
public static class DropIn
{
    public const float Seconds = 0.5f;

    public static void Play(SceneObject window)
    {
        var tween = TransformBehaviour.GetTransformBehaviour(window);
        tween.ignoreTimeScale = true;
        var above = new Vector3(0, Canvas.Size.Y, 0);
        window.Transform.LocalPosition = above;
        tween.PlayAnimation(tween.moveLocalFunc, new TransformData<Vector3>(above, Vector3.Zero, Seconds, TransformMethod.EaseOutElastic));
    }

    /// <summary>A burst that swells from <paramref name="from"/> to <paramref name="to"/> times its size.</summary>
    public static void Swell(SceneObject item, float from, float to, float seconds)
    {
        item.SetActive(true);
        var tween = TransformBehaviour.GetTransformBehaviour(item);
        tween.ignoreTimeScale = true;
        tween.PlayAnimation(tween.scaleFunc, new TransformData<float>(from, to, seconds, TransformMethod.EaseOut));
    }
}
