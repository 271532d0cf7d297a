using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// One datagram to a time server and its answer back, on the thread pool, so that neither a frame nor the exit waits. A datagram
/// that does not answer the request, such as a stray or a late one, is passed over, and the answer still awaited.
/// </summary>
public sealed class UdpTimeTransport(IDevice device) : ITimeTransport
{
    // Room for the extension fields that a server may append.
    private const int LongestReply = 1024;

    public bool IsReachable => device.IsNetworkReachable;

    public async Task<byte[]?> Exchange(string server, int port, byte[] request, TimeSpan timeout, CancellationToken abort)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
        limit.CancelAfter(timeout);
        var token = limit.Token;
        try
        {
            // The system's resolver cannot be interrupted, so it is the waiting that is given up.
            return await Task.Run(() => Ask(server, port, request, token), token).WaitAsync(token).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }

    private static async Task<byte[]?> Ask(string server, int port, byte[] request, CancellationToken token)
    {
        if (await Dns.GetHostAddressesAsync(server, AddressFamily.InterNetwork, token) is not [var address, ..])
            return null;
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        await socket.ConnectAsync(address, port, token);
        await socket.SendAsync(request, token);
        var reply = new byte[LongestReply];
        while (true)
        {
            var length = await socket.ReceiveAsync(reply, token);
            if (SntpPacket.Answers(reply.AsSpan(0, length), request))
                return reply[..length];
        }
    }
}
