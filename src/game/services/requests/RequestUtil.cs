/*
 * Fetches text, textures, bytes and JSON maps for callers that need only a result or the news that
 * there is none. Text and Texture look for a local file first and store what they download; the
 * others go to the network each time. Most calls go through RequestManager, but ByteAsync runs its
 * own WebTransfer in a routine and so bypasses the retry rules of Request.
 */
using System.Globalization;
using System.IO;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Tavro;

/// <summary>Everyday fetches. A failure gives an empty result.</summary>
public static class RequestUtil
{
    /// <summary>
    /// In seconds. ByteAsync needs its own limit because it does not use Request's.
    /// </summary>
    private const int ByteTimeout = 27;

    private static RequestManager Requests => RequestManager.instance;

    private static IImageCodec Codec => World.Current.Host.Service<IImageCodec>();

    /// <summary>
    /// The name depends on the address alone, so the same address finds the same file again within
    /// a folder.
    /// </summary>
    public static string GetCacheFilepath(string url, string folder = "") =>
        Path.Join(folder.Length == 0 ? DataFiles.Folder : folder, ConvertUtil.MD5(url));

    public static bool IsCached(string url) => IsRemote(url) && IsCachedFile(url);

    /// <summary>
    /// Looks only in the default folder; a file stored under a path of the caller's own is not
    /// found.
    /// </summary>
    public static bool IsCachedFile(string name) => name.Length > 0 && File.Exists(GetCacheFilepath(name));

    public static void Text(string url, Action<string?> callback) => Text(url, GetCacheFilepath(url), callback);

    /// <summary>Once the cache file exists no request is made, however old the file is.</summary>
    public static void Text(string url, string cacheFilepath, Action<string?> callback)
    {
        // With a local file the callback runs before this method returns, otherwise in a later
        // frame.
        if (ReadLocal(url, cacheFilepath) is { } file)
        {
            callback(DataFiles.ToText(file));
            return;
        }
        TextWithoutCache(url, text =>
        {
            // Null is how TextWithoutCache reports failure. Only real text may be stored, since a
            // cached file is served from then on without a new request.
            if (text is not null)
                Cache(cacheFilepath, DataFiles.ToBytes(text));
            callback(text);
        });
    }

    public static void TextWithoutCache(string url, Action<string?> callback) =>
        Requests.GetText(url, callback, _ => callback(null));

    public static void Texture(string url, TextureView widget, Action<bool>? callback) =>
        Texture(url, GetCacheFilepath(url), widget, callback);

    public static void Texture(string url, string cacheFilepath, TextureView widget, Action<bool>? callback)
    {
        if (ReadLocal(url, cacheFilepath) is { } file)
            Show(Codec.Decode(file));
        else
            Requests.GetTexture(url, CacheAndShow, _ => Show(null));

        void CacheAndShow(Texture texture)
        {
            // The file holds a fresh PNG encoding, not the bytes that were downloaded.
            Cache(cacheFilepath, Codec.EncodePng(texture));
            Show(texture);
        }

        void Show(Texture? texture)
        {
            // On failure the widget keeps the picture it had, and the callback gets false.
            widget.Texture = texture ?? widget.Texture;
            callback?.Invoke(texture is not null);
        }
    }

    public static void Byte(string url, Action<byte[]?> callback) => Requests.GetByte(url, callback, code =>
    {
        ReportFailure(nameof(Byte), (int)code, url);
        callback(null);
    });

    /// <summary>
    /// Downloads without retry or cache. The task ends on the main thread, and whoever awaits it goes on there.
    /// </summary>
    public static Task<byte[]> ByteAsync(string url, CancellationTokenSource? cancellation = null, WebForm? form = null)
    {
        var result = new TaskCompletionSource<byte[]>();
        Requests.StartRoutine(Download(new WebCall(url, ByteTimeout, form), cancellation, result));
        return result.Task;
    }

    public static void Api(
        string url, WebForm? form, Action<Dictionary<string, object?>?> callback,
        IReadOnlyDictionary<string, string>? headers = null, bool secure = false) =>
        Requests.GetJson(url, callback, _ => callback(null), form: form, headers: headers, secure: secure);

    private static IEnumerator Download(WebCall call, CancellationTokenSource? cancellation, TaskCompletionSource<byte[]> result)
    {
        using var transfer = new WebTransfer(call);
        // Polls once a frame. A null cancellation source means that the download cannot be
        // cancelled.
        while (transfer.Reply is null && cancellation is not { IsCancellationRequested: true })
            yield return null;
        // Cancellation is tested before the reply, so a reply that arrives in the same frame is
        // dropped. Leaving the routine disposes of the transfer, which abandons a call still under
        // way.
        if (cancellation is { IsCancellationRequested: true })
        {
            result.SetCanceled();
        }
        else if (transfer.Reply is { Error: { } error, Status: var status })
        {
            // The number in the name tells whether the caller passed a cancellation source.
            ReportFailure(cancellation is null ? "ByteAsync1" : "ByteAsync2", status, call.Url);
            result.SetException(new HttpRequestException(error));
        }
        else
        {
            result.SetResult(transfer.Reply!.Body);
        }
    }

    private static bool IsRemote(string url) => url.StartsWith("http", StringComparison.Ordinal);

    /// <summary>
    /// An address that is not remote is first tried as a file name itself. The cache file is the
    /// fallback, and the only place tried for a remote address.
    /// </summary>
    private static byte[]? ReadLocal(string url, string cacheFilepath) =>
        (IsRemote(url) ? null : DataFiles.ReadFile(url)) ?? DataFiles.ReadFile(cacheFilepath);

    private static void Cache(string file, byte[] content)
    {
        try
        {
            // An empty path turns storing off.
            if (file.Length > 0)
                WholeFile.Write(file, content);
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            // The download is still good; it will only be made again next time.
        }
    }

    private static void ReportFailure(string operation, int code, string url) => AnalyticControl.RecordCustomException(
        code.ToString(CultureInfo.InvariantCulture), $"RequestUtil.{operation}: internal onFailure", url);
}
