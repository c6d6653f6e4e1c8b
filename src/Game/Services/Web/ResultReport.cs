using System.Globalization;

namespace Bridgehead.Game.Services.Web;

/// <summary>
/// A battle's result on its way to the backend, and what became of it. Only an accepted report has paid anything; until
/// the backend has answered, the report is sent again by <see cref="ResultOutbox"/>.
/// </summary>
public sealed class ResultReport
{
    /// <summary>The codes from here on say that the backend failed, not that it decided.</summary>
    private const int FirstServerFailure = 500;

    public enum State
    {
        /// <summary>The first sending has not been answered yet.</summary>
        Sending,

        /// <summary>The backend could not be reached; the report goes out again.</summary>
        Unsent,

        /// <summary>The backend took the result and paid what it pays.</summary>
        Accepted,

        /// <summary>The backend answered and would not take the result: sending it again would change nothing.</summary>
        Refused,
    }

    public State Status { get; internal set; } = State.Sending;

    /// <summary>The backend's code for a refusal, or why the last sending failed.</summary>
    public string Code { get; internal set; } = "";

    /// <summary>How many times it has gone out so far.</summary>
    public int Attempts { get; internal set; }

    public bool IsSettled => Status is State.Accepted or State.Refused;

    /// <summary>
    /// A result popup shows this report and flies in what it pays. A report that none shows, such as one left over from an
    /// earlier run of the game, lands what it paid on the counters of whatever screen is open.
    /// </summary>
    public bool IsShown { get; set; }

    /// <summary>
    /// Whether the backend itself decided on the result with this code. Its answers carry a number; a failure on the way (no
    /// connection, a broken answer, a proxy's error page) comes as text, and says nothing of whether the result arrived. A
    /// failure of the backend itself (a code of 500 or more) changed nothing, so the result is still to be paid.
    /// </summary>
    public static bool IsAnswer(string code) =>
        int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number < FirstServerFailure;
}
