using System.Threading;
using System.Threading.Tasks;

namespace Tavro;

/// <summary>A call under way, which a routine can wait for. Disposing of it abandons the call.</summary>
public sealed class WebTransfer : IDisposable
{
    private readonly CancellationTokenSource abandon = new();
    private readonly Task<WebReply> sending;

    public WebTransfer(WebCall call) => sending = World.Current.Host.Service<IWebClient>().Send(call, abandon.Token);

    /// <summary>None until the call has ended.</summary>
    public WebReply? Reply => sending.IsCompleted ? sending.Result : null;

    public void Dispose() => abandon.Cancel();
}
