/*
 * Carries an item's use from the popup to the stage. A tap opens PanelSkill; its try event comes
 * back to OnGameEvent, which notes how the use is paid for and sends the click event on. The using
 * event then turns the button on, and Game_EndSkill turns it off again. While one placing item is
 * on, the buttons of the other items are disabled.
 */
namespace Zubel;

/// <summary>
/// An item's button on the game screen. It opens the item's popup, and while the item is being placed calls it off.
/// </summary>
public abstract partial class SkillButtonBase : View
{
    /// <summary>
    /// Kept from the try event on, because Use depends on it: the using event to wait for, and the
    /// click event that calls the item off, must belong to the same way of paying.
    /// </summary>
    private bool byAd;
    private bool on;
    /// <summary>
    /// Worked out only in SetState and read by SetButtonActive, so SetState has to run first for
    /// the button to follow the present board.
    /// </summary>
    private bool isPossible = true;

    private ItemUse Use => ItemUse.Of(GetSkillType(), byAd);

    public abstract SkillType GetSkillType();

    public void OnClickBTN()
    {
        if (on)
        {
            EventBus.Dispatch(Use.ClickEvent, true);
            return;
        }

        EventBus.Dispatch(GameEventType.ClickItemSkillBTN, GetSkillType());
        GameManager.instance.OpenPopup<PanelSkill>(PopupType.skill)?.Set(GetSkillType());
    }

    public void SetButtonActive(bool enabled) => btnSkill.IsEnabled = enabled && isPossible;

    public void SetCount()
    {
        var count = ItemStock.Count(GetSkillType());
        lblCount.Active = count > 0;
        lblCount.Show(count);
    }

    public void SetState(bool on)
    {
        this.on = on;
        ShowFocus(on);
        SetCount();
        isPossible = IsSkillPossible();
    }

    protected abstract GameEventType GetEvent_ChangeCount();

    protected virtual bool IsSkillPossible() => SkillPossibleAreaView.instance.IsSkillPossible(Use.Mode);

    protected override void OnCreate() => btnSkill.Clicked = OnClickBTN;

    protected override void OnEnable()
    {
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
    }

    protected override void OnDisable()
    {
        EventBus.Unsubscribe(OnGameEvent_NoParam);
        EventBus.Unsubscribe(OnGameEvent);
    }

    protected virtual void OnGameEvent_NoParam(GameEventType e)
    {
        switch (e)
        {
            // The button's own using event is caught before the shared case at the end, or the
            // button would disable itself and could not be tapped to cancel. On Game_UsingAddFloor
            // the floor button lights up, while the move button reaches the last case and is
            // disabled.
            case var _ when e == Use.UsingEvent:
                SetState(true);
                break;
            case var _ when e == GetEvent_ChangeCount():
                SetCount();
                break;
            case GameEventType.CreatePuzzle_Normal or GameEventType.CreatePuzzle_Daily or GameEventType.Game_EndSkill:
                SetState(false);
                SetButtonActive(true);
                break;
            case GameEventType.LevelFinished:
                SetButtonActive(true);
                break;
            case GameEventType.Game_UsingAddFloor or GameEventType.Game_UsingAddFloorByAd
                or GameEventType.Game_UsingChangeLocation or GameEventType.Game_UsingChangeLocationByAd
                or GameEventType.Game_Solve:
                SetButtonActive(false);
                break;
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        var (fromStock, forVideo) = (ItemUse.Of(GetSkillType(), byAd: false), ItemUse.Of(GetSkillType(), byAd: true));
        if (e != fromStock.TryEvent && e != forVideo.TryEvent)
            return;
        // A solve has one ItemUse for both ways of paying, so its try event equals fromStock's and
        // byAd stays false.
        byAd = e != fromStock.TryEvent;
        EventBus.Dispatch(Use.ClickEvent, false);
    }
}
