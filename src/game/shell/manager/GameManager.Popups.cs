namespace Zubel;

public sealed partial class GameManager
{
    /// <summary>Whether the lobby is up, with nothing over it and nothing blocking it.</summary>
    public bool IsLobbyFree => GetTopPopupType() == PopupType.title && !IsScreenBlocked();

    /// <summary>The opened popup; none, and no call of <paramref name="onClose"/>, when it is open already.</summary>
    public PopupBase? OpenPopup(PopupType type, Action? onClose = null) => popupControl.Open(type, onClose);

    /// <inheritdoc cref="OpenPopup(PopupType, Action?)"/>
    public T? OpenPopup<T>(PopupType type, Action? onClose = null) where T : PopupBase => (T?)OpenPopup(type, onClose);

    /// <summary>Opens a popup as a step of a chain: the chain goes on when it closes, or at once when it is refused.</summary>
    public T? OpenPopupThen<T>(PopupType type, Action next) where T : PopupBase
    {
        next = ChainStep.Once($"{nameof(OpenPopupThen)}({type})", next);
        var popup = OpenPopup<T>(type, next);
        if (popup is null)
            next();
        return popup;
    }

    public void OpenNotice(string message, Action? onClose = null) =>
        OpenPopup<PanelNotice>(PopupType.notice, onClose)?.Set(message);

    public void ClosePopup(PopupType type) => popupControl.Close(type, tween: true);

    public void ClosePopupWithoutTween(PopupType type) => popupControl.Close(type, tween: false);

    public PopupType GetTopPopupType() => popupControl.GetTopPopupType();

    public PopupBase? GetOpeningPopup(PopupType type) => popupControl.GetOpeningPopup(type);

    public bool IsPopupOpening() => popupControl.IsPopupOpening();

    public bool IsScreenBlocked() => popupControl.IsBlocked();

    public void OpenBlock() => popupControl.OpenBlock();

    public void CloseBlock() => popupControl.CloseBlock();

    public void OpenBlock2() => popupControl.OpenBlock2();

    public void CloseBlock2() => popupControl.CloseBlock2();

    public void OpenLoading() => popupControl.OpenLoading();

    public void CloseLoading() => popupControl.CloseLoading();

    public void OpenLoading_DataSave() => popupControl.OpenLoading_Save();

    public void CloseLoading_DataSave() => popupControl.CloseLoading_Save();

    public void OpenLoading_DataLoad() => popupControl.OpenLoading_Load();

    public void CloseLoading_DataLoad() => popupControl.CloseLoading_Load();
}
