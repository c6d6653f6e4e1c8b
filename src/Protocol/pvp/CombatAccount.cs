using game;

namespace pvp;

/// <summary>
/// What one side of a combat match can have asked for. A unit comes from the side's deck, enters on the side's own
/// line, and is paid for out of the coins of the rounds paid so far; the game charges the same at the tap. The server
/// and both games hold every side to this, so a unit that the rules could not have bought is refused wherever it shows.
/// </summary>
public sealed class CombatAccount
{
    public const int DownEntryY = -3799;
    public const int UpEntryY = 3799;
    public const int FirstPayout = 200;
    public const int PayoutRise = 200;
    public const int PayoutInterval = 750;
    public const int LastPayoutStep = 4500;

    private readonly HashSet<int> _deck;
    private readonly Func<UID, int?> _priceOf;
    private int _lastFrame;

    /// <param name="priceOf">A unit's price in coins from the balance, or null for a unit that has none.</param>
    public CombatAccount(SIDE side, IEnumerable<int> deck, Func<UID, int?> priceOf)
    {
        Side = side;
        _deck = [.. deck];
        _priceOf = priceOf;
    }

    public SIDE Side { get; }

    /// <summary>Coins spent so far.</summary>
    public int Spent { get; private set; }

    public static int EntryLine(SIDE side) => side == SIDE.DOWN ? DownEntryY : UpEntryY;

    /// <summary>
    /// The coins paid to a side up to and including the round of <paramref name="step"/>. A tap between two steps carries
    /// the number of the step to come, whose round is not yet paid, so this is generous by that one round and never short.
    /// </summary>
    public static int PaidBy(int step)
    {
        if (step < 0)
        {
            return 0;
        }

        int rounds = (Math.Min(step, LastPayoutStep) / PayoutInterval) + 1;
        return (rounds * FirstPayout) + (PayoutRise * rounds * (rounds - 1) / 2);
    }

    /// <summary>
    /// Charges the unit if this side could have bought it at that step, in the order asked. A refused unit charges
    /// nothing. Air strikes are refused: a combat match offers none.
    /// </summary>
    public bool TryCharge(int frame, int uid, int x, int y)
    {
        bool isPlaceable = _deck.Contains(uid) && !((UID)uid).CheckSkill() && frame >= _lastFrame
            && y == EntryLine(Side) && MatchRules.IsOnField(x, y);
        if (!isPlaceable || _priceOf((UID)uid) is not int price || price < 0 || (long)Spent + price > PaidBy(frame))
        {
            return false;
        }

        Spent += price;
        _lastFrame = frame;
        return true;
    }
}
