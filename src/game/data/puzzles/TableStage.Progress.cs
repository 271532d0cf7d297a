namespace Zubel;

// What changes an entry.
public sealed partial class TableStage
{
    public void Save(int day, int stageID) => UserStorage.SetString(GetKey(day, stageID), Stage(day, stageID).ConvertString());

    /// <summary>Kept in memory until the stage is next saved.</summary>
    public void SetPlayed(int day, int stageID) => Stage(day, stageID).SetPlayed();

    /// <inheritdoc cref="SetPlayed"/>
    public void SetStarNum(int day, int stageID, int starNum) => Stage(day, stageID).starNum = starNum;

    public void SetCrateIDs(int day, int stageID, IEnumerable<int> ids)
    {
        Stage(day, stageID).SetCrateIDs(ids);
        Save(day, stageID);
    }

    /// <summary>Draws the stage's crate styles, unless it has them already.</summary>
    public void SetStageCrateStyles(int day, int stageID)
    {
        if (!IsCrateStyleSet(day, stageID))
            SetCrateIDs(day, stageID, Puzzles.GetNormalPuzzle(day, stageID).DrawCrateStyles());
    }

    /// <summary>Records a normal clear, with the plate of the user's level, and opens the day's next stage.</summary>
    public void SetStageClear(int day, int stageID, int starNum, int totalMove, GameClearResult clearResult)
    {
        Stage(day, stageID).plateID = UserStorage.UserLevel;
        SetPastStageClear(day, stageID, starNum, totalMove, clearResult);
        UnlockNextStage(day);
    }

    /// <summary>Keeps the better of the old and the new result, and nothing else.</summary>
    public void SetPastStageClear(int day, int stageID, int starNum, int totalMove, GameClearResult clearResult)
    {
        var stage = Stage(day, stageID);
        stage.cleared = true;
        stage.starNum = Math.Max(stage.starNum, starNum);
        stage.bestMove = stage.bestMove > 0 ? Math.Min(stage.bestMove, totalMove) : totalMove;
        stage.Perfect |= clearResult == GameClearResult.perfect;
        Save(day, stageID);
        UserStorage.UpdateTotalMyStarNum();
        UserStorage.UpdateTotalMyPerfectCount();
    }

    public void Unlock(int day, int stageID)
    {
        if (GetStageData(day, stageID) is not { } stage)
            return;
        stage.locked = false;
        SetStageCrateStyles(day, stageID);
        Save(day, stageID);
    }

    public void UnlockNextStage(int day)
    {
        if (GetStageIdToUnlock(day) is { } stageID)
            Unlock(day, stageID);
    }

    public void UnlockFactoryDay(int day) => Unlock(day, Puzzles.GetStartStageId(day));

    /// <summary>
    /// For developers: every stage up to this one counts as mastered and every later one as new. Saves nothing.
    /// </summary>
    public void UnlockStages(int day, int stageID)
    {
        foreach (var (stageDay, stages) in stageDatas)
        {
            for (var i = 0; i < stages.Count; i++)
            {
                if (stageDay > day || stages[i].StageID > stageID)
                    stages[i] = new StageData(stages[i].key, stages[i].StageID);
                else
                    Master(stageDay, stages[i]);
            }
        }
    }

    private static void Master(int day, StageData stage)
    {
        stage.cleared = true;
        stage.locked = false;
        stage.starNum = MaxStars;
        stage.bestMove = Puzzles.GetMoveForBestResult(day, stage.StageID);
        stage.plateID = 1;
        stage.SetCrateIDs([1]);
    }
}
