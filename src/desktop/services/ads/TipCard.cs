using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// A full-screen tip with a countdown. A rewarded one may be closed early, and then counts as not watched; the other kind must
/// run out first. It lives in real time, since the game may be held still beneath it.
/// </summary>
public sealed partial class TipCard(Tip tip, bool rewarded, bool pausesGame, Action<bool> onClosed) : View
{
    private const float RewardedSeconds = 5;
    private const float PlainSeconds = 3;
    private const string Arrive = nameof(Arrive);
    private const string Ready = nameof(Ready);
    private const string Leave = nameof(Leave);

    private float elapsed;
    private int shownSeconds;

    public bool IsRewarded => rewarded;

    public bool IsWatched => elapsed >= Duration;

    private float Duration => rewarded ? RewardedSeconds : PlainSeconds;

    private bool IsLeaving => motion.CurrentClip == Leave;

    protected override void OnEnable()
    {
        World.Local<CoveringCards>().Arrive(this, OnKey, pausesGame);
        Audio.Play("UI_Whoosh");
        motion.Play(Arrive);
        ShowCountdown();
    }

    protected override void OnUpdate()
    {
        if (IsLeaving && !motion.IsPlaying)
        {
            Node.Destroy();
            onClosed(IsWatched);
        }
        else if (!IsLeaving && !IsWatched)
        {
            // Capped, so that time spent minimised does not count as watching.
            elapsed += Math.Min(Time.RealDelta, 0.1f);
            ShowCountdown();
            if (IsWatched)
                ShowReady();
        }
    }

    protected override void OnDisable() => World.Local<CoveringCards>().Leave(this);

    private void ShowCountdown()
    {
        gauge.Value = Math.Min(elapsed / Duration, 1);
        var seconds = (int)MathF.Ceiling(Duration - elapsed);
        if (seconds != shownSeconds)
            secondsLeft.Text = StoredText.Of(shownSeconds = seconds);
    }

    private void ShowReady()
    {
        (countdown.Active, CloseButton.Active, DoneButton.Active) = (false, true, true);
        Audio.Play(rewarded ? "Gem_Get" : "UI_Pop");
        motion.Play(Ready);
    }

    private void OnKey(Key key)
    {
        if (key is Key.Escape ? CloseButton.Active : key is Key.Enter or Key.Space && IsWatched)
            Close();
    }

    private void Close()
    {
        if (!IsLeaving)
            motion.Play(Leave);
    }
}
