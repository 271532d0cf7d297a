/*
 * Holds the choices that shape a request, with setters that return the request so that calls can
 * be chained. They belong before the request's first frame, because OnStart completes and
 * enciphers the form only once.
 */
namespace Tavro;

public sealed partial class Request
{
    public enum HttpMethod
    {
        Get,
        Post,
    }

    /// <summary>
    /// Decides what Read makes of the body, and so the type that the success callback receives.
    /// </summary>
    public enum ResponseType
    {
        AssetBundle,
        Byte,
        Texture,
        Text,
        Json,
    }

    /// <summary>
    /// ProcError finds a member by its number, so the HTTP members must equal their status. The
    /// small numbers are the game's own.
    /// </summary>
    public enum HttpError
    {
        Unknown = 0,
        Offline = 1,
        Maintenance = 2,
        Unauthorized = 401,
        Forbidden = 403,
        RequestTimeout = 408,
        InternalServerError = 500,
        ServiceUnavailable = 503,
    }

    /// <summary>How many attempts may be made in all; 0 allows one, and <see cref="NoRetryLimit"/> any number.</summary>
    public Request SetRetryLimit(int limit)
    {
        retryLimit = limit;
        return this;
    }

    /// <summary>
    /// Matters only without a form: Post makes OnStart create one, and having a form is what makes
    /// the call a POST.
    /// </summary>
    public Request SetHttpMethod(HttpMethod value)
    {
        method = value;
        return this;
    }

    /// <summary>Whether the form goes, and a JSON reply comes, enciphered.</summary>
    public Request SetSecureMode(bool flag)
    {
        secure = flag;
        return this;
    }

    public Request SetResponseType(ResponseType type)
    {
        responseType = type;
        return this;
    }

    public Request SetUrl(string value)
    {
        url = value;
        return this;
    }

    public Request SetFormData(WebForm? form)
    {
        formData = form;
        // A form with fields overrides an earlier Get; an empty or null one leaves the method
        // alone.
        return form is { IsEmpty: false } ? SetHttpMethod(HttpMethod.Post) : this;
    }

    public Request SetHeaders(IReadOnlyDictionary<string, string>? map)
    {
        headers = map;
        return this;
    }

    /// <summary>
    /// Used only for asset bundles, whose address gets it as "v=".
    /// </summary>
    public Request SetCacheVersion(int version)
    {
        cache = version;
        return this;
    }

    /// <summary>The callback decides on each retry, by calling <see cref="Retry"/> then or later.</summary>
    public Request SetRetryConfirmCallback(Action<Request>? callback)
    {
        onRetryConfirm = callback;
        return this;
    }

    public Request SetFailureCallback(Action<HttpError>? callback)
    {
        onFailure = callback;
        return this;
    }

    public Request SetSuccessCallback(Action<object>? callback)
    {
        onSuccess = callback;
        return this;
    }
}
