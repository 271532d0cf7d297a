using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;

namespace Zubel.Tests;

/// <summary>A time server on loopback that answers each request as the test crafts it, or not at all.</summary>
public sealed class CraftedTimeServer : IDisposable
{
    private readonly UdpClient socket;
    private readonly Func<byte[], byte[]?> answer;
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;
    private int asked;

    /// <param name="port">0 for a free one.</param>
    public CraftedTimeServer(string address, int port, Func<byte[], byte[]?> answer)
    {
        socket = new UdpClient(new IPEndPoint(IPAddress.Parse(address), port));
        this.answer = answer;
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
                if (answer(request.Buffer) is { } reply)
                    await socket.SendAsync(reply, request.RemoteEndPoint, stop.Token);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }
}
