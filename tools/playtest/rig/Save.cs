using Tavro;

namespace Zubel.Playtest;

/// <summary>A saved game to start from: <c>Save.AtStage(day: 2, stage: 13).With(() => UserStorage.Coin = 500)</c>.</summary>
/// <param name="Write">Writes it through the game's own storage, in a world that is gone before the game starts.</param>
public sealed record Save(Action Write)
{
    private const int Stars = 3;

    /// <summary>A new install.</summary>
    public static Save Fresh { get; } = new(() => { });

    /// <summary>
    /// A player who is past the tutorials and has cleared every stage before this one, in a lobby with nothing to present.
    /// Stage ids run on across days.
    /// </summary>
    public static Save AtStage(int day, int stage) => new(() =>
    {
        var (puzzles, stages) = (TablePuzzle.instance, TableStage.instance);
        puzzles.Init("levels.db", deleteOld: false);
        stages.Set();
        (UserStorage.FactoryDay, UserStorage.CurStageID) = (day, stage);
        for (var past = 1; past <= day; past++)
        {
            for (var id = puzzles.GetStartStageId(past); id <= Math.Min(stage, puzzles.GetLastStageID(past)); id++)
            {
                stages.Unlock(past, id);
                if (id < stage)
                    stages.SetPastStageClear(past, id, Stars, puzzles.GetMoveForBestResult(past, id), GameClearResult.wonderful);
            }
        }
        GrantWhatIsEarned();
        new Seating().Settle();
        OpenTodaysPuzzles(entered: stage >= Constants.MIN_STAGE_FOR_DAILY_PUZZLE_OPEN);
        EncryptedPrefs.SetBool(SceneSplash.AgreementKey, true);
        UserStorage.FirstPlay = UserStorage.DayFlowFirst = UserStorage.FirstAttendance = false;
        UserStorage.LobbyDescTutorial = UserStorage.TutorialFirstCustomer = UserStorage.TutorialFirstGame = true;
        UserStorage.TutorialInterior = UserStorage.TutorialPastStage = UserStorage.TutorialSolve = true;
    });

    public Save With(Action more) => new(Write + more);

    // The level, the foods and the chefs that the stars have brought, so that the lobby has none of them to present.
    private static void GrantWhatIsEarned()
    {
        UserLevelMgr.instance.Init();
        CrateManager.instance.Init();
        UserStorage.UserLevel = UserLevelMgr.EarnedLevel;
        for (var level = 2; level <= UserStorage.UserLevel; level++)
            CrateManager.instance.AddCrate(TableUserLevel.instance.GetDataByUserLevel(level)!.CrateID);

        TablePlayer.instance.Init();
        var roster = new Engine.Node().AddComponent<PlayerInfos>();
        roster.Init();
        while (roster.GetRewardPlayerIdList() is [_, ..] earned)
            earned.ForEach(UserStorage.AddRewardPlayer);
        foreach (var skill in Enum.GetValues<PlayerSkillType>())
            UserStorage.SetPlayerSkillCount(skill, roster.GetSkillMaxCount(UserStorage.MyPlayers, skill));
    }

    // Otherwise the lobby would open them, and refill whatever a test has set to run out.
    private static void OpenTodaysPuzzles(bool entered)
    {
        (UserStorage.DailyPuzzleOpen, UserStorage.DailyPuzzleEnter, UserStorage.CurDailyDay) = (true, entered, 1);
        UserStorage.NextDailyPuzzleOpenDate = StoredText.OfDay(TimeUtil.GetTomorrowBegin(TimeManager.Now));
        TablePuzzle.instance.SetDailyPuzzleData(UserStorage.CurDailyDay);
    }
}
