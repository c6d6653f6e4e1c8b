using System.Globalization;

namespace Bridgehead.Game.Counters;

/// <summary>
/// A figure of a stored balance on which flying reward pieces land. Whoever grants stores the new balance first and then
/// flies the pieces, so the figure is the stored balance less what is still on its way, and each piece adds itself as it lands.
/// Every label that both shows a balance and receives pieces goes through this, so that none of them counts a reward twice.
/// </summary>
public sealed class LandingFigure(Label label, string amountKey, string message, Func<int> stored)
{
    public Label Label => label;

    /// <summary>A figure of the gold bars.</summary>
    public static LandingFigure Gold(Label label) => new(label, "gold", Message.Update_Gold_UI, GameData.GetGem);

    /// <summary>A figure of the medals.</summary>
    public static LandingFigure Medals(Label label) => new(label, "medal", Message.Update_Medal_UI, GameData.GetTrophy);

    /// <summary>Shows the stored balance, less what is still flying: those pieces add themselves when they land.</summary>
    public void ShowStored() => label.Text = Util.Thousands(stored() - (EffectManager.Instance?.InFlight(amountKey) ?? 0));

    /// <summary>Adds to the figure shown, not to the balance.</summary>
    public void Add(int amount)
    {
        // The figure is written as the player's language writes numbers, so it is read back the same way.
        var shown = long.TryParse(label.Text, NumberStyles.AllowLeadingSign | NumberStyles.AllowThousands, Lang.Culture, out var value) ? value : 0;
        label.Text = Util.Thousands((int)Math.Clamp(shown + amount, int.MinValue, int.MaxValue));
    }

    /// <summary>Counts in the pieces that land from now on.</summary>
    public void Listen() => NotificationCenter.Instance?.AddObserver(OnPieceArrived, message);

    public void Forget() => NotificationCenter.Instance?.RemoveObserver(OnPieceArrived);

    private void OnPieceArrived(Notification notification)
    {
        if (notification.userInfo.TryGetValue(amountKey, out var amount) && amount is int value)
        {
            Add(value);
        }
    }
}
