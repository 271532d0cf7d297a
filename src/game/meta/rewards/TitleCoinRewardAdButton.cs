/*
 * Runs the gift box through a state kept in UserStorage. A running cool-down sets close; once it
 * is over, OnTime sets appear, and AppearIfDue plays the drop if the lobby is ready or hides the
 * box if not. The end of the drop sets open, in which the box waits for a tap. Scene and customer
 * events set canAppear, which is not stored, so readiness has to be announced anew after a
 * restart.
 */
namespace Zubel;

/// <summary>The lobby's gift box, which a video opens. It drops in once the lobby is ready and its cool-down is over.</summary>
public sealed partial class TitleCoinRewardAdButton : RewardAdButton
{
    private const string ANI_APPEAR = "AniLobbyBoxAppear";
    private const string ANI_WAITING = "AniLobbyBoxWaiting";

    /// <summary>
    /// True from the first lobby-ready event until the scene changes to something other than the
    /// title.
    /// </summary>
    private bool canAppear;

    public enum State
    {
        none = -1,

        /// <summary>Due, but not yet seen to arrive.</summary>
        appear,
        open,

        /// <summary>Cooling down.</summary>
        close,
    }

    public State GetCurState() => (State)UserStorage.TitleCoinRewardAdBtnState;

    /// <summary>
    /// Any state but open plays the drop. The state turns open only in the callback at its end, so
    /// until then the stored state stays appear and the drop can be played again.
    /// </summary>
    public void PlayAni(State state)
    {
        // Calls the base version on purpose: in the open state the override would come straight
        // back here and never end.
        base.SetButtonState(true);
        if (state == State.open)
        {
            // Without a rewind, repeated calls don't throw the waiting loop back to its start.
            anim.Play(ANI_WAITING, rewind: false);
            return;
        }
        anim.Play(ANI_APPEAR, () =>
        {
            SetState(State.open);
            anim.Play(ANI_WAITING);
        });
    }

    protected override string GetRewardedTime() => UserStorage.RewardedTimeFromTitle;

    /// <summary>
    /// Does nothing in none or appear, which keeps the box from showing before its drop;
    /// AppearIfDue handles that case.
    /// </summary>
    protected override void SetButtonState(bool on)
    {
        if (GetCurState() == State.close)
            base.SetButtonState(on);
        else if (GetCurState() == State.open)
            PlayAni(State.open);
    }

    protected override void OnRemainTime() => SetState(State.close);

    protected override void OnTime()
    {
        // An open box has already arrived; going on would set it back to appear and drop it again.
        if (GetCurState() == State.open)
            return;
        SetState(State.appear);
        AppearIfDue();
    }

    protected override void OnGameEvent(GameEventType type, object parameter)
    {
        if (type != GameEventType.ChangeScene)
            return;
        // Leaving the lobby withdraws readiness. On the way back, a box still due is hidden until
        // one of the ready events lets it drop.
        if (parameter is not SceneType.title)
            canAppear = false;
        else if (GetCurState() == State.appear)
            Hide();
    }

    protected override void OnGameEvent_NoParam(GameEventType type)
    {
        switch (type)
        {
            case GameEventType.EndSettingSavedCustomer or GameEventType.EndEnteringFirstCustomer
                or GameEventType.EndEnteringAllCustomer or GameEventType.ReturnAfterPastGameClear
                or GameEventType.ReturnAfterGame:
                canAppear = true;
                AppearIfDue();
                break;
            case GameEventType.ChangeRewardedTimeFromTitle:
                SetTargetTimeForReward();
                break;
        }
    }

    private static void SetState(State state) => UserStorage.TitleCoinRewardAdBtnState = (int)state;

    private void AppearIfDue()
    {
        if (GetCurState() != State.appear)
            return;
        if (canAppear)
            PlayAni(State.appear);
        else
            Hide();
    }

    /// <summary>
    /// Stops the clip and switches off both looks, leaving the stored state as it is.
    /// </summary>
    private void Hide()
    {
        anim.Stop();
        onButtons.Concat(offObjects).ToList().ForEach(part => part.Active = false);
    }
}
