using System.Net;
using System.Net.Sockets;

namespace Fangfield.Server;

/// <summary>Where a caller comes from, as the server's shares and bounds count him.</summary>
internal static class Lines
{
    /// <summary>
    /// The line of an address: an IPv4 address, however it is written, or an IPv6 network of 64 bits, the least that
    /// one line is given, so that a stranger cannot take a share or a bound for each of his own addresses.
    /// </summary>
    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;
        byte[] network = address.GetAddressBytes();
        Array.Clear(network, 8, 8);
        return new IPAddress(network);
    }
}
