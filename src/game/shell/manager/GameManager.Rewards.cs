using GiftBoxType = Zubel.PanelHintStageReward.GiftBoxType;

namespace Zubel;

public sealed partial class GameManager
{
    /// <summary>
    /// Pays a reward through the gift box. Should a gift be on show already, the reward is still paid and
    /// <paramref name="onClose"/> still called.
    /// </summary>
    public void GiveReward(
        PuzzleRewardType type,
        int count,
        GiftBoxType box = GiftBoxType.Normal,
        PanelHintStageReward.Mode mode = PanelHintStageReward.Mode.Bonus,
        Action? onClose = null)
    {
        if (OpenPopup<PanelHintStageReward>(PopupType.hintStageReward, onClose) is { } gift)
        {
            gift.Set(type, count, mode, box);
            return;
        }
        UserStorage.AddReward(type, count);
        onClose?.Invoke();
    }
}
