using Bridgehead.Game.Counters;

namespace Bridgehead.Game.Menus.Daily;

/// <summary>Flies gems that have already been added to the profile to the scene's gem counter, whose label counts them in.</summary>
public static class GemFlight
{
    /// <param name="from">Where the pieces rise, in pixels from the middle of the screen.</param>
    public static void Fly(int amount, float delay = 0, Vector3 from = default)
    {
        UISoundManager.PlayGameSceneSound(EUISound.CollectCoin);
        if (EffectManager.Instance is { } effects)
        {
            effects.CreateGoldEffect(from, Target() ?? effects.Owner, amount, delay);
        }
    }

    /// <summary>The counter of the top bar; over the shop, the shop's own label.</summary>
    private static SceneObject? Target() => Shop.ShopPopup.Instance?.effectTarget ?? GoldActivator.Instance?.effectTarget;
}
