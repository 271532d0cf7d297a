/*
 * Wires the card's buttons to the lobby's screens and runs its opening and closing. Init sets the
 * handlers once, and each Open refreshes the day and plays the opening clip. Until that clip ends,
 * isOpeningActEnd holds off the back key and the veil. Closing plays the other clip and only then
 * dismisses the popup.
 */
namespace Zubel;

/// <summary>The menu card, which leads to every screen about the restaurant.</summary>
public sealed partial class PanelLobbyMenu : PopupBase
{
    private bool isOpeningActEnd;

    public override PopupType GetPopupType() => PopupType.lobbyMenu;

    public override void Init()
    {
        base.Init();
        btnFactoryItem.Tag = "btnInterior";
        btnPastStages.Tag = "btnPastStage";
        btnClose.Clicked = OnClick_Close;
        // Goes by way of OnBackKey, so that a click beside the card is also ignored until CanClose
        // allows it.
        veil.Clicked = OnBackKey;
        btnFactoryItem.Clicked = LobbyLinks.OpenInterior;
        btnPlayerSelect.Clicked = LobbyLinks.OpenChefs;
        btnShop.Clicked = LobbyLinks.OpenShop;
        btnPastStages.Clicked = LobbyLinks.OpenPastStages;
        btnOption.Clicked = LobbyLinks.OpenOptions;
        btnZubel.Clicked = () => LobbyLinks.Open(PopupType.inventoryZubel);
        btnRecord.Clicked = OnClick_Record;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        lblDay.Text = Localization.Format("LOBBY_DAY", UserStorage.FactoryDay);
        // Reset on each opening, or the value left by the last one would allow closing during the
        // clip.
        isOpeningActEnd = false;
        anim.Play(ANI_NAME_ON, () =>
        {
            isOpeningActEnd = true;
            EventBus.Dispatch(GameEventType.FinishOpeningLobbyMenu);
        });
    }

    public override bool CanClose() => isOpeningActEnd;

    public override void OnBackKey()
    {
        if (CanClose())
            OnClick_Close();
    }

    protected override void OnEnable() => EventBus.Subscribe(OnGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType e)
    {
        // The play button closes the menu at once, without asking CanClose.
        if (e == GameEventType.ClickGamePlayButton)
            OnClick_Close();
    }

    // Straight to the leaderboard: the game reports no achievements, so their list would stay empty.
    private static void OnClick_Record()
    {
        EventBus.Dispatch(GameEventType.ClickTitleUiBtn);
        SocialControl.instance.ShowLeaderboard();
    }

    private void OnClick_Close()
    {
        GameManager.instance.OpenBlock();
        anim.Play(ANI_NAME_OFF, Dismiss);
    }
}
