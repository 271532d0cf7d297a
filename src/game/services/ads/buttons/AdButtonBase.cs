namespace Zubel;

/// <summary>
/// A button that plays a rewarded video and then calls its host, who grants the reward. It greys out while it cannot be used.
/// In a layout: <c>btnAd = new AttendanceAdButton { Caption = "KEY", Size = new(420, 136) }.Built()</c>.
/// </summary>
public abstract class AdButtonBase : View
{
    private static readonly Wait PollInterval = Wait.Seconds(0.1f);

    private bool turnOn = true;
    private Routine? stateChecker;
    private Action? onCompleteAd;

    public Vector2 Size { get; init; } = VideoButton.UsualSize;

    /// <summary>The key of the text beside the video icon.</summary>
    public string? Caption { get; init; } = VideoButton.UsualCaption;

    /// <summary>Shown while the button can be used.</summary>
    public KitButton btnAd { get; private set; } = null!;

    /// <summary>Shown while it cannot.</summary>
    public KitButton off { get; private set; } = null!;

    public void Init(Action onCompleteAd)
    {
        this.onCompleteAd = onCompleteAd;
        btnAd.Clicked = OnClick_AD;
        EventBus.Subscribe(OnGameEvent);
    }

    public void TurnOn()
    {
        turnOn = true;
        if (IsRunning)
            StartPoll();
    }

    public void TurnOff()
    {
        turnOn = false;
        stateChecker?.Stop();
        SetState(false);
    }

    public bool IsAdAvailable() => AdsManager.instance.IsRewardVideoAvailable();

    public abstract bool CanUse();

    /// <summary>The name that analytics know this button by.</summary>
    public abstract string GetLog();

    protected virtual void OnCompleteAD() => onCompleteAd?.Invoke();

    protected virtual void OnGameEvent(GameEventType type) { }

    protected virtual void SetState(bool on) => (btnAd.Active, off.Active) = (on, !on);

    protected virtual KitButton BuildOff() => VideoButton.Off(Caption, Size);

    protected override void Build(Widget root) =>
        root.Sized(Size.X, Size.Y).Add(off = BuildOff(), btnAd = VideoButton.On(Caption, Size));

    protected override void OnEnable()
    {
        if (turnOn)
            StartPoll();
    }

    protected override void OnDisable() => stateChecker?.Stop();

    private void OnClick_AD()
    {
        // The look follows only ten times a second, so it may still be on just after the last use.
        if (!CanUse())
            return;
        EventBus.Dispatch(GameEventType.CLICK_AD, GetLog());
        GameManager.instance.ShowRewardVideo(() =>
        {
            EventBus.Dispatch(GameEventType.AD_END, GetLog());
            OnCompleteAD();
        });
    }

    private void StartPoll()
    {
        stateChecker?.Stop();
        stateChecker = StartRoutine(CheckState());
    }

    private IEnumerator CheckState()
    {
        while (true)
        {
            SetState(IsAdAvailable() && CanUse());
            yield return PollInterval;
        }
    }
}
