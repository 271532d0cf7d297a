namespace Zubel;

/// <summary>A guest at a table, whose order is a stage.</summary>
/// <param name="data">Who it is and what they order.</param>
/// <param name="table">Where their table stands in the room, which decides the way in and out.</param>
public sealed partial class Customer(Customer.Data data, Vector2 table) : View
{
    private const float PointerDelay = 2;

    private Routine? pendingPointer;

    /// <summary>The guest and their order, as far as a click on them reaches.</summary>
    public Widget Figure => btnGameReady;

    /// <summary>The very first guest does not eat: the master shows the restaurant instead.</summary>
    public bool HandsOverToMaster =>
        GameManager.instance.IsFirstStageInFirstLevel(data.Day, data.StageID) && !UserStorage.LobbyDescTutorial;

    public Data GetData() => data;

    public bool IsSame(int stageID) => data.StageID == stageID;

    public bool IsShown() => Node.Active;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void Attatch(Node pivot) => pivot.Add(Node.At(Vector2.Zero));

    public void SetPlate(string sprite) => plate.PictureName = sprite;

    public void SetStars()
    {
        foreach (var (index, star) in stars.Index())
            star.Active = index < TableStage.instance.GetStarNum(data.Day, data.StageID);
    }

    public void SetActSpeed(float speed) => anim.SetAniSpeed(speed);

    public void FadeIn()
    {
        Node.Alpha = 0;
        Node.FadeTo(1, 0.25f);
    }

    public void ActIdle(bool front)
    {
        TakeSeat();
        anim.Play(front ? ANI_IDLE_CURRENT : ANI_IDLE);
    }

    public void ActEnter(float delay, Action? onEnd)
    {
        LeaveSeat();
        anim.Play(ANI_ENTER, onEnd);

        // Before its start a clip holds its first pose, which is outside the door.
        clips[ANI_ENTER]!.Time = -delay;
    }

    public void ActClear(Action onEnd)
    {
        if (HandsOverToMaster)
        {
            Hide();
            TutorialMgr.instance.OpenTutorial_LobbyDesc(onEnd);
            return;
        }
        SetStars();
        anim.Play(ANI_CLEAR, () => anim.Play(ANI_EXIT, onEnd));
    }

    public void ShowGameReadyBtn(bool pointer)
    {
        btnGameReady.Active = true;
        HidePointer();
        if (pointer)
            pendingPointer = After(PointerDelay, () => this.pointer.Active = true);
    }

    public void HideGameReadyBtn()
    {
        btnGameReady.Active = false;
        HidePointer();
    }

    public void OnClick_GameReady() => GameManager.instance.ChangeToGame(data.Day, data.StageID);

    protected override void OnCreate()
    {
        btnGameReady.Clicked = OnClick_GameReady;
        btnGameReady.Hovered += over => order.Punch(over ? 0.1f : 0);
        lblStageNumber.Text = Kit.Number(data.StageID);
        var food = TableStage.instance.GetCrateIDs(data.Day, data.StageID)[0];
        crate.PictureName = crateOrder.PictureName = CrateThumbnailMgr.instance.GetThumbnail(food);
    }

    private void HidePointer()
    {
        pendingPointer?.Stop();
        pointer.Active = false;
    }

    private void TakeSeat() => body.SortedAt(Room.OrderAt(table.Y + SeatDepth));

    private void LeaveSeat() => body.SortedAt(Room.AisleOrder);
}
