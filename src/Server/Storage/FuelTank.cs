using Bridgehead.Protocol.Rewards;

namespace Bridgehead.Server.Storage;

/// <summary>
/// A player's fuel. It refills by the clock up to the tank, so it is brought up to date whenever it is read. Fuel that was
/// won may fill it beyond the tank: nothing takes that away again but spending it.
/// </summary>
internal sealed class FuelTank(int count, long periodStart, long unlimitedUntil)
{
    public int Count { get; private set; } = count;

    /// <summary>When the running refill period began.</summary>
    public long PeriodStart { get; private set; } = periodStart;

    public long UnlimitedUntil { get; private set; } = unlimitedUntil;

    public void Refill(long now)
    {
        long periods = Math.Max(0, now - PeriodStart) / FuelRules.RefreshSeconds;
        Count = Math.Max(Count, (int)Math.Min(FuelRules.Tank, Count + periods));
        PeriodStart += periods * FuelRules.RefreshSeconds;
    }

    public bool TrySpend(int amount, long now)
    {
        if (UnlimitedUntil > now)
        {
            return true;
        }

        if (Count < amount)
        {
            return false;
        }

        if (Count >= FuelRules.Tank)
        {
            PeriodStart = now;
        }

        Count -= amount;
        return true;
    }

    /// <summary>Fills the tank by so much, but no further than full.</summary>
    public void Add(int amount) => Count = Math.Max(Count, Math.Min(FuelRules.Tank, Count + amount));

    /// <summary>A reward is kept whole, even beyond a full tank.</summary>
    public void Receive(int amount) => Count += amount;

    public void ExtendUnlimited(TimeSpan duration, long now)
    {
        UnlimitedUntil = Math.Max(UnlimitedUntil, now) + (long)duration.TotalSeconds;
        Count = Math.Max(Count, FuelRules.Tank);
    }
}
