/*
 * Opens the shop at a section; a null popup skips SetMode.
 */
namespace Zubel;

public sealed partial class GameManager
{
    public void OpenShop(PanelShop.Mode mode) => OpenPopup<PanelShop>(PopupType.shop)?.SetMode(mode);
}
