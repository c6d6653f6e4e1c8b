namespace Bridgehead.Server.Web;

/// <summary>How fast one address may make players and one player may store attacks and battles; beyond that no honest game goes.</summary>
internal sealed class Paces(int newPlayersPerHour)
{
    /// <summary>Even a lost attack takes a set-up, a battle and a result screen: well over five seconds.</summary>
    public const int AttacksPerMinute = 12;

    /// <summary>Each save of the editor follows changes made by hand.</summary>
    public const int SavesPerMinute = 12;

    private const int SecondsInHour = 60 * 60;
    private const int SecondsInMinute = 60;

    public PaceLimit NewPlayers { get; } = new(newPlayersPerHour, SecondsInHour);

    public PaceLimit Attacks { get; } = new(AttacksPerMinute, SecondsInMinute);

    public PaceLimit Saves { get; } = new(SavesPerMinute, SecondsInMinute);
}
