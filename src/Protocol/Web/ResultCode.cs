namespace Bridgehead.Protocol.Web;

/// <summary>The codes that the web backend puts into its answers.</summary>
public enum ResultCode
{
    Ok = 200,

    /// <summary>A value is missing or malformed.</summary>
    BadRequest = 400,

    /// <summary>The session token is not this player's.</summary>
    Unauthorized = 401,
    NotEnoughFuel = 402,

    /// <summary>The thing belongs to someone else, or has not been earned.</summary>
    Forbidden = 403,
    NotFound = 404,

    /// <summary>Already paid, already voted, or no room left.</summary>
    Conflict = 409,

    /// <summary>The server failed; nothing was changed.</summary>
    Unavailable = 503,
}
