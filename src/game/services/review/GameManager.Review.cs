/*
 * Passes review requests on to a ReviewControl, which joins the node on first use.
 */
namespace Zubel;

public sealed partial class GameManager
{
    private ReviewControl reviewControl => field ??= Node.AddComponent<ReviewControl>();

    /// <inheritdoc cref="ReviewControl.HandleReview"/>
    public void HandleReview(int rewardCount, Action onEnd) => reviewControl.HandleReview(rewardCount, onEnd);
}
