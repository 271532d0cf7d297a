using Tavro;

namespace Zubel.Playtest;

/// <summary>
/// Checks what must hold whatever the player does: no counter is below zero, no star is lost, no block lasts, no popup is
/// carried to another screen, and a board at rest shows what its model holds.
/// </summary>
public sealed class Auditor(Rig game)
{
    private const float Leeway = 0.01f;

    // The zones' offsets that the daily marks keep are signed, west of UTC below zero, and count nothing.
    private static readonly (string Name, Func<int> Read)[] Counters =
    [
        .. typeof(UserStorage).GetProperties()
            .Where(property => property.PropertyType == typeof(int) && !property.Name.EndsWith("Offset", StringComparison.Ordinal))
            .Select(property => (property.Name, property.GetMethod!.CreateDelegate<Func<int>>())),
    ];

    /// <summary>The popups that may have no other under them.</summary>
    private static readonly PopupType[] Groundwork = [PopupType.title, PopupType.game, PopupType.gameDaily];

    private readonly Dictionary<int, int> starsByStage = [];
    private int totalStars;
    private int framesBlocked;
    private bool isLoadingCloudCopy;

    /// <summary>For each frame.</summary>
    public void Watch()
    {
        var isBlocked = GameManager.Exists && game.Manager.IsScreenBlocked() && game.Ad is null && game.ProfileScreen is null;
        framesBlocked = isBlocked ? framesBlocked + 1 : 0;
        if (framesBlocked > Rig.Patience * Rig.FrameRate)
            throw game.Failure("The screen stays blocked.");

        // Loading an older copy from the cloud is the one way in which a player may give up stars.
        var wasLoading = isLoadingCloudCopy;
        isLoadingCloudCopy = GameManager.Exists && game.IsOpen(PopupType.loadingLoad);
        if (!wasLoading || isLoadingCloudCopy)
            return;
        starsByStage.Clear();
        totalStars = 0;
    }

    public void Check()
    {
        game.World.MakeCurrent();
        foreach (var (name, read) in Counters)
        {
            if (read() < 0)
                throw game.Failure($"{name} is {read()}.");
        }
        totalStars = NoFewer(UserStorage.TotalStar, totalStars, stage: null);
        if (!GameManager.Exists)
            return;
        CheckStageStars();
        if (game.CanPlay)
            CheckBoard();
        if (game.Manager.popupControl.OpenPopups is [var lowest, ..] && !Groundwork.Contains(lowest)
            && !game.IsOpen(PopupType.transition))
        {
            throw game.Failure($"The popup {lowest} has outlasted its screen.");
        }
    }

    private void CheckBoard()
    {
        var (model, view) = (game.Stage.model, game.Stage.view);
        if (model.countCrateOnGoals == model.countGoals)
            throw game.Failure("The puzzle is solved, and the stage goes on.");
        foreach (var cell in model.grid.Cells().Where(model.IsCrate).Append(model.player))
        {
            if (view.units.At(cell) is not { IsLive: true } unit
                || Vector2.Distance(view.board.ToWorld(unit.Position), view.ConvertToWorldPos(cell)) > Leeway)
            {
                throw game.Failure($"The board does not show what stands on {cell}.");
            }
        }
    }

    private void CheckStageStars()
    {
        for (var day = 1; day <= TablePuzzle.instance.GetMaxDay(); day++)
        {
            foreach (var stage in TableStage.instance.GetStageDatas(day))
            {
                var stars = stage.cleared ? stage.starNum : 0;
                starsByStage[stage.StageID] = NoFewer(stars, starsByStage.GetValueOrDefault(stage.StageID), stage.StageID);
            }
        }
    }

    private int NoFewer(int stars, int before, int? stage) => stars >= before
        ? stars
        : throw game.Failure($"The stars of {(stage is null ? "the player" : $"stage {stage}")} fell from {before} to {stars}.");
}
