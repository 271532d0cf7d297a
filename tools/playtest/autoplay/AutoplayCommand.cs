/*
 * Plays the game from a fresh install with the autoplayer and prints what each stage brought. Run
 * starts the rig and turns its failures into an exit code, and PlayThrough loops over stages,
 * restarting the game a day later after every sixteenth. Arrivals keeps what the player has owned
 * so far, so it must look once before the first stage.
 */
using System.CommandLine;
using Tavro;

namespace Zubel.Playtest;

/// <summary>The command that plays the game through from a fresh install.</summary>
internal static class AutoplayCommand
{
    /// <summary>At this pace the last stage falls on the thirty-first calendar day.</summary>
    private const int StagesPerCalendarDay = 16;

    private static readonly TimeSpan Night = TimeSpan.FromDays(1);

    public static Command Create()
    {
        var stages = new Option<int?>("--stages") { Description = "Stop after this many stages", HelpName = "N" };
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var command = new Command("autoplay", "Plays from a fresh install to the end, and prints what arrived at which stage.")
        {
            stages, seed,
        };
        // Without a number of stages the limit is the largest integer, so the run ends when the
        // game has no more stages.
        command.SetAction(parsed => Run(parsed.GetValue(stages) ?? int.MaxValue, parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int stages, int seed)
    {
        try
        {
            using var game = Rig.Launch(new RigOptions { Seed = seed });
            PlayThrough(game, stages);
            return 0;
        }
        catch (RigException error)
        {
            // Only the rig's own failures become exit code 1; other exceptions pass through.
            Console.Error.WriteLine(error);
            return 1;
        }
    }

    private static void PlayThrough(Rig game, int stages)
    {
        var (player, arrivals) = (new Autoplayer(game), new Arrivals());
        var (cleared, calendarDays, dailySets) = (0, 1, new HashSet<int>());
        game.Boot();
        // This first look sets what the player starts with, so that none of it is reported as
        // news.
        arrivals.Look(cleared);
        while (cleared < stages && !IsOver())
        {
            // What a stage brings includes what its coins buy, so look just before the next is cleared.
            player.PlayUntil(() => IsOver() || (Autoplayer.ClearedStages > cleared && IsInNextStage()));
            cleared = Autoplayer.ClearedStages;
            if (arrivals.Look(cleared) is [_, ..] news)
                Console.WriteLine($"stage {cleared,3}: {string.Join(", ", news)}");
            // The set holds day numbers, so a daily puzzle still closed after several stages is
            // counted once.
            if (!UserStorage.DailyPuzzleOpen)
                dailySets.Add(UserStorage.CurDailyDay);
            // With 16 stages a day, the night falls after stages 16, 32 and so on, but not once
            // the stages have run out.
            if (cleared % StagesPerCalendarDay != 0 || IsOver())
                continue;
            game.Restart(Night);
            game.Boot();
            calendarDays++;
        }

        var (drought, from) = arrivals.LongestDrought;
        Console.WriteLine($"{cleared} stages and {dailySets.Count} daily sets in {calendarDays} calendar days, no error logged"
            + (IsOver() ? "; there are no more stages." : "."));
        Console.WriteLine($"Level {UserStorage.UserLevel}, {UserStorage.TotalStar} stars, "
            + $"{UserStorage.GetMyPlayerCount()} chefs, {UserStorage.InteriorBuyCount} items bought, {UserStorage.Coin} coins left.");
        Console.WriteLine($"Longest stretch that brought nothing: {drought} stages, from stage {from}.");

        bool IsOver() => game.IsOpen(PopupType.noMoreStage);

        // Being in a stage not yet cleared shows that the game has moved on from the last clear.
        bool IsInNextStage() =>
            game.Manager.GetCurSceneType() == SceneType.Game
            && !TableStage.instance.IsCleared(GlobalData.CurFactoryDay, GlobalData.CurStageID);
    }
}
