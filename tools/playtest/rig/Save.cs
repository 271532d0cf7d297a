using Tavro;

namespace Zubel.Playtest;

/// <summary>A saved game to start from: <c>Save.AtStage(day: 2, stage: 13).With(() => UserStorage.Coin = 500)</c>.</summary>
/// <param name="Write">Writes it through the game's own storage, in a world that is gone before the game starts.</param>
public sealed record Save(Action Write)
{
    private const int Stars = 3;

    /// <summary>A new install.</summary>
    public static Save Fresh { get; } = new(() => { });

    /// <summary>A player who is past the tutorials and has cleared every stage before this one. Stage ids run on across days.</summary>
    public static Save AtStage(int day, int stage) => new(() =>
    {
        var (puzzles, stages) = (TablePuzzle.instance, TableStage.instance);
        puzzles.Init("levels.db", deleteOld: false);
        stages.Set();
        for (var past = 1; past <= day; past++)
        {
            for (var id = puzzles.GetStartStageId(past); id <= Math.Min(stage, puzzles.GetLastStageID(past)); id++)
            {
                stages.Unlock(past, id);
                if (id < stage)
                    stages.SetPastStageClear(past, id, Stars, puzzles.GetMoveForBestResult(past, id), GameClearResult.wonderful);
            }
        }
        (UserStorage.FactoryDay, UserStorage.CurStageID) = (day, stage);
        EncryptedPrefs.SetBool(SceneSplash.AgreementKey, true);
        UserStorage.FirstPlay = UserStorage.DayFlowFirst = UserStorage.FirstAttendance = false;
        UserStorage.LobbyDescTutorial = UserStorage.TutorialFirstCustomer = UserStorage.TutorialFirstGame = true;
        UserStorage.TutorialInterior = UserStorage.TutorialPastStage = UserStorage.TutorialSolve = true;
    });

    public Save With(Action more) => new(Write + more);
}
