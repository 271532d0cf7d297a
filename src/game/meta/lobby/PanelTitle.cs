/*
 * Runs the lobby screen from clicks and events. Init wires the buttons and child views and
 * subscribes to the event bus, Open fills the views and both counters from the save, and Close
 * clears the item view again. In between, events refresh the day and the money, pass customer
 * requests on to customerMgr, and start the opening scroll. The opening may hide the top controls,
 * which then stay away until ReqShowTitleTopUI slides them in.
 */
namespace Zubel;

/// <summary>The lobby: the restaurant with its guests, the counters, and the ways to every other screen.</summary>
public sealed partial class PanelTitle : PopupBase
{
    /// <summary>
    /// Seconds by which the top controls trail the dock when both slide in.
    /// </summary>
    private const float DELAY_TWEEN = 0.2f;
    private const float DURATION_TWEEN = 0.5f;
    private const float OpeningPause = 1;
    private const float CountTime = 0.5f;
    private const float SlideDistance = 260;

    private static GameManager Manager => GameManager.instance;

    public override PopupType GetPopupType() => PopupType.title;

    public override void Init()
    {
        base.Init();
        btnMenuOpen.Tag = "btnMenu";
        btnAttendance.Tag = "btnAttendance";
        btnAttendance.Clicked = () => LobbyLinks.Open(PopupType.attendance);
        btnMenuOpen.Clicked = () => Manager.OpenPopup(PopupType.lobbyMenu);
        btnShop.Clicked = LobbyLinks.OpenShop;
        btnCoinShop.Clicked = () => LobbyLinks.OpenShop(PanelShop.Mode.coin);
        btnGemShop.Clicked = () => LobbyLinks.OpenShop(PanelShop.Mode.gem);
        btnSetting.Clicked = LobbyLinks.OpenOptions;
        btnInterior.Clicked = LobbyLinks.OpenInterior;
        btnChef.Clicked = btnChef2.Clicked = LobbyLinks.OpenChefs;
        btnPastStage.Clicked = btnPastStage2.Clicked = LobbyLinks.OpenPastStages;

        curPlayer.Init();
        btnDailyPuzzle.Init();
        userLevelInfo.Init();
        itemView.Init();
        customerMgr.Init();
        // PlacesShown carries the number of places, so the item view matches the pivots in use.
        // Serving comes just before each guest's meal is played, so the chef moves along with it.
        customerMgr.PlacesShown += itemView.SetTableCount;
        customerMgr.Serving += () => LobbyChef.Serve(curPlayer.GetSprite().Puppet);
        EventBus.Subscribe(OnGameEvent);
        EventBus.Subscribe(OnGameEventNoParam);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        curPlayer.Set();
        itemView.Set();
        userLevelInfo.Set();
        SetDay();
        // Both tests are needed: a cleared day that is not the last gives way to the next one and
        // earns no mark.
        allClearMark.Active =
            TableStage.instance.IsMaxDay(UserStorage.FactoryDay) && TableStage.instance.IsAllClear(UserStorage.FactoryDay);
        coinPlusActor.Init(UserStorage.Coin);
        gemPlusActor.Init(UserStorage.Dia);
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        itemView.Clear();
    }

    /// <summary>Opens the combined inventory on one of its tabs.</summary>
    public void OpenInventory(int mode) => Manager.OpenPopup<PanelInventory>(PopupType.playerSelect)?.SetMode(mode);

    public void SetCoin(int coin) => SetMoney(coinPlusActor, coin);

    public void SetGem(int gem) => SetMoney(gemPlusActor, gem);

    private void OnGameEvent(GameEventType e, object param)
    {
        // The event has to carry a bool, since the cast throws on null or another type.
        if (e == GameEventType.ReqPlayTitleOpening)
            PlayOpening((bool)param);
    }

    private void OnGameEventNoParam(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.ChangeMoney:
                SetCoin(UserStorage.Coin);
                break;
            case GameEventType.ChangeGem:
                SetGem(UserStorage.Dia);
                break;
            case GameEventType.ChangeFactoryDay:
                SetDay();
                break;
            case GameEventType.ChangeLanguage:
                // Each language writes its numbers in its own way.
                SetDay();
                // Setting the number already on display writes it anew in the new language and
                // leaves the amount alone.
                coinPlusActor.SetNumberDirectly(coinPlusActor.GetCurNumber());
                gemPlusActor.SetNumberDirectly(gemPlusActor.GetCurNumber());
                break;
            case GameEventType.ReqTurnOnTitleUiBtn or GameEventType.ReqTurnOffTitleUiBtnExceptSkip:
                TurnButtons(on: e == GameEventType.ReqTurnOnTitleUiBtn);
                break;
            case GameEventType.TrySetCustomer:
                customerMgr.Set();
                break;
            case GameEventType.TrySetCustomerAfterGame:
                customerMgr.SetAfterGame();
                break;
            case GameEventType.TrySetCustomerAfterGameClear:
                customerMgr.SetAfterGameClear();
                break;
            case GameEventType.TrySetCustomerAfterPastGameClear:
                customerMgr.SetAfterPastGameClear();
                break;
            case GameEventType.ReqShowTitleTopUI:
                ShowTopUI();
                break;
        }
    }

    private void SetDay() => lblDay.Text = Localization.Format("LOBBY_DAY", UserStorage.FactoryDay);

    private void SetMoney(NumberPlusActor counter, int value)
    {
        // No change is lost by returning here, because Open loads both counters from the save.
        if (!Node.IsLive)
            return;
        // Counting starts from the number on display, even midway through an earlier count, and
        // ends on value: from 120 to 200 it adds 80, from 200 to 150 it adds -50.
        var shown = (long)counter.GetCurNumber();
        counter.Init(shown);
        counter.Plus(value - shown, CountTime, null);
    }

    private void TurnButtons(bool on)
    {
        // Inactive buttons are included, so one that appears while the rest are off is blocked
        // too. The skip button stays usable, so the guests' acts can still be cut short.
        foreach (var button in Node.FindAll<PushButton>(includeInactive: true))
            button.IgnoresPointer = !on && button.Name != CustomerMgr.SkipButtonName;
    }

    private void PlayOpening(bool opening)
    {
        // Holds for a player who has neither seen the lobby tutorial nor cleared the first stage;
        // either one is enough to keep the controls in view.
        if (!UserStorage.LobbyDescTutorial && !TableStage.instance.IsCleared(1, 1))
        {
            HideTopUI();
            EventBus.Dispatch(GameEventType.ReqHideInterior);
        }
        // Both paths end in OpenPanelTitle: at once without an opening, otherwise when the scroll
        // has run out.
        if (!opening)
        {
            EventBus.Dispatch(GameEventType.OpenPanelTitle);
            return;
        }
        // Stays open through the pause and the scroll, and is closed in the scroll's callback
        // before the event goes out.
        Manager.OpenBlock2();
        aniScroll.Pause(ANI_NAME_SCROLL, 0);
        After(OpeningPause, () => aniScroll.Resume(ANI_NAME_SCROLL, () =>
        {
            Manager.CloseBlock2();
            EventBus.Dispatch(GameEventType.OpenPanelTitle);
        }));
    }

    private void HideTopUI()
    {
        dock.Active = false;
        TopControls.ForEach(control => control.Active = false);
    }

    private void ShowTopUI()
    {
        TweenShowing(dock, -SlideDistance, 0);
        TopControls.ForEach(control => TweenShowing(control, SlideDistance, DELAY_TWEEN));
        // The top controls land last, at 0.2 + 0.5 = 0.7 seconds, so the end is announced then and
        // not when the dock lands at 0.5.
        After(DELAY_TWEEN + DURATION_TWEEN, () => EventBus.Dispatch(GameEventType.EndShowTitleTopUI));
    }

    /// <summary>
    /// Y grows upwards, so a negative fromAbove brings the target in from below, as for the dock.
    /// </summary>
    private static void TweenShowing(Node target, float fromAbove, float delay)
    {
        const string Name = "TweenTopUI";
        target.Active = true;
        var offScreen = target.Position + new Vector2(0, fromAbove);
        // The start is measured from where the target is now. During a slide that is a point on
        // the way and not its place, so a second request leaves the running tween alone.
        if (!target.IsTweening(Name))
            target.MoveFrom(offScreen, DURATION_TWEEN, Ease.OutBounce).Delayed(delay).Named(Name);
    }
}
