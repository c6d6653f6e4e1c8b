namespace Bridgehead.Protocol.Web;

/// <summary>Carries a flag (won, liked) as a random multiple of one of two primes.</summary>
public static class ResultChecksum
{
    public const int MinDraw = 1;

    /// <summary>Exclusive. Draws stay below both primes, so no checksum is a multiple of the two.</summary>
    public const int MaxDraw = 10000;

    private const int TruePrime = 10007;
    private const int FalsePrime = 10009;

    public static int Encode(bool flag, int draw) => draw * (flag ? TruePrime : FalsePrime);

    /// <summary>The flag that both checksums carry, or null when either is no checksum or they disagree.</summary>
    public static bool? Decode(int hash, int hash2) => Decode(hash) == Decode(hash2) ? Decode(hash) : null;

    private static bool? Decode(int hash)
    {
        if (IsDrawTimes(hash, TruePrime))
        {
            return true;
        }

        return IsDrawTimes(hash, FalsePrime) ? false : null;
    }

    private static bool IsDrawTimes(int hash, int prime) => hash % prime == 0 && hash / prime is >= MinDraw and < MaxDraw;
}
