namespace Bridgehead.Game.Menus.Daily;

/// <summary>Flies gems that have already been added to the profile to the scene's gem counter, whose label counts them in.</summary>
public static class GemFlight
{
    /// <summary>The name of the object that the gem pieces of a scene fly to.</summary>
    public const string TargetName = "GemTarget";

    public static void Fly(int amount)
    {
        UISoundManager.PlayGameSceneSound(EUISound.CollectCoin);
        if (EffectManager.Instance is { } effects)
        {
            effects.CreateGoldEffect(Vector3.Zero, Target() ?? effects.Owner, amount);
        }
    }

    private static SceneObject? Target() =>
        SceneManager.Roots.SelectMany(SceneSearch.Tree).FirstOrDefault(item => item.Name == TargetName && item.ActiveInScene);
}
