/*
 * Reports whether a network is there, asks a time server for the date and opens web pages in the
 * browser. A time request sends one datagram and blocks until the reply or the timeout; its
 * failures reach the caller as IOException, whereas a page that cannot be opened is only logged.
 */
using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Ashveil.Desktop;

/// <summary>The computer's own network, with an SNTP client (RFC 4330).</summary>
public sealed class SystemNetwork : INetwork
{
    private const int TimePort = 123;
    private const int PacketLength = 48;
    private const int ReceiveTimeOffset = 32;
    /// <summary>
    /// Version 4 sits above the three mode bits, and mode 3 is a client: 4 * 8 + 3 = 35.
    /// </summary>
    private const byte Version4Client = 4 << 3 | 3;
    private const int ServerMode = 4;

    private static readonly DateTime FirstEra = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>Replaces what the system reports, to try out the no-network window.</summary>
    public bool? Pretend { get; set; }

    public bool IsReachable => Pretend ?? NetworkInterface.GetIsNetworkAvailable();

    public DateTime AskTime(string server)
    {
        // The scheme is there only so that Uri splits off an optional port; without one, Port is
        // -1 and TimePort is used.
        if (!Uri.TryCreate($"ntp://{server}", UriKind.Absolute, out var address) || address.Host == "")
            throw new IOException($"\"{server}\" is not the address of a time server.");

        var packet = new byte[PacketLength];
        packet[0] = Version4Client;
        try
        {
            using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
            socket.ReceiveTimeout = (int)Timeout.TotalMilliseconds;
            // Connecting a UDP socket sends nothing, but limits what it receives to this server's
            // address.
            socket.Connect(address.IdnHost, address.Port > 0 ? address.Port : TimePort);
            socket.Send(packet);
            // The reply overwrites the request, and the slice to the received length lets a short
            // one be refused.
            return ReceiveTime(packet.AsSpan(0, socket.Receive(packet)));
        }
        catch (SocketException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void OpenPage(string address)
    {
        // The shell would as readily run a file or a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Error($"\"{address}\" is not the address of a web page.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Error($"No browser opened {page}: {failure.Message}");
        }
    }

    private static DateTime ReceiveTime(ReadOnlySpan<byte> reply)
    {
        // Stratum 0 is a server's way to refuse.
        if (reply.Length < PacketLength || (reply[0] & 7) != ServerMode || reply[1] == 0)
            throw new IOException("The time server gave no valid answer.");

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[ReceiveTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(ReceiveTimeOffset + 4)..]);

        // The count wraps in 2036; a clear top bit means after that.
        if (seconds <= int.MaxValue)
            seconds += 1L << 32;
        // The fraction counts 2^-32 parts of a second: 2^31 of them give 5,000,000 ticks, half a
        // second. Multiplying before the shift keeps the precision, and the product fits a long.
        return FirstEra.AddTicks(seconds * TimeSpan.TicksPerSecond + (fraction * TimeSpan.TicksPerSecond >> 32));
    }
}
