using System.Globalization;

namespace Bridgehead.Game.Counters;

/// <summary>
/// A balance on a top bar that counts up as reward pieces land on it. The label is only a display: whoever grants stores the
/// new balance first and then flies the pieces, and each arriving piece adds its amount to what the label shows.
/// </summary>
public abstract class BalanceCounter<TSelf>(Label label, SceneObject target, string message, string amountKey) : SceneSingleton<TSelf>
    where TSelf : BalanceCounter<TSelf>
{
    /// <summary>Where the flying pieces go.</summary>
    public SceneObject effectTarget => target;

    protected Label Value => label;

    /// <summary>The stored balance.</summary>
    protected abstract int Stored { get; }

    /// <summary>Adds to the figure shown, not to the balance.</summary>
    protected void AddShown(int amount)
    {
        var shown = long.Parse(label.Text.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        label.Text = Util.Thousands((int)Math.Clamp(shown + amount, int.MinValue, int.MaxValue));
    }

    /// <summary>Shows the stored balance, less what is still flying here: those pieces add themselves when they land.</summary>
    protected void ShowStored() => label.Text = Util.Thousands(Stored - (EffectManager.Instance?.InFlight(amountKey) ?? 0));

    protected override void OnStart() => NotificationCenter.Instance?.AddObserver(OnPieceArrived, message);

    protected override void OnDestroyed() => NotificationCenter.Instance?.RemoveObserver(OnPieceArrived);

    private void OnPieceArrived(Notification notification)
    {
        if (notification.userInfo.TryGetValue(amountKey, out var amount) && amount is int value)
        {
            AddShown(value);
        }
    }
}
