using System.Threading;
using System.Threading.Tasks;

namespace Tavro;

/// <summary>The host's way to the web.</summary>
public interface IWebClient
{
    /// <summary>Returns at once. The task never fails: whatever goes wrong is told by the reply.</summary>
    Task<WebReply> Send(WebCall call, CancellationToken cancellation);
}
