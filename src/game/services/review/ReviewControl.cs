namespace Zubel;

/// <summary>Picks a happy moment to ask for a review: after a new chef, or at the end of the day's daily puzzles.</summary>
public sealed class ReviewControl : Component
{
    private const float LIMIT_TIME = 3 * 60 * 60;
    private const int ChefsBetweenPrompts = 3;

    /// <summary>Asks, if the chefs just received make it time to, and calls back when that is over.</summary>
    public void HandleReview(int rewardCount, Action onEnd)
    {
        var due = CanReviewOpen() && CanReviewOpenByNormal(rewardCount);
        if (due)
            UserStorage.ReviewIndex = UserStorage.PlayerRewardTotalCount + ChefsBetweenPrompts;
        AskIf(due, onEnd);
    }

    public void HandleReviewByDaily(int rewardCount, Action onEnd) =>
        AskIf(CanReviewOpen() && (CanReviewOpenByNormal(rewardCount) || CanReviewOpenByDaily()), onEnd);

    /// <summary>A stored time that cannot be read counts as never asked.</summary>
    public bool CanReviewOpen() => !UserStorage.Review
        && (TimeUtil.ReadPlausible(UserStorage.ReviewOpenDate) is not { } asked
            || (TimeManager.Now - asked).TotalSeconds >= LIMIT_TIME);

    public bool CanReviewOpenByNormal(int rewardCount) =>
        rewardCount != 0 && UserStorage.PlayerRewardTotalCount >= UserStorage.ReviewIndex;

    /// <summary>Whether the puzzle just cleared ends the day's set. The stored index has moved past it.</summary>
    public bool CanReviewOpenByDaily() =>
        UserStorage.CurDailyIndex > TablePuzzle.instance.GetDailyPuzzleCount(UserStorage.CurDailyDay);

    private static void AskIf(bool due, Action onEnd)
    {
        if (due)
            GameManager.instance.OpenPopupThen<PanelReview>(PopupType.Review, onEnd);
        else
            onEnd();
    }
}
