using System.Threading;
using System.Threading.Tasks;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>The network of a headless run: nothing is sent, and every attempt fails in the frame that makes it.</summary>
public sealed class SilentTimeTransport(IDevice device) : ITimeTransport
{
    public bool IsReachable => device.IsNetworkReachable;

    public Task<byte[]?> Exchange(string server, int port, byte[] request, TimeSpan timeout, CancellationToken abort) =>
        Task.FromResult<byte[]?>(null);
}
