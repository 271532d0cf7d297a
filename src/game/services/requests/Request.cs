using System.Globalization;

namespace Tavro;

/// <summary>One web request. It starts on its first frame, retries by its rules, calls back once and destroys itself.</summary>
public sealed partial class Request : Component
{
    public const int TIME_OUT = 37;
    public const int TIME_OUT_BUNDLE = 87;
    public const int TIME_OUT_FONT_BUNDLE = 120;
    public const int DefaultRetryLimit = 3;
    public const int NoRetryLimit = -1;

    private const int HighestId = 1000;
    private const int LongestNonAddress = 9;

    private int retryLimit = DefaultRetryLimit;
    private HttpMethod method;
    private bool secure;
    private ResponseType responseType;
    private string url = "";
    private WebForm? formData;
    private IReadOnlyDictionary<string, string>? headers;
    private int cache;
    private Action<Request>? onRetryConfirm;
    private Action<HttpError>? onFailure;
    private Action<object>? onSuccess;

    private WebTransfer? www;
    private int unsentAttempts;
    private long lastAttemptFrame = -1;
    private long reqTimeUTC;
    private double reqTime;

    public int reqId { get; private set; }

    /// <summary>The attempts sent so far.</summary>
    public int retryCount { get; set; }

    public HttpError error { get; set; }

    public string errorDescription { get; set; } = "";

    public bool success { get; private set; }

    private static ref int REQ_ID => ref World.Current.Local<Ids>().Last;

    private bool isFontBundle => url.Contains("/font/", StringComparison.Ordinal);

    private bool IsOffline => !World.Host.Device.IsNetworkReachable;

    public static int getLastRequestID() => REQ_ID;

    /// <summary>The answer to a retry confirmation: try again, or give up with the last error.</summary>
    public void Retry(bool forceRetry)
    {
        if (IsDestroyed)
            return;
        if (!forceRetry)
        {
            Fail(error);
            return;
        }
        if (error == HttpError.RequestTimeout && retryCount == 1)
            formData?.AddField("FZE", 1).AddField("FZERT", (float)reqTime).AddField("FZEUT", reqTimeUTC);
        StartAttempt();
    }

    /// <summary>Ends the request without a word to its callbacks.</summary>
    public void Kill() => Destroy();

    protected override void OnStart()
    {
        reqId = REQ_ID = (REQ_ID + 1) % (HighestId + 1);
        retryCount = 0;
        if (method == HttpMethod.Post)
            formData ??= new WebForm().AddField("_now", World.Host.Clock.GetUtcNow().UtcDateTime);
        formData?.AddField("ZRI", reqId);
        if (secure && formData is not null)
        {
            formData = new WebForm()
                .AddField("_E", "1").AddField("_H", WebForm.ContentType).AddField("_P", ConvertUtil.EncryptData(formData.Body));
        }
        StartAttempt();
    }

    protected override void OnDestroy()
    {
        www?.Dispose();
        (www, onRetryConfirm, onFailure, onSuccess) = (null, null, null, null);
    }

    private void StartAttempt()
    {
        StopAllRoutines();
        www?.Dispose();
        StartRoutine(Attempt());
    }

    private IEnumerator Attempt()
    {
        // An attempt can fail without waiting for anything; its retries must not hold up the frame.
        if (lastAttemptFrame == Time.Frame)
            yield return null;
        lastAttemptFrame = Time.Frame;
        if (IsOffline || (!url.StartsWith("http", StringComparison.Ordinal) && url.Length <= LongestNonAddress))
        {
            unsentAttempts++;
            ProcError(CodeText(IsOffline ? HttpError.Offline : HttpError.Unknown));
            yield break;
        }
        retryCount++;
        (reqTimeUTC, reqTime) = (World.Host.Clock.GetUtcNow().ToUnixTimeSeconds(), Time.Real);
        www = new WebTransfer(MakeCall());
        while (www.Reply is null)
            yield return null;
        yield return Receive(www.Reply);
    }

    private WebCall MakeCall()
    {
        if (responseType != ResponseType.AssetBundle)
            return new WebCall(url, TIME_OUT, responseType == ResponseType.Texture ? null : formData, headers);

        // The version is part of the address, so that no cache on the way hands out an older bundle.
        var versioned = string.Create(CultureInfo.InvariantCulture, $"{url}{(url.Contains('?') ? '&' : '?')}v={cache}");
        return new WebCall(versioned, isFontBundle ? TIME_OUT_FONT_BUNDLE : TIME_OUT_BUNDLE, formData, headers);
    }

    private sealed class Ids
    {
        public int Last;
    }
}
