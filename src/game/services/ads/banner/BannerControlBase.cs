/*
 * Runs a banner through loading, showing and hiding, while a subclass does the work on the real
 * view. Show starts a load and a watch routine; the subclass reports the outcome through
 * OnBannerLoaded or OnBannerFailedToLoad, which only record it. The watch sees the recorded state
 * at the end of a frame and then acts: it tells the caller and the event bus, or destroys the
 * failed banner.
 */
namespace Zubel;

/// <summary>The life of a banner: made when it is first shown, watched until it has loaded, and given up if it fails.</summary>
public abstract class BannerControlBase(string id)
{
    private Task? task;
    private AdState bannerState;
    private bool bannerReady;
    private Action? onAdLoaded;

    public enum Position
    {
        None,
        Bottom,
        Center,
    }

    public enum Size
    {
        None,
        Normal,
        Smart,
    }

    public enum AdState
    {
        None,
        AdLoaded,
        AdFailedToLoad,
        AdOpening,
        AdFailedToShow,
        AdClosed,
        AdWaitReward,
    }

    public string id { get; private set; } = id;

    public int width { get; private set; }

    public int height { get; private set; }

    public Position pos { get; private set; }

    public int posX { get; private set; }

    public int posY { get; private set; }

    public Size size { get; private set; }

    /// <summary>Whether the banner may stay visible when it has loaded.</summary>
    public bool on { get; private set; } = true;

    /// <summary>
    /// Stores the width and height as given, without the conversion that SetSize applies.
    /// </summary>
    public void Init(string id, int width, int height, Position pos) =>
        (this.id, this.width, this.height, this.pos) = (id, width, height, pos);

    public void SetSize(Size size) => (this.size, width, height) = (size, GetWidth(size), GetHeight(size));

    public void SetSize(int screenWidth, int screenHeight) => (width, height) = (GetWidth(screenWidth), GetHeight(screenHeight));

    public void SetPos(Position pos) => this.pos = pos;

    public void SetPos(int x, int y) => (posX, posY) = (GetX(x), GetY(y));

    public Size GetSize() => size;

    public bool IsLoaded() => bannerReady;

    /// <summary>
    /// Replaces the stored callback, even with null; only the watch that follows a load calls it. A
    /// call while a load is still under way starts over with a new one.
    /// </summary>
    public void Show(Action? onAdLoaded = null)
    {
        if (UserStorage.NoAds)
            return;
        this.onAdLoaded = onAdLoaded;
        if (bannerReady)
        {
            OnShow();
            return;
        }
        // The watch must start after OnCreate, which may call Destroy and so would stop it.
        OnCreate();
        StartCheckBannerEvents();
    }

    public void Hide() => OnHide();

    public void TurnOn()
    {
        on = true;
        Show();
    }

    /// <summary>
    /// Works during a load too: the load goes on, and the watch hides the banner when it arrives.
    /// </summary>
    public void TurnOff()
    {
        on = false;
        OnHide();
    }

    public void Destroy()
    {
        AdLog.Trace(operation: "DestroyBanner");
        StopCheckBannerEvents();
        OnDestroy();
    }

    public abstract int GetWidth(Size size);

    public abstract int GetHeight(Size size);

    public abstract int GetWidth(int screenWidth);

    public abstract int GetHeight(int screenHeight);

    public virtual int GetX(int x) => x;

    public virtual int GetY(int y) => y;

    protected abstract void OnCreate();

    protected abstract void OnDestroy();

    protected abstract void OnShow();

    protected abstract void OnHide();

    protected void OnBannerLoaded()
    {
        AdLog.Trace();
        ChangeBannerState(AdState.AdLoaded);
    }

    protected void OnBannerFailedToLoad(string error)
    {
        AdLog.Trace(error);
        ChangeBannerState(AdState.AdFailedToLoad);
    }

    /// <summary>
    /// Ready means that the latest report was a load, so a later failure takes it back.
    /// </summary>
    private void ChangeBannerState(AdState state) => (bannerState, bannerReady) = (state, state == AdState.AdLoaded);

    private void StartCheckBannerEvents()
    {
        task?.Stop();
        task = new Task(CheckBannerEvents());
    }

    private void StopCheckBannerEvents()
    {
        task?.Stop();
        task = null;
        // None is the state that the watch waits through, so an old outcome cannot end the next
        // wait.
        bannerState = AdState.None;
    }

    private IEnumerator CheckBannerEvents()
    {
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (bannerState == AdState.None);

        if (bannerState == AdState.AdFailedToLoad)
        {
            // Leaves the state at None and the banner not ready, so the next Show loads afresh.
            // The callback is not called.
            Destroy();
            yield break;
        }
        onAdLoaded?.Invoke();
        if (!on)
            OnHide();
        // Sent for a banner that was just hidden as well, and after the caller's own callback.
        EventBus.Dispatch(GameEventType.BannerLoaded);
    }
}
