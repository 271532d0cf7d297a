using System.Threading;
using System.Threading.Tasks;

namespace Zubel.Tests;

/// <summary>A network on which each request gets the answer next in line, made from the request, in the same frame.</summary>
public sealed class ScriptedTimeNetwork(params Func<byte[], byte[]?>[] replies) : ITimeTransport
{
    public List<string> Asked { get; } = [];

    public bool IsReachable { get; set; }

    public Task<byte[]?> Exchange(string server, int port, byte[] request, TimeSpan timeout, CancellationToken abort)
    {
        Asked.Add(server);
        return Task.FromResult(replies[Math.Min(Asked.Count, replies.Length) - 1](request));
    }
}
