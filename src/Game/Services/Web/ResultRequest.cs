namespace Bridgehead.Game.Services.Web;

/// <summary>
/// A report for the backend in a form that outlives the game: the route with its query, but without the session, which
/// is added at each sending; the body, if it has one; and the name under which the log tells of it.
/// </summary>
public sealed record ResultRequest(string Name, string Route, byte[]? Body = null);
