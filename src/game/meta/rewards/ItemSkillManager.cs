/*
 * Keeps the stored counts of ad-paid item uses and refills them when a new day begins. There is no
 * timer: GetAdSkillRegenRemainTime compares the saved day mark with the present and, if the day
 * has turned, moves the mark on and resets the counts. PayAdCount and RestoreAdCount shift a count
 * by one through AddAdCount.
 */
namespace Zubel;

/// <summary>How many more uses of each in-stage item the player may take today by watching a video.</summary>
public sealed class ItemSkillManager : SingletonMB<ItemSkillManager>
{
    public int GetAdSkillCount(SkillType skillType) => skillType switch
    {
        SkillType.AddFloor => UserStorage.AddFloorAD,
        SkillType.Move => UserStorage.ItemMoveAD,
        SkillType.Solve => UserStorage.SolveAD,
        _ => 0,
    };

    /// <summary>Seconds until the next refill. Asking is what refills: it gives 0 when it has just done so.</summary>
    public float GetAdSkillRegenRemainTime()
    {
        var mark = DailyMarks.AdSkillRegen;
        // A missing mark is logged but does not return, so it falls through to the refill below,
        // which also writes a mark.
        if (mark == DayMark.None)
        {
            Log.Info("date time error");
        }
        else if (!TimeUtil.IsNewDaySince(mark, out var seen))
        {
            // IsNewDaySince may hand back a different mark from the stored one; it is saved so
            // that later calls count from it.
            if (seen != mark)
                DailyMarks.AdSkillRegen = seen;
            return (float)(TimeUtil.NextDueDate(seen, TimeManager.Instant) - TimeManager.Now).TotalSeconds;
        }

        UpdateAdSkillRegenDate();
        RegenAdSkill();
        return 0;
    }

    public void PayAdCount(SkillType skillType) => AddAdCount(skillType, -1);

    public void RestoreAdCount(SkillType skillType) => AddAdCount(skillType, 1);

    public void RegenAdSkill()
    {
        UserStorage.AddFloorAD = Constants.MAX_COUNT_ADD_FLOOR_AD;
        UserStorage.ItemMoveAD = Constants.MAX_COUNT_ITEM_MOVE_AD;
        UserStorage.SolveAD = Constants.MAX_COUNT_SOLVE_AD;
    }

    public void UpdateAdSkillRegenDate() => DailyMarks.AdSkillRegen = DailyMarks.AdSkillRegen.Given(TimeManager.Instant);

    /// <summary>
    /// The discard lets the assignments stand as switch arms; a type without a count changes
    /// nothing.
    /// </summary>
    private static void AddAdCount(SkillType skillType, int change) => _ = skillType switch
    {
        SkillType.AddFloor => UserStorage.AddFloorAD += change,
        SkillType.Move => UserStorage.ItemMoveAD += change,
        SkillType.Solve => UserStorage.SolveAD += change,
        _ => 0,
    };
}
