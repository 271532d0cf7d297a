namespace Zubel;

/// <summary>Presents the chefs that have been earned, one after another. The queue is saved, so quitting loses none.</summary>
public sealed class PlayerGetChecker : Component
{
    private Action<int>? onEnd;
    private int rewardCount;

    /// <summary>Calls back with the number of chefs presented. A check made while one runs joins it.</summary>
    public void OpenPanel_NewPlayer(Action<int> onEnd)
    {
        var running = this.onEnd is not null;
        this.onEnd += onEnd;
        foreach (var id in GameManager.instance.GetRewardPlayerIdList())
            UserStorage.PushPlayerQueue(id);
        if (!running)
            PresentNext();
    }

    private void PresentNext()
    {
        if (UserStorage.GetPlayerQueueCount() > 0
            && GameManager.instance.OpenPopup(PopupType.playerReward, PresentNext) is { } popup)
        {
            rewardCount++;
            ((PanelPlayerReward)popup).Set(UserStorage.PopPlayerQueue());
            return;
        }
        var (finished, count) = (onEnd, rewardCount);
        (onEnd, rewardCount) = (null, 0);
        finished?.Invoke(count);
    }
}
