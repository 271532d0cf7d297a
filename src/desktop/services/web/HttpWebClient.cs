/*
 * Sends a WebCall as a GET or POST and turns the outcome into a WebReply, so that expected
 * failures arrive as replies rather than exceptions. Send refuses bad or unreachable addresses,
 * builds the request and hands it to Exchange on the thread pool. Exchange applies the time-out,
 * reads the body and disposes of the request. Status 0 means that no usable HTTP answer came;
 * Failure makes those replies.
 */
using System.IO;
using System.Net;
using System.Net.Http;
using System.Net.Http.Headers;
using System.Threading;
using System.Threading.Tasks;
using Tavro;
using Zubel.Engine;
using Task = System.Threading.Tasks.Task;

namespace Zubel.Desktop;

/// <summary>Real HTTP, all of it off the main thread.</summary>
/// <param name="device">While it has no network, nothing is sent.</param>
/// <param name="clock">Measures the time-outs.</param>
/// <param name="loopbackOnly">Keeps a headless run on this machine.</param>
public sealed class HttpWebClient(IDevice device, TimeProvider clock, bool loopbackOnly) : IWebClient, IDisposable
{
    /// <summary>
    /// 64 MB, or 67,108,864 bytes. A larger body makes SendAsync throw HttpRequestException, which
    /// Exchange turns into a failure.
    /// </summary>
    private const int LargestBody = 64 << 20;

    /// <summary>
    /// Created by the first request that is sent, so Dispose checks for it first instead of
    /// creating one just to close it. A loopback run bypasses any proxy, which could lie on another
    /// machine.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseProxy = !loopbackOnly })
    {
        // Exchange times each call by itself; the client's default limit would otherwise cut off
        // calls allowed to take longer.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestBody,
    });

    public Task<WebReply> Send(WebCall call, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return Task.FromResult(Failure("Malformed address"));
        if (!device.IsNetworkReachable || (loopbackOnly && !address.IsLoopback))
            return Task.FromResult(Failure("Cannot reach the host"));
        var request = MakeRequest(address, call);
        // The caller's token goes to Exchange and not to Task.Run. A call cancelled before it
        // starts therefore still runs Exchange, which disposes of the request and returns a reply
        // instead of a cancelled task.
        return Task.Run(() => Exchange(request, TimeSpan.FromSeconds(call.TimeoutSeconds), cancellation), CancellationToken.None);
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static HttpRequestMessage MakeRequest(Uri address, WebCall call)
    {
        var request = new HttpRequestMessage(call.Form is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Headers.ExpectContinue = false;
        if (call.Form is not null)
            request.Content = new StringContent(call.Form.Body, new MediaTypeHeaderValue(WebForm.ContentType));
        foreach (var (name, value) in call.Headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
        {
            // Request headers refuse names that belong to the content, such as Content-Type. Those
            // go to the form's content, replacing a value already there; a GET has no content, so
            // they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value) && request.Content?.Headers is { } contentHeaders)
            {
                contentHeaders.Remove(name);
                contentHeaders.TryAddWithoutValidation(name, value);
            }
        }
        return request;
    }

    private async Task<WebReply> Exchange(HttpRequestMessage request, TimeSpan patience, CancellationToken cancellation)
    {
        using var timeout = new CancellationTokenSource(patience, clock);
        // Either the caller or the time-out stops the exchange; the timeout source is kept
        // separate so that the catch below can tell which it was.
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellation, timeout.Token);
        try
        {
            using var response = await client.Value.SendAsync(request, either.Token);
            var status = (int)response.StatusCode;
            // An error status keeps its code and reason, but its body is left out.
            return response.IsSuccessStatusCode
                ? new WebReply(status, await response.Content.ReadAsByteArrayAsync(either.Token))
                : new WebReply(status, [], $"{status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            // A time-out reads as status 408, whereas a cancellation by the caller falls to the
            // next catch and gives status 0.
            return new WebReply((int)HttpStatusCode.RequestTimeout, [], "Request timeout");
        }
        catch (Exception error) when (
            error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return Failure(error.Message);
        }
        catch (UriFormatException)
        {
            // Only a redirect's address is parsed in here, and one that leads off the web is never followed.
            return Failure("Redirected to an address that is not on the web");
        }
        finally
        {
            request.Dispose();
        }
    }

    private static WebReply Failure(string error) => new(0, [], error);
}
