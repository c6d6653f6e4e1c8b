using System.Net;
using System.Net.Sockets;

namespace Bridgehead.Server.Net;

/// <summary>Where a peer comes from, as far as its limits are counted.</summary>
internal static class Addresses
{
    /// <summary>An IPv6 host commonly holds a whole network of this size, so its addresses count as one.</summary>
    private const int Ipv6NetworkBytes = 8;

    /// <summary>One IPv4 address in its own form, or one IPv6 network of 64 bits; empty when there is none.</summary>
    public static string GroupOf(IPAddress? address)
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
