/*
 * Lays out the item popup and leaves what differs from item to item to Describe, which Set calls
 * for each item shown. The use and shop buttons lie in one area, on top of each other, so only one
 * of them may be active at a time; Set sees to that from the stock.
 */
namespace Zubel;

public sealed partial class PanelSkill
{
    private const float ButtonWidth = 370;

    private Dialog dialog = null!;
    private Sprite icon = null!;
    private Label lblDesc = null!;
    private Label lblConfirm = null!;
    private Badge lblCount = null!;
    private KitButton btnCancel = null!;
    private KitButton btnUse = null!;
    private KitButton btnShop = null!;
    private SkillAdButton btnAd = null!;

    /// <summary>
    /// The rays and the icon share the point (150, 0), so the rays turn around the icon. The count
    /// badge hangs on the use button, 370 / 2 - 16 = 169 to the side of its middle.
    /// </summary>
    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        dialog = Kit.Dialog(width: 920,
            Kit.Well(780, 380,
                new Sprite("Fx/Rays", 360, 360).Tinted(Theme.Gold).At(150, 0).Spinning(0.06f),
                new Puppet("Master").At(-170, -96).Zoomed(1.3f).Alive(),
                new Node().At(150, 0).Add(icon = Kit.Icon("ItemSolve", 230).Bobbing())),
            lblDesc = Kit.Paragraph(width: 780, height: 180),
            lblConfirm = Kit.Label(Theme.Note, 780, 96),
            Kit.Row(Theme.Gap,
                btnAd = new SkillAdButton { Size = new Vector2(ButtonWidth, 136) }.Built(),
                Kit.Area(ButtonWidth, 136,
                    btnUse = Kit.Button("ITEM_USE", Theme.Green, ButtonWidth, 136)
                        .Add(lblCount = new Badge().At(ButtonWidth / 2 - 16, 60)),
                    btnShop = Kit.Button("Shop", "ITEM_SHOP", Theme.Orange, ButtonWidth, 136))))
            .Titled().ClosedBy(btnCancel = Kit.CloseButton()));

    /// <summary>
    /// Items other than AddFloor and Move get the solve texts, so a new item needs its own case
    /// here.
    /// </summary>
    private void Describe(SkillType item)
    {
        // The picture's name is made from the enum member, AddFloor giving UI/Icon/ItemAddFloor,
        // so renaming a member changes the picture that is asked for.
        icon.PictureName = $"UI/Icon/{ItemStock.IconOf(item)}";
        (dialog.Title!.Key, lblDesc.Key) = item switch
        {
            SkillType.AddFloor => ("ITEM_ADD_FLOOR", "ITEM_ADD_FLOOR_DESC"),
            SkillType.Move => ("ITEM_MOVE", "ITEM_MOVE_DESC"),
            _ => ("ITEM_SOLVE", "ITEM_SOLVE_DESC"),
        };
    }
}
