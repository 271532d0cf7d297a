/*
 * Wraps the row of chefs in a card with the skill's description above it. Show lets the base fill
 * the buttons, then lights the card if the list's current chef belongs to the group.
 */
using static Zubel.PlayerInfos;

namespace Zubel;

/// <summary>A card of the chef list: a skill over the row of its chefs, lit while one of them is chosen.</summary>
public sealed class PlayerScrollViewItem2 : PlayerScrollViewItem
{
    public const int Width = 920;
    public const int Pitch = Height + 16;

    private const int Height = 510;

    private PlayerSkillInfoUI skillInfo = null!;
    private Node selectMark = null!;
    private Node unselectMark = null!;

    protected override void Show(Data group)
    {
        base.Show(group);
        selectMark.Active = group.playerIdList.Contains(group.scrollView.GetCurPlayerID());
        unselectMark.Active = !selectMark.Active;
        // The first chef can speak for the group, because skill figures are the best among the
        // owned chefs and the one asked about.
        skillInfo.Set(group.playerIdList[0], SkillDescColorType.white, SkillDescColorType.color2, false, SkillDescColorType.none);
    }

    protected override void Build(Widget root)
    {
        root.Add(
            selectMark = new Sprite("UI/CellSelected", Width, Height),
            unselectMark = Kit.Cell(Width, Height),
            skillInfo = new PlayerSkillInfoUI(Width - 50, hasGauge: true).At(0, 140));
        // The base adds the buttons after the card's background, so they come later among the
        // children.
        base.Build(root);
        Buttons.At(0, -92);
    }
}
