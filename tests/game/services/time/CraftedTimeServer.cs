using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;

namespace Zubel.Tests;

/// <summary>
/// A time server on loopback that answers each request as the test crafts it, or not at all, maybe after a datagram of
/// another kind.
/// </summary>
public sealed class CraftedTimeServer : IDisposable
{
    private readonly UdpClient socket;
    private readonly Func<byte[], byte[]?> answer;
    private readonly Func<byte[], byte[]>? before;
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;
    private int asked;

    /// <param name="port">0 for a free one.</param>
    /// <param name="before">What is sent ahead of each answer.</param>
    public CraftedTimeServer(string address, int port, Func<byte[], byte[]?> answer, Func<byte[], byte[]>? before = null)
    {
        socket = new UdpClient(new IPEndPoint(IPAddress.Parse(address), port));
        (this.answer, this.before) = (answer, before);
        serving = Serve();
    }

    public int Port => Chrony.PortOf(socket);

    public int Asked => Volatile.Read(ref asked);

    public void Dispose()
    {
        stop.Cancel();
        socket.Dispose();
        serving.Wait(TimeSpan.FromSeconds(5));
        stop.Dispose();
    }

    private async Task Serve()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var request = await socket.ReceiveAsync(stop.Token);
                Interlocked.Increment(ref asked);
                if (before is not null)
                    await socket.SendAsync(before(request.Buffer), request.RemoteEndPoint, stop.Token);
                if (answer(request.Buffer) is { } reply)
                    await socket.SendAsync(reply, request.RemoteEndPoint, stop.Token);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }
}
