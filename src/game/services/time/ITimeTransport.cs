using System.Threading;
using System.Threading.Tasks;

namespace Zubel;

/// <summary>How the host carries a request to a time server.</summary>
public interface ITimeTransport
{
    /// <summary>Whether asking is worth a try just now.</summary>
    bool IsReachable { get; }

    /// <summary>
    /// Returns at once, and ends within <paramref name="timeout"/>: with the first datagram that answers the request
    /// (<see cref="SntpPacket.Answers"/>), its time unchecked, or with none.
    /// </summary>
    Task<byte[]?> Exchange(string server, int port, byte[] request, TimeSpan timeout, CancellationToken abort);
}
