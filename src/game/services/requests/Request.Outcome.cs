/*
 * Ends one attempt of a request: with a result, a failure, a new attempt or a question to the
 * caller. Receive sorts the reply. A readable body goes to HandOver, which calls back and destroys
 * the request, while an unreadable one goes straight to Fail and is not tried again. Replies with
 * an error, and attempts that could not be sent, go to ProcError, which chooses between retrying,
 * asking onRetryConfirm and Fail.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Tavro;

public sealed partial class Request
{
    private const int CodeDigits = 3;

    /// <summary>
    /// Format "D" gives the number, such as "408" for RequestTimeout, which ProcError can parse
    /// back.
    /// </summary>
    private static string CodeText(HttpError code) => code.ToString("D");

    private IEnumerator Receive(WebReply reply)
    {
        if (reply.Error is not null)
        {
            var timedOut = reply.Status == (int)HttpError.RequestTimeout;
            // Being offline is tested first, so a timeout while the network is gone is reported as
            // Offline.
            ProcError(IsOffline ? CodeText(HttpError.Offline) : timedOut ? CodeText(HttpError.RequestTimeout) : reply.Error);
        }
        else if (responseType is ResponseType.Text or ResponseType.Json && reply.Body.Length == 0)
        {
            // The error is null here, so ProcError reads it as "0", Unknown, and an empty text or
            // JSON body may be retried.
            ProcError(reply.Error);
        }
        else if (Read(reply.Body) is not { } result)
        {
            Warn("ProcParseError");
            Fail(HttpError.InternalServerError);
        }
        else
        {
            if (responseType == ResponseType.Json)
                yield return Wait.EndOfFrame;
            HandOver(result);
        }
    }

    private object? Read(byte[] body) => responseType switch
    {
        ResponseType.AssetBundle => AssetBundle.Open(body),
        ResponseType.Texture => World.Host.Service<IImageCodec>().Decode(body),
        ResponseType.Text => DataFiles.ToText(body)!.Trim(),
        ResponseType.Json => ReadJson(DataFiles.ToText(body)!.Trim()),
        _ => body,
    };

    /// <summary>A reply that is a list is handed on as the member "items" of a map.</summary>
    private Dictionary<string, object?>? ReadJson(string text)
    {
        try
        {
            // Deciphering has to come before parsing. A bare number or string gives null, which
            // Receive treats as unreadable.
            return Json.Deserialize(secure ? ConvertUtil.DecryptData(text) : text) switch
            {
                Dictionary<string, object?> map => map,
                List<object?> list => new() { ["items"] = list },
                _ => null,
            };
        }
        catch (Exception failure) when (
            failure is JsonException or FormatException or ArgumentException or CryptographicException)
        {
            return null;
        }
    }

    private void HandOver(object result)
    {
        success = true;
        var map = result as Dictionary<string, object?>;
        if (RequestManager.useRecordRTT)
        {
            var serverTime = long.TryParse(Member(map, "_tm"), CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
            // Measured from the latest attempt, since each one sets reqTime anew: sent at 10.0 and
            // handed over at 10.25 gives 250.
            var latency = (int)TimeSpan.FromSeconds(Time.Real - reqTime).TotalMilliseconds;
            RequestManager.latencyList.Add(new LatencyInfo(url, reqTimeUTC, serverTime, latency));
        }
        // The server can refuse in a reply that HTTP calls a success; such a refusal is not
        // retried. Only JSON results have a map, so other types skip this. A bundle that nobody
        // takes is unloaded.
        if (Member(map, "error") is { Length: > 0 } refusal)
            Log.Guard(() => onFailure?.Invoke(refusal == "1" ? HttpError.Unauthorized : HttpError.InternalServerError));
        else if (onSuccess is not null)
            Log.Guard(result, onSuccess);
        else
            (result as AssetBundle)?.Unload();
        Destroy();
    }

    /// <summary>
    /// A null map, a missing key and a null value all give empty text.
    /// </summary>
    private static string? Member(Dictionary<string, object?>? map, string key) =>
        Convert.ToString(map?.GetValueOrDefault(key), CultureInfo.InvariantCulture);

    private void ProcError(string? codeText)
    {
        Warn(nameof(ProcError));
        errorDescription = string.IsNullOrWhiteSpace(codeText) ? CodeText(HttpError.Unknown) : codeText.Trim();
        var digits = errorDescription[..Math.Min(CodeDigits, errorDescription.Length)];
        // "503 Service Unavailable" gives 503, while "404 Not Found" gives InternalServerError
        // because 404 is not in the enum, as does text without a leading number.
        error = int.TryParse(digits, CultureInfo.InvariantCulture, out var code) && Enum.IsDefined((HttpError)code)
            ? (HttpError)code
            : HttpError.InternalServerError;

        // With a limit of 3, the third attempt makes 3 < 3 false and ends the retries. Unsent
        // attempts count too, or an offline request would go on without end.
        var mayRetry = retryLimit == NoRetryLimit || retryCount + unsentAttempts < retryLimit;
        // Order matters: these errors neither retry nor ask. Offline and timeout errors still ask
        // when the limit is used up.
        if (isFontBundle || error is HttpError.Unauthorized or HttpError.Forbidden)
            Fail(error);
        else if (onRetryConfirm is not null && (mayRetry || error is HttpError.Offline or HttpError.RequestTimeout))
            onRetryConfirm(this);
        else if (mayRetry)
            StartAttempt();
        else
            Fail(error);
    }

    private void Fail(HttpError code)
    {
        Log.Guard(() => onFailure?.Invoke(code));
        // The callback may already have killed the request.
        if (!IsDestroyed)
            StartRoutine(DestroyAtEndOfFrame());
    }

    private IEnumerator DestroyAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Destroy();
    }

    private void Warn(string operation) => Log.Warning($"[TAVRO::Request] {operation}(id={reqId}):: url = {url}");
}
