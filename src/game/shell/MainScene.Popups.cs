/*
 * Creates the popups that belong to the main scene. Parts.Make fills its queue from this array,
 * builds them in the order listed, up to six a frame, and adds their nodes to the Popups node in
 * that same order. A popup missing from the array is not made by that loading.
 */
namespace Zubel;

public static partial class MainScene
{
    /// <summary>
    /// Each call constructs new instances, so Make asks only when its queue is null, once for each
    /// build of the scene.
    /// </summary>
    private static PopupBase[] Popups() =>
    [
        new PanelTransition(),
        new PanelTitle(),
        new PanelTitleSplash(),
        new PanelLobbyMenu(),
        new PanelDayFlow(),
        new PanelLevelup(),
        new PanelCrateUpgradeResult(),
        new PanelPlayerReward(),
        new PanelNotice(),
        new PanelOfflineEarning(),
        new PanelShop(),
        new PanelShopBuyConfirm(),
        new PanelInventoryInterior(),
        new PanelFactoryItemBuyResult(),
        new PanelDailyPuzzleEnter(),
        new PanelAttendance(),
        new PanelAttendanceBonus(),
        new PanelTutorialLobby(),
        new PanelTutorialIngame(),
        new PanelTutorialStageEnter(),
        new PanelHintStageReward(),
        new PanelLoading(),
        new PanelExitGame(),
        new PanelSkill(),
        new PanelAdLoading(),
        new PanelAdLoadingFail(),
        new PanelReview(),
    ];
}
