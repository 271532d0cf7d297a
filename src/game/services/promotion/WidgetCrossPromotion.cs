using System.Threading;
using System.Threading.Tasks;
using Tavro.Relays;

namespace Zubel;

/// <summary>A video of another of the makers' apps, in a popup. It stays hidden until it has something to show.</summary>
/// <param name="location">Names the popup in analytics events.</param>
public sealed partial class WidgetCrossPromotion(string location) : View
{
    private readonly CancellationTokenSource lifetime = new();
    private PromotionInfo? data;
    private bool isWatingData;
    private bool hasMedia;
    private bool visible;

    // The one download whose video is still wanted.
    private Task<byte[]>? awaitedMedia;

    public enum MediaType
    {
        video,
        image,
    }

    public MediaType type { get; init; }

    /// <summary>Whether it starts by itself as it is created, which needs <see cref="panel"/>.</summary>
    public bool autoStart { get; init; } = true;

    /// <summary>The popup that must still be open when the list arrives; by default, the widget's parent.</summary>
    public Node? panel { get; init; }

    /// <summary>Tells whether a start that shows by itself had something to show.</summary>
    public Relay<bool> onInitialized { get; } = new();

    /// <summary>Fetches the list and, with <paramref name="show"/>, shows the widget once that is there.</summary>
    public void Init(bool show)
    {
        if (UserStorage.NoAds || isWatingData)
            return;
        isWatingData = true;
        PromotionControl.CheckData(TvGameSettings.instance.crossPromotionDataUrl, _ =>
        {
            isWatingData = false;
            if (show && !IsDestroyed && (panel ?? Node.Parent) is { IsLive: true })
                Log.Guard(() => Show(onInitialized.Dispatch));
        });
    }

    public void Show(Action<bool>? onShow = null, bool useLastData = false)
    {
        visible = true;
        if (type == MediaType.image || UserStorage.NoAds)
            return;
        if (!useLastData)
        {
            (awaitedMedia, hasMedia, data) = (null, false, PromotionControl.Get(notInstalled: false));
            HideContents();
        }
        PlayVideo(shown =>
        {
            if (shown)
            {
                lblTitle.Text = data!.appName;
                Track("CROSSPROMOTION_VIEW", data);
            }
            onShow?.Invoke(shown);
        });
    }

    public void Hide()
    {
        (visible, awaitedMedia) = (false, null);
        video.Pause();
        HideContents();
    }

    public void Click()
    {
        if (visible && hasMedia)
            OnClick_Open();
    }

    public void ResetVideo() => Show();

    public void DestroyWithScene() => Node.Destroy();

    protected override void OnCreate()
    {
        btnOpen.Clicked = OnClick_Open;
        HideContents();
        if (autoStart && panel is not null)
            Init(true);
    }

    protected override void OnDestroy() => lifetime.Cancel();

    private void PlayVideo(Action<bool> onResult)
    {
        if (data is not { vidClip.Length: > 0 })
        {
            onResult(false);
            return;
        }
        if (awaitedMedia is not null)
            return;
        var name = data.vidClip[(data.vidClip.LastIndexOf('/') + 1)..];
        var file = PersistentAssetProvider.GetRealPath($"{ConvertUtil.MD5(name)}.mp4")!;
        if (hasMedia || PersistentAssetProvider.IsExists(file))
        {
            ShowContents(file);
            onResult(true);
        }
        else
        {
            // Not a routine of the widget, which is switched off: the video is worth caching even if the popup closes.
            RequestManager.instance.StartRoutine(Download(data.vidClip, file, onResult));
        }
    }

    private IEnumerator Download(string url, string file, Action<bool> onResult)
    {
        var download = awaitedMedia = RequestUtil.ByteAsync(url, lifetime);
        while (!download.IsCompleted)
            yield return null;
        var bytes = download.IsCompletedSuccessfully ? download.Result : null;
        if (bytes is null)
            Log.Warning($"The promotion video was not downloaded: {download.Exception?.InnerException?.Message ?? "cancelled"}");
        else if (bytes.Length > 0)
            PersistentAssetProvider.WriteBytes(file, bytes);
        if (awaitedMedia != download)
            yield break;
        awaitedMedia = null;
        if (bytes is { Length: > 0 })
            ShowContents(file);
        if (bytes is not null)
            onResult(hasMedia);
    }

    private void ShowContents(string file)
    {
        if (!hasMedia)
            video.Url = file;
        hasMedia = true;
        Present(data!);
        video.Play();
    }

    private void OnClick_Open()
    {
        if (data is null)
            return;
        Track("CROSSPROMOTION_CLICK", data);
        AnalyticControl.TrackPromotionClickDownload(data.appId.Length > 0 ? data.appId : data.appLink);
        if (HasStorePage(data))
            EngineUtil.OpenMarket(data.appId);
        else
            EngineUtil.OpenUrl(data.appLink);
    }

    private static bool HasStorePage(PromotionInfo app) => StoreSettings.Current.PageOf(app.appId) is not null;

    private void Track(string eventName, PromotionInfo app) =>
        AnalyticControl.TrackCustomEvent(eventName,
            new Dictionary<string, string> { ["name"] = location, ["app"] = app.appBundleId });
}
