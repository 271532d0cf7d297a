/*
 * Holds the prize table of the ad gift box and ties its buttons to a video. InitRewardButton gives
 * them their cool-down and click handler; a click leads to OnClick_AD, whose video callback stamps
 * the time and then grants from rewardGetter.
 */
using static Tavro.PuzzleRewardType;

namespace Zubel;

public sealed partial class GameManager
{
    /// <summary>The cool-down of the lobby's gift box.</summary>
    private const int AD_REWARD_MINUTE = 3;

    /// <summary>
    /// The weights add up to 161: 6 for Dia, 35 for Hint, and 60 each for Move and AddFloor.
    /// </summary>
    private readonly RandomRewardGetter rewardGetter = new(
    [
        new(Dia, 5, weight: 3), new(Dia, 10, weight: 2), new(Dia, 20, weight: 1),
        new(Hint, 3, weight: 5), new(Hint, 2, weight: 10), new(Hint, 1, weight: 20),
        new(Move, 3, weight: 10), new(Move, 2, weight: 20), new(Move, 1, weight: 30),
        new(AddFloor, 3, weight: 10), new(AddFloor, 2, weight: 20), new(AddFloor, 1, weight: 30),
    ]);

    private void InitRewardButton()
    {
        foreach (var box in popupControl.Node.FindAll<TitleCoinRewardAdButton>(includeInactive: true))
        {
            box.SetRemainTime(AD_REWARD_MINUTE);
            box.Init(OnClick_AD);
        }
    }

    private void OnClick_AD()
    {
        // Read before the video starts, so CLICK_AD and AD_END report the same place.
        var place = GetCurSceneType() switch { SceneType.title => "title", SceneType.Game => "clear", _ => "" };
        EventBus.Dispatch(GameEventType.CLICK_AD, place);
        EventBus.Dispatch(GameEventType.ClickTitleRewardBtn);
        ShowRewardVideo(() =>
        {
            EventBus.Dispatch(GameEventType.AD_END, place);
            UserStorage.RewardedTimeFromTitle = StoredText.Of(TimeManager.Now);
            GrantAdReward(rewardGetter);
        });
    }
}
