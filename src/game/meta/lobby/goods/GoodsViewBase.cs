namespace Zubel;

/// <summary>A counter that keeps up with one stored value for as long as it is shown.</summary>
public abstract class GoodsViewBase(string icon, float width) : View
{
    private Label lbl = null!;

    protected abstract GameEventType GetGoodsEventType();

    protected abstract int GetGoods();

    protected override void Build(Widget root)
    {
        var counter = Kit.Counter(icon, width, out lbl);
        root.Add(counter).Size = counter.Size;
    }

    protected override void OnEnable()
    {
        EventBus.Subscribe(OnGameEvent);
        SetGoods();
    }

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType e)
    {
        // Another language writes the same number otherwise.
        if (e == GetGoodsEventType() || e == GameEventType.ChangeLanguage)
            SetGoods();
    }

    private void SetGoods() => lbl.Text = Kit.Number(GetGoods());
}
