/*
 * Shows one item at a time: Set reads its stock and fills the popup, and the count events run Set
 * again to keep it up to date. Use closes the popup, asks the game controller, pays from stock
 * unless a video paid, and dispatches the item's try event, which the item's button picks up. Init
 * has to run first, as it wires the buttons and the events.
 */
namespace Zubel;

/// <summary>Tells what an item does, and offers it from stock, for a video, or in the shop.</summary>
public sealed partial class PanelSkill : PopupBase
{
    private SkillType skillType;

    public override PopupType GetPopupType() => PopupType.skill;

    public override void Init()
    {
        base.Init();
        EventBus.Subscribe(OnGameEvent);
        btnCancel.Clicked = Dismiss;
        btnShop.Clicked = () => GameManager.instance.OpenShop(PanelShop.Mode.skillItem);
        btnUse.Clicked = () => Use(byAd: false);
        btnAd.Init(() => Use(byAd: true));
    }

    public void Set(SkillType skillType)
    {
        this.skillType = skillType;
        // With 0 left the shop button takes the use button's place; with 1 or more it is the other
        // way round.
        var stock = ItemStock.Count(skillType);
        (btnUse.Active, btnShop.Active) = (stock > 0, stock <= 0);
        lblCount.Text = Kit.Number(stock);
        lblConfirm.Key = stock > 0 ? "ITEM_CONFIRM" : "ITEM_EMPTY";
        btnAd.SetSkillType(skillType);
        Describe(skillType);
    }

    private void Use(bool byAd)
    {
        Dismiss();
        // Asked before anything is taken, so a refused use costs no stock.
        if (!GameManager.instance.GameController.CanUseItem(skillType))
        {
            // The video's button counts its use off whatever becomes of it.
            if (byAd)
                ItemStock.GiveBack(skillType, byAd);
            Audio.Play("UI_Denied");
            return;
        }

        if (!byAd)
            ItemStock.Take(skillType);
        EventBus.Dispatch(ItemUse.Of(skillType, byAd).TryEvent, false);
    }

    private void OnGameEvent(GameEventType e)
    {
        if (e is GameEventType.ChangeSolveCount or GameEventType.ChangeAddFloorCount or GameEventType.ChangeMoveItemCount)
            Set(skillType);
    }
}
