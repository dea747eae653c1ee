using System.Net;
using System.Net.Sockets;

namespace Zubalo.Server;

/// <summary>What counts as one client for a limit: an IPv4 address, or the /64 network of an IPv6 one.</summary>
/// <remarks>A single IPv6 host is usually handed a whole /64, so counting its addresses one by one would limit nothing.</remarks>
internal static class AddressBlock
{
    private const int IPv6NetworkBytes = 8;

    public static IPAddress Of(IPAddress? address)
    {
        if (address is null)
        {
            return IPAddress.None;
        }
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address;
        }

        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[IPv6NetworkBytes..].Clear();
        return new IPAddress(bytes);
    }
}
