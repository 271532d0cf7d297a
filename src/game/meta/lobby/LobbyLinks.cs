namespace Zubel;

/// <summary>Where the buttons of the lobby and of its menu lead. Each announces the click first, which hurries the guests.</summary>
internal static class LobbyLinks
{
    public static void Open(PopupType type)
    {
        EventBus.Dispatch(GameEventType.ClickTitleUiBtn);
        GameManager.instance.OpenPopup(type);
    }

    public static void OpenShop() => Open(PopupType.shop);

    public static void OpenInterior() => Open(PopupType.inventoryInterior);

    public static void OpenChefs() => Open(PopupType.inventoryChef);

    public static void OpenPastStages() => Open(PopupType.pastStage);

    public static void OpenOptions() => Open(PopupType.option);
}
