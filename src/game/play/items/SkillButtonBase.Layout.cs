/*
 * Lays out an item's button with its glow, count badge and cancel mark. Build asks GetSkillType
 * for the icon, so a subclass must be able to answer while the view is still being built.
 */
namespace Zubel;

public abstract partial class SkillButtonBase
{
    public const float Size = 150;

    private KitButton btnSkill = null!;
    private Badge lblCount = null!;
    private Node onFocus = null!;
    private Node cancelMark = null!;

    /// <summary>
    /// With Size 150 the count sits at (59, 65) and the cancel mark at (-59, 65), mirrored, so both
    /// can show at once.
    /// </summary>
    protected override void Build(Widget root) => root.Sized(Size, Size).Add(
        onFocus = new Sprite("Fx/Glow", 2 * Size, 2 * Size).Tinted(Theme.Gold).Pulsing(amount: 0.15f, period: 0.8f).Inactive(),
        btnSkill = Kit.IconButton(ItemStock.IconOf(GetSkillType()), Theme.Blue, Size),
        lblCount = new Badge().At(Size / 2 - 16, Size / 2 - 10),
        cancelMark = new Badge("").Add(Kit.Icon("Close", 36)).At(16 - Size / 2, Size / 2 - 10).PoppingIn().Inactive());

    private void ShowFocus(bool shown)
    {
        onFocus.Active = cancelMark.Active = shown;
        btnSkill.Skin = shown ? Theme.Green : Theme.Blue;
    }
}
