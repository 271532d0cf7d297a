/*
 * Runs the review popup: a tapped star plays its clip, and the rating then decides what follows.
 * Two stored values outlast the popup and are read by ReviewControl: ReviewOpenDate starts the
 * wait before the next asking, and Review ends the asking for good.
 */
namespace Zubel;

/// <summary>Asks for stars. Four or five lead on to the store, three ask again another time, and fewer never again.</summary>
public sealed partial class PanelReview : PopupBase
{
    private const int StarCount = 5;
    private const int UndecidedStars = 3;

    public override PopupType GetPopupType() => PopupType.Review;

    public override void Init()
    {
        base.Init();
        btnYes.Clicked = OnClick_Yes;
        btnNo.Clicked = Dismiss;
        foreach (var (index, button) in buttons.Index())
            button.Clicked = () => Rate(index + 1);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        acts.Rest();
        foreach (var star in stars)
            star.Active = false;
        UserStorage.ReviewOpenDate = StoredText.Of(TimeManager.Now);
    }

    private static string ClipOf(int rating) => $"Star{rating}";

    private void Rate(int rating)
    {
        // Input stays blocked while the clip plays, so a second tap cannot start another rating.
        // The callback lifts the block before it branches, so that each outcome releases it.
        GameManager.instance.OpenBlock();
        foreach (var star in stars.Take(rating))
            star.Active = true;
        aniPlayer.Play(ClipOf(rating), () =>
        {
            GameManager.instance.CloseBlock();
            if (rating > UndecidedStars)
            {
                OnClick_Yes();
                return;
            }
            if (rating < UndecidedStars)
                UserStorage.Review = true;
            Dismiss();
        });
    }

    private void OnClick_Yes()
    {
        RateControl.instance.ShowPrompt(useNativeRate: true);
        // Records that the store was opened, not that a review was written.
        UserStorage.Review = true;
        Dismiss();
    }
}
