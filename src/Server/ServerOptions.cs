using System.Net;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Content;
using pvp;

namespace Bridgehead.Server;

/// <summary>How to run a <see cref="GameServer"/>. A port of 0 takes any free one.</summary>
/// <param name="DataFolder">Where the database, the key and the certificate are kept.</param>
public sealed record ServerOptions(string DataFolder)
{
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    public int WebPort { get; init; } = WebProtocol.DefaultPort;

    public int GamePort { get; init; } = MatchRules.DefaultGamePort;

    public int TimePort { get; init; } = MatchRules.DefaultTimePort;

    /// <summary>A PEM certificate to serve in place of the server's own.</summary>
    public string? CertificateFile { get; init; }

    /// <summary>The PEM key of <see cref="CertificateFile"/>, when that file does not hold it.</summary>
    public string? KeyFile { get; init; }

    /// <summary>The tables to pay by; the shipped ones unless given.</summary>
    public Catalog? Catalog { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The feature switches that the configuration hands to every game, by name; none are on unless listed.</summary>
    public IReadOnlyDictionary<string, string> Switches { get; init; } = new Dictionary<string, string>();

    /// <summary>How many new players one address may make in an hour; a school or a café shares one address.</summary>
    public int NewPlayersPerAddressHour { get; init; } = 30;

    /// <summary>The bound of connections on each of the three ports.</summary>
    public ConnectionLimits Connections { get; init; } = ConnectionLimits.Public;

    /// <summary>Takes the server's log lines, from any thread.</summary>
    public Action<string> Log { get; init; } = Console.WriteLine;

    /// <summary>
    /// A server for this machine alone, on ports that nothing else uses. Every player comes from this machine, so new
    /// players and connections are not counted by address.
    /// </summary>
    public static ServerOptions Private(string dataFolder) => new(dataFolder)
    {
        WebPort = 0,
        GamePort = 0,
        TimePort = 0,
        NewPlayersPerAddressHour = int.MaxValue,
        Connections = ConnectionLimits.Public with { PerAddress = ConnectionLimits.Public.InAll },
    };
}

/// <summary>How many connections one port holds from one address (an IPv6 network of 64 bits counts as one), and in all.</summary>
public sealed record ConnectionLimits(int PerAddress, int InAll)
{
    /// <summary>
    /// A household or a café shares one address; the three ports together stay well inside the handles that a
    /// process is commonly given.
    /// </summary>
    public static ConnectionLimits Public { get; } = new(PerAddress: 64, InAll: 4096);
}
