/*
 * Shows the chef list under a header with a counter and a countdown. Open fills the list, which
 * the base class empties on Close, and starts the routine that rewrites the countdown.
 */
namespace Zubel;

/// <summary>The chefs, with the time left until their skills are refilled.</summary>
public sealed class PanelInventoryChef : InventoryPopup
{
    private const float RefreshInterval = 0.1f;

    private PlayerScrollView playerScrollView = null!;
    private Label lblRemainTimeForSkillRestore = null!;

    public override PopupType GetPopupType() => PopupType.inventoryChef;

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        playerScrollView.SetDatas();
        StartRoutine(ShowRemainTime());
    }

    protected override void Build(Widget root) => Frame("CHEF_COLLECTION",
        Kit.Area(HeaderWidth, HeaderHeight,
            Kit.Counter("Chef", 260, out var lblNum).At(-305, 0),
            Kit.Text("CHEF_REFILL", Theme.Note with { Align = TextAlign.Right }, 380, HeaderHeight).At(30, 0),
            lblRemainTimeForSkillRestore = Kit.Label(Theme.Heading with { Size = 40 }, 230).At(345, 0)),
        playerScrollView = new PlayerScrollView(ListHeight, lblNum).Built());

    /// <summary>
    /// Has no end of its own and runs until the routine is stopped.
    /// </summary>
    private IEnumerator ShowRemainTime()
    {
        while (true)
        {
            // The subtraction binds tighter than ??, so a stored date that gives null makes the
            // whole difference null and shows as zero time.
            var left = StoredText.ToDate(UserStorage.NextDailyPuzzleOpenDate) - TimeManager.Now ?? TimeSpan.Zero;
            // The cast drops the fraction: 59.9 seconds count as 59.
            lblRemainTimeForSkillRestore.Text = $"({TimeUtil.ConvertTime((int)left.TotalSeconds)})";
            yield return Wait.Seconds(RefreshInterval);
        }
    }
}
