using System.Threading;
using System.Threading.Tasks;

namespace Zubel.Desktop;

/// <summary>Answers from the device's clock when no server does, so that the daily round needs no network.</summary>
public sealed class DeviceClockFallback(ITimeTransport network, TimeProvider clock) : ITimeTransport
{
    public bool IsReachable => true;

    public async Task<byte[]?> Exchange(string server, int port, byte[] request, TimeSpan timeout, CancellationToken abort)
    {
        var reply = network.IsReachable
            ? await network.Exchange(server, port, request, timeout, abort).ConfigureAwait(false)
            : null;
        return SntpPacket.ReadTime(reply) is null ? SntpPacket.Reply(clock.GetUtcNow()) : reply;
    }
}
