namespace Zubel;

/// <summary>Lies over an item's picture, and opens the catalogue on the type of the item that it is a child of.</summary>
public sealed class InteriorInvenOpenButton(Sprite picture) : View
{
    private string InteriorType => FactoryItemMgr.GetFactoryItemType(Node.Parent!.Name);

    protected override void Build(Widget root)
    {
        var button = new PushButton(picture.Size.X, picture.Size.Y) { Sound = "UI_Click", Clicked = OnClick };
        button.Hovered += over => picture.ScaleTo(new Vector2(over ? 1.03f : 1), 0.12f);
        root.Add(button);
    }

    protected override void OnEnable() => EventBus.Subscribe(OnGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.TryClickingInterior && InteriorType.Equals(param))
            OnClick();
    }

    private void OnClick()
    {
        EventBus.Dispatch(GameEventType.ClickInteriorInvenOpenBtn);
        GameManager.instance.OpenPopup<PanelInventoryInterior>(PopupType.inventoryInterior)?.Set(InteriorType);
    }
}
