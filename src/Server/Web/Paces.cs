using System.Net;
using System.Net.Sockets;

namespace Bridgehead.Server.Web;

/// <summary>How fast one address may make players and one player may store attacks; beyond that no honest game goes.</summary>
internal sealed class Paces(int newPlayersPerHour)
{
    /// <summary>Even a lost attack takes a set-up, a battle and a result screen: well over five seconds.</summary>
    public const int AttacksPerMinute = 12;

    private const int SecondsInHour = 60 * 60;
    private const int SecondsInMinute = 60;

    /// <summary>An IPv6 host commonly holds a whole network of this size, so its addresses count as one.</summary>
    private const int Ipv6NetworkBytes = 8;

    public PaceLimit NewPlayers { get; } = new(newPlayersPerHour, SecondsInHour);

    public PaceLimit Attacks { get; } = new(AttacksPerMinute, SecondsInMinute);

    public static string AddressOf(IPAddress? address)
    {
        if (address is null)
        {
            return "";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4().ToString();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        byte[] network = address.GetAddressBytes();
        Array.Clear(network, Ipv6NetworkBytes, network.Length - Ipv6NetworkBytes);
        return new IPAddress(network).ToString();
    }
}
