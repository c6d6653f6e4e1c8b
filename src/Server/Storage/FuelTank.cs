using Bridgehead.Protocol.Rewards;

namespace Bridgehead.Server.Storage;

/// <summary>A player's fuel. It refills by the clock, so it is brought up to date whenever it is read.</summary>
internal sealed class FuelTank(int count, long periodStart, long unlimitedUntil)
{
    public int Count { get; private set; } = count;

    /// <summary>When the running refill period began.</summary>
    public long PeriodStart { get; private set; } = periodStart;

    public long UnlimitedUntil { get; private set; } = unlimitedUntil;

    public void Refill(long now)
    {
        long periods = Math.Max(0, now - PeriodStart) / FuelRules.RefreshSeconds;
        Count = (int)Math.Min(FuelRules.Tank, Count + periods);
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

        if (Count == FuelRules.Tank)
        {
            PeriodStart = now;
        }

        Count -= amount;
        return true;
    }

    public void Add(int amount) => Count = Math.Min(FuelRules.Tank, Count + amount);

    public void ExtendUnlimited(TimeSpan duration, long now)
    {
        UnlimitedUntil = Math.Max(UnlimitedUntil, now) + (long)duration.TotalSeconds;
        Count = FuelRules.Tank;
    }
}
