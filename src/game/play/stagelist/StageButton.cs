/*
 * Shows one stage as a card and starts it on a tap. Build has to run before Set, which fills the
 * parts from the records of a day and an id. Set is called again whenever a row gets other stages,
 * so it has to assign each part anew and leave nothing over from the stage before.
 */
namespace Zubel;

/// <summary>A stage of the stage list, with how it stands. A tap starts it, unless it is locked.</summary>
public sealed class StageButton : View
{
    private const float Width = 168;
    private const float Height = 184;

    private Sprite cell = null!;
    private Label lblStage = null!;
    private StageStar stars = null!;
    private Node lockObj = null!;
    private Node perfectMark = null!;
    private Node clearObj = null!;
    private Node rewardMark = null!;
    private TweenScale tweenForRecentStage = null!;
    private int day = -1;
    private int id = -1;

    public void Set(int day, int id)
    {
        (this.day, this.id) = (day, id);
        var records = TableStage.instance;
        var (isClear, isLock) = (records.IsCleared(day, id), records.IsLocked(day, id));
        // Any unlocked stage not yet cleared counts as recent, so several cards can be highlighted
        // at once.
        var isRecent = !isClear && !isLock;

        cell.PictureName = isLock ? "UI/CellLocked" : isRecent ? "UI/CellSelected" : "UI/Cell";
        lblStage.Text = Kit.Number(TablePuzzle.instance.GetStageNumber(day, id));
        stars.Set(records.GetStarNum(day, id));
        stars.Node.Active = isClear && !isLock;
        perfectMark.Active = records.IsPerfect(day, id);
        (lockObj.Active, clearObj.Active) = (isLock, isClear);
        // The gift sits where the clear stamp does, at (62, 72), so it may show only while the
        // stage is not cleared.
        rewardMark.Active = !isClear && TablePuzzle.instance.GetNormalPuzzle(day, id).RewardNum > 0;
        // The else branch matters for a reused button, which may have been pulsing for its
        // previous stage.
        if (isRecent)
            tweenForRecentStage.PlayForward();
        else
            tweenForRecentStage.ResetToBeginning();
    }

    public void OnClick_Button()
    {
        // The lock picture doubles as the lock state, so hiding it also makes the stage playable
        // by a tap.
        if (!lockObj.Active)
            GameManager.instance.ChangeToGame(day, id);
    }

    protected override void Build(Widget root)
    {
        var btnSelect = Kit.Tappable(Width, Height, cell = Kit.Cell(Width, Height,
            lblStage = Kit.Label(Theme.Heading with { Size = 64 }, 120).At(0, 28),
            stars = new StageStar(44).At(0, -40),
            lockObj = Kit.Icon("Lock", 60).At(0, -40),
            perfectMark = Kit.Icon("Crown", 56).At(-60, 76),
            clearObj = Kit.Icon("Stamp", 52).At(62, 72),
            rewardMark = new Sprite("UI/Gift", 60, 60).At(62, 72)));
        btnSelect.Clicked = OnClick_Button;
        tweenForRecentStage = btnSelect.AddComponent(new TweenScale(1, 1.07f, 0.5f, Ease.InOutSine) { Wrap = Wrap.PingPong });
        root.Sized(Width, Height).Add(btnSelect);
    }
}
