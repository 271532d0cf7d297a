/*
 * Shows one picture with sparkles and gives it a placement act. A surface fades in and gets no
 * button, while anything else drops into place and opens the catalogue on a click.
 */
namespace Zubel;

/// <summary>An item that is one picture.</summary>
public sealed class FactoryItemViewItemBasic(string itemName, bool isSurface) : FactoryItemViewItemBase(itemName)
{
    /// <summary>Coins come from this share of the picture, about its middle.</summary>
    private const float PivotSpread = 0.25f;

    private Sprite picture = null!;

    public override Vector2 PickPivot()
    {
        var random = World.CosmeticRandom;
        // For a picture of 400 by 200 this is up to 100 to either side of the middle and 0 to 50
        // above it.
        var share = new Vector2(random.Range(-PivotSpread, PivotSpread), random.Range(0, PivotSpread));
        return Node.ToWorld(picture.Bounds.Center + picture.Size * share);
    }

    protected override void Build(Widget root)
    {
        picture = new Sprite(Picture);
        var (middle, sparkles) = (picture.Bounds.Center, Effects.Sparkles().SortedAt(Room.OverheadOrder));
        root.Add(picture, sparkles.At(middle));
        if (!isSurface)
            root.Add(new InteriorInvenOpenButton(picture).At(middle.X, middle.Y));

        // At 0.18 seconds Drop has just brought the picture down, so the sparkles burst on
        // landing.
        var act = new Clip().Call(0.18f, () => sparkles.Play());
        SetPlacementAct(isSurface ? act.Track(picture, Channel.Alpha, (0, 0), (0.4f, 1)) : Drop(act, picture));
    }
}
