namespace Zubel;

/// <summary>An interior item as it stands in the room.</summary>
public abstract class FactoryItemViewItemBase(string itemName) : View
{
    private readonly Animation anim = new();

    public string ItemName => itemName;

    protected string Picture => $"Interior/{itemName}";

    /// <summary>Shows the item with its placement act.</summary>
    public void Show()
    {
        Node.Active = true;
        anim.Restart(anim.DefaultClip!);
    }

    /// <summary>A point of the room, by chance, for a coin to hop out of the item.</summary>
    public abstract Vector2 PickPivot();

    protected override Widget CreateRoot() => new(itemName);

    protected void SetPlacementAct(Clip act) => Node.With(anim.Add("Place", act.Call(0, () => Audio.Play("UI_Pop"))));

    /// <summary>Drops a node into its place.</summary>
    protected static Clip Drop(Clip clip, Node node) => clip
        .Track(node, Channel.Alpha, (0, 0), (0.1f, 1))
        .Track(node, Channel.Y, (0, 90), (0.18f, 0, Ease.InQuad))
        .Track(node, Channel.Scale, (0.16f, 1), (0.24f, new Vector2(1.12f, 0.86f)), (0.5f, 1, Ease.OutBack));
}
