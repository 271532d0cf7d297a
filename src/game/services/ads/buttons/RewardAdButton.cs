namespace Zubel;

/// <summary>
/// A video button that follows the network and, once it is given one, a cool-down. Its host plays the video. A subclass with
/// a look of its own overrides <see cref="Build"/> and fills the three lists.
/// </summary>
public class RewardAdButton : View
{
    private static readonly Wait PollInterval = Wait.Seconds(0.5f);

    private Routine? stateChecker;
    private bool showRemain;
    private int maxRemainSec;
    private DateTime targetTimeForReward;

    public Vector2 Size { get; init; } = VideoButton.UsualSize;

    /// <summary>The key of the text beside the video icon.</summary>
    public string? Caption { get; init; } = VideoButton.UsualCaption;

    protected List<PushButton> onButtons { get; } = [];

    protected List<Node> offObjects { get; } = [];

    protected List<Label> lblRemainTimes { get; } = [];

    public void Init(Action onClick)
    {
        EventBus.Subscribe(OnGameEvent);
        EventBus.Subscribe(OnGameEvent_NoParam);
        onButtons.ForEach(button => button.Clicked = onClick);
    }

    public void SetRemainTime(int minutes)
    {
        maxRemainSec = minutes * 60;
        SetTargetTimeForReward();
    }

    /// <summary>Counts down from the stored time of the last reward.</summary>
    public void SetTargetTimeForReward()
    {
        var stored = GetRewardedTime();
        var rewardedAt = TimeUtil.ReadPlausible(stored);
        if (rewardedAt is null && stored != "")
            Log.Info("date time error");
        targetTimeForReward = rewardedAt?.AddSeconds(maxRemainSec) ?? TimeManager.Now.AddSeconds(-maxRemainSec);
        ShowRemainLabels(true, "");
        showRemain = true;
    }

    /// <summary>Whole seconds of the cool-down; -1 once it has run out.</summary>
    public int GetRemainSec()
    {
        var remaining = (targetTimeForReward - TimeManager.Now).TotalSeconds;
        return remaining < 0 ? -1 : (int)remaining;
    }

    /// <summary>The stored time of the last reward; empty when there was none.</summary>
    protected virtual string GetRewardedTime() => "";

    protected virtual void OnGameEvent(GameEventType type, object parameter) { }

    protected virtual void OnGameEvent_NoParam(GameEventType type) { }

    /// <summary>The cool-down has run out.</summary>
    protected virtual void OnTime() { }

    /// <summary>The cool-down is still running.</summary>
    protected virtual void OnRemainTime() { }

    protected virtual void SetButtonState(bool on) => ShowParts(on, !on);

    protected override void Build(Widget root)
    {
        onButtons.Add(VideoButton.On(Caption, Size));
        offObjects.Add(VideoButton.Off(Caption, Size));
        root.Sized(Size.X, Size.Y).Add([.. offObjects, .. onButtons]);
    }

    protected override void OnEnable() => stateChecker = StartRoutine(CheckState());

    protected override void OnDisable() => stateChecker?.Stop();

    private IEnumerator CheckState()
    {
        while (true)
        {
            ShowState(AdsManager.instance.IsRewardVideoAvailable());
            yield return PollInterval;
        }
    }

    // The state is set once in each poll: switched on and straight off again, a part would restart its clips twice a second.
    private void ShowState(bool available)
    {
        var seconds = showRemain ? GetRemainSec() : -1;
        SetButtonState(available && seconds < 0);
        if (!showRemain)
            return;
        if (!available)
        {
            ShowRemainLabels(true, "");
            ShowParts(false, false);
        }
        else if (seconds < 0)
        {
            ShowRemainLabels(false, "");
            showRemain = false;
            OnTime();
        }
        else
        {
            ShowRemainLabels(true, TimeUtil.ConvertTime(seconds));
            OnRemainTime();
        }
    }

    private void ShowParts(bool on, bool off)
    {
        foreach (var button in onButtons)
            button.Active = on;
        foreach (var part in offObjects)
            part.Active = off;
    }

    private void ShowRemainLabels(bool active, string text)
    {
        foreach (var label in lblRemainTimes)
            (label.Active, label.Text) = (active, text);
    }
}
