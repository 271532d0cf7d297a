/*
 * Offers one method for each kind of result, all of them built on Add, which creates the Request
 * component and fills in its settings. The request starts by itself on its first frame, so the
 * caller can still chain settings on what is returned. The manager also keeps the latency records,
 * which requests append on success while useRecordRTT is on and GetLatency empties.
 */
using static Tavro.Request;

namespace Tavro;

/// <summary>Makes requests, each a component on the manager's own node.</summary>
public sealed class RequestManager : SingletonMB<RequestManager>
{
    private readonly List<LatencyInfo> latencies = [];
    private bool recordsLatency;

    public static bool useRecordRTT
    {
        get => instance.recordsLatency;
        set => instance.recordsLatency = value;
    }

    public static List<LatencyInfo> latencyList => instance.latencies;

    /// <summary>Takes the latency records kept so far.</summary>
    public static string GetLatency()
    {
        // LatencyInfo escapes the address, so an "@" or a comma inside it cannot be taken for a
        // separator.
        var text = string.Join('@', latencyList);
        latencyList.Clear();
        return text;
    }

    public Request GetAssetBundle(
        string url, int cacheVersion, Action<AssetBundle>? onSuccess, Action<HttpError>? onFailure = null,
        Action<Request>? onRetryConfirm = null) =>
        Add(ResponseType.AssetBundle, url, onSuccess, onFailure, onRetryConfirm, HttpMethod.Get, null, DefaultRetryLimit)
            .SetCacheVersion(cacheVersion);

    /// <summary>
    /// The default limit of 0 means one attempt, though onRetryConfirm is still asked after an
    /// offline or timeout error.
    /// </summary>
    public Request GetByte(
        string url, Action<byte[]>? onSuccess, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null,
        HttpMethod method = HttpMethod.Get, WebForm? form = null, int retryLimit = 0) =>
        Add(ResponseType.Byte, url, onSuccess, onFailure, onRetryConfirm, method, form, retryLimit);

    public Request GetTexture(
        string url, Action<Texture>? onSuccess, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null,
        HttpMethod method = HttpMethod.Get, WebForm? form = null, int retryLimit = 0) =>
        Add(ResponseType.Texture, url, onSuccess, onFailure, onRetryConfirm, method, form, retryLimit);

    public Request GetText(
        string url, Action<string>? onSuccess, Action<HttpError>? onFailure = null, Action<Request>? onRetryConfirm = null,
        HttpMethod method = HttpMethod.Get, WebForm? form = null, int retryLimit = 0) =>
        Add(ResponseType.Text, url, onSuccess, onFailure, onRetryConfirm, method, form, retryLimit);

    /// <summary>
    /// Goes out as a POST even without a form, since OnStart then makes one.
    /// </summary>
    public Request GetJson(
        string url, Action<Dictionary<string, object?>>? onSuccess, Action<HttpError>? onFailure = null,
        Action<Request>? onRetryConfirm = null, WebForm? form = null, IReadOnlyDictionary<string, string>? headers = null,
        bool secure = false) =>
        Add(ResponseType.Json, url, onSuccess, onFailure, onRetryConfirm, HttpMethod.Post, form, retryLimit: 0)
            .SetHeaders(headers)
            .SetSecureMode(secure);

    /// <summary>
    /// T must be the type that Read produces for the given ResponseType, or the cast fails when the
    /// reply arrives. A null onSuccess stays null instead of being wrapped, because HandOver
    /// unloads an unclaimed bundle only then. The form is set after the method so that a filled
    /// form can turn Get into Post.
    /// </summary>
    private Request Add<T>(
        ResponseType type, string url, Action<T>? onSuccess, Action<HttpError>? onFailure, Action<Request>? onRetryConfirm,
        HttpMethod method, WebForm? form, int retryLimit) =>
        Node.AddComponent<Request>()
            .SetResponseType(type)
            .SetUrl(url)
            .SetHttpMethod(method)
            .SetFormData(form)
            .SetRetryLimit(retryLimit)
            .SetSuccessCallback(onSuccess is null ? null : result => onSuccess((T)result))
            .SetFailureCallback(onFailure)
            .SetRetryConfirmCallback(onRetryConfirm);
}
