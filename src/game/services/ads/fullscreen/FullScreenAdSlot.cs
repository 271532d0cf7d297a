using static Zubel.AdsManager;

namespace Zubel;

/// <summary>
/// Keeps one kind of full-screen ad loaded and shows it on request. What the ad reports is only queued; the slot reacts to one
/// state at the end of each frame.
/// </summary>
internal abstract class FullScreenAdSlot(AdsManager ads, string unitOption)
{
    private const float FirstRetrySeconds = 2;
    private const float LongestRetrySeconds = 120;

    private readonly Queue<AdState> states = [];
    private IFullScreenAd? ad;
    private Routine? watch;
    private Action<bool>? pending;
    private bool opened;
    private float retrySeconds = FirstRetrySeconds;

    public bool IsLoaded => ad is { IsLoaded: true };

    /// <summary>Whether an ad has been asked for and is on its way: loading for the request, or about to open.</summary>
    public bool IsComing => pending is not null && !opened;

    protected AdsManager Ads => ads;

    public void Fetch()
    {
        if (ads.available && !IsLoaded)
            Create();
    }

    public void Show(Action<bool> completion)
    {
        (pending, opened) = (completion, false);
        ads.onTryShowingAD?.Invoke(completion);
        if (ad is { IsLoaded: true })
        {
            StartWatching();
            ad.Show();
        }
        else
        {
            Create();
        }
    }

    protected abstract IFullScreenAd Make(string unitId);

    /// <summary>Notes what the ad has reported, and answers with the state to queue for it.</summary>
    protected abstract AdState Note(AdState reported);

    /// <summary>Forgets what has been noted.</summary>
    protected abstract void Reset();

    protected abstract void React(AdState state);

    protected void Enqueue(AdState state) => states.Enqueue(state);

    protected void DropCompletion() => pending = null;

    protected void Complete(bool result)
    {
        var completion = pending;
        pending = null;

        // Guarded, so that a fault in the caller does not end the watch and with it all further ads.
        Log.Guard(() => completion?.Invoke(result));
    }

    private void Create()
    {
        var unitId = ads.UnitId(unitOption);
        AdLog.Trace($"adUnitId={unitId}");
        if (ad is not null)
        {
            ad.Reported -= OnReported;
            ad.Dispose();
        }
        StartWatching();
        ad = Make(unitId);
        ad.Reported += OnReported;
        ad.Load(ads.CreateAdRequest());
    }

    private void OnReported(AdState state, string error)
    {
        AdLog.Trace(error, $"{unitOption}.{state}");
        Enqueue(Note(state));
    }

    private void StartWatching()
    {
        watch?.Stop();
        states.Clear();
        Reset();
        watch = ads.StartRoutine(Watch());
    }

    private IEnumerator Watch()
    {
        var state = AdState.None;
        while (state is not (AdState.AdClosed or AdState.AdFailedToLoad or AdState.AdFailedToShow))
        {
            yield return Wait.EndOfFrame;
            if (states.TryDequeue(out state))
                Handle(state);
        }
        if (state != AdState.AdClosed)
        {
            yield return Wait.RealSeconds(retrySeconds);
            retrySeconds = Math.Min(retrySeconds * 2, LongestRetrySeconds);
        }
        Create();
    }

    private void Handle(AdState state)
    {
        switch (state)
        {
            case AdState.AdLoaded:
                retrySeconds = FirstRetrySeconds;
                if (pending is not null)
                    ad?.Show();
                break;
            case AdState.AdOpening:
                opened = true;
                ads.onShowAD?.Invoke();
                break;
            case AdState.AdFailedToLoad or AdState.AdFailedToShow:
                if (pending is not null)
                    ads.onFailAD?.Invoke();
                ads.onHandleADEnd?.Invoke();
                break;
            case AdState.AdClosed:
                ads.onHandleADEnd?.Invoke();
                break;
        }
        React(state);
    }
}
