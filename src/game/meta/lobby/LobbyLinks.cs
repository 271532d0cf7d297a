namespace Zubel;

/// <summary>Where the buttons of the lobby and of its menu lead.</summary>
internal static class LobbyLinks
{
    public static void Open(PopupType type) => Announced().OpenPopup(type);

    public static void OpenShop() => OpenShop(PanelShop.Mode.normal);

    public static void OpenShop(PanelShop.Mode mode) => Announced().OpenShop(mode);

    public static void OpenInterior() => Announced().OpenPopup<PanelInventoryInterior>(PopupType.inventoryInterior)?.Set();

    public static void OpenChefs() => Open(PopupType.inventoryChef);

    public static void OpenPastStages() => Open(PopupType.pastStage);

    public static void OpenOptions() => Open(PopupType.option);

    // The guests hurry through their acts when they hear of a click.
    private static GameManager Announced()
    {
        EventBus.Dispatch(GameEventType.ClickTitleUiBtn);
        return GameManager.instance;
    }
}
