/*
 * Set fills the cell from a day and its record, and a click opens the stage's ready popup with the
 * same pair. Set must therefore run before StageID is read or the button is clicked.
 */
namespace Zubel;

/// <summary>One stage of a past day: the dish that was served and its stars, or a lock.</summary>
public sealed partial class PastStageButton : View
{
    private const int FirstPlate = 1;

    private int day;
    private TableStage.StageData data = null!;

    public int StageID => data.StageID;

    public void Set(int day, TableStage.StageData record)
    {
        (this.day, data) = (day, record);
        // StageID reads the record, so the fields had to be assigned first.
        var locked = TableStage.instance.IsLocked(day, StageID);
        lblStageID.Text = Kit.Number(StageID);
        lblStageID.Color = locked ? Theme.SoftInk : Theme.Ink;
        cell.PictureName = locked ? "UI/CellLocked" : record.cleared ? "UI/Cell" : "UI/CellSelected";
        btnPlay.IsEnabled = modeUnLock.Active = !locked;
        modeLock.Active = locked;
        if (locked)
            return;

        // Old records have neither a plate nor a food.
        var plateID = record.cleared ? Math.Max(FirstPlate, record.plateID) : UserStorage.UserLevel;
        plate.PictureName = PlateImageStorage.instance.GetPlateSprite(plateID);
        // Shows the first crate of the record, or the default crate if it lists none.
        crate.PictureName = record.cleared
            ? CrateThumbnailMgr.instance.GetThumbnail(record.GetCrateIDs().FirstOrDefault(CrateDataStorage.DEFAULT_CRATE_ID))
            : "";
        noClearMark.Active = !record.cleared;
        // The reward is looked up only for a stage not yet cleared.
        reward.Active = !record.cleared && TablePuzzle.instance.GetNormalPuzzle(day, StageID).RewardNum > 0;
        stars.Set(record.starNum);
    }

    protected override void OnCreate() => btnPlay.Clicked = OnClick_Play;

    /// <summary>
    /// An open but uncleared stage is passed as a past one only when all stages are opened.
    /// </summary>
    private void OnClick_Play() => GameManager.instance.OpenPopup<PanelStageReady>(PopupType.stageReady)?
        .Set(day, StageID, pastStage: data.cleared || UserStorage.AllStageOpen);
}
