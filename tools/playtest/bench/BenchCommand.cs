/*
 * Builds the bench command and runs its parts in a fixed order: starts, scenes, peak memory, the
 * printed table and, if asked, growth. Starts and scenes send their values through a FrameMeter
 * into one BenchFigures, which prints them when all rounds are done. One BenchScreen serves the
 * whole run, while each round makes its own game and renderer. CountGrowth stands apart: it has
 * its own game and a renderer in memory, and prints as it goes.
 */
using System.CommandLine;
using System.Diagnostics;
using System.IO;
using Tavro;
using Tavro.EventBusSystem;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>
/// Measures the game in a window, or in memory where there is no display, against a loop that draws as much with no game.
/// It prints each figure beside its aim and judges nothing: times depend on the machine.
/// </summary>
internal static class BenchCommand
{
    /// <summary>
    /// Also the height of the renderer that CountGrowth uses. In a window it gives a width of 960 *
    /// 9 / 16 = 540.
    /// </summary>
    private const int DefaultHeight = 960;
    private const string LoadFile = "/proc/loadavg";
    /// <summary>
    /// CountGrowth reports on entering these two stages. The first report is the baseline for the
    /// second.
    /// </summary>
    private const int EarlyStage = 50;
    private const int LastStage = 490;

    public static Command Create()
    {
        var frames = new Option<int>("--frames")
        {
            Description = "Frames to time in each scene, in each round",
            DefaultValueFactory = _ => 1500
        };
        var rounds = new Option<int>("--rounds")
        {
            Description = "How many times to measure each figure, each time in a new game with a new renderer",
            DefaultValueFactory = _ => 3
        };
        var height = new Option<int>("--height")
        {
            Description = "The height of the window in pixels; its width is nine sixteenths of it",
            DefaultValueFactory = _ => DefaultHeight
        };
        var growth = new Option<bool>("--growth") { Description = "Also play every stage in one run, and count what is alive" };
        var command = new Command("bench", "Measures frame times, hitches, allocation and growth.")
        {
            frames, rounds, height, growth,
        };
        command.SetAction(parsed =>
        {
            using var screen = new BenchScreen(parsed.GetValue(height));
            var figures = new BenchFigures();
            // Starts are timed before any scene, because TimeScenes compiles code and reads all
            // the art ahead, and compiled code stays with the process.
            TimeStart(screen, figures, parsed.GetValue(rounds));
            for (var round = 0; round < parsed.GetValue(rounds); round++)
                TimeScenes(screen, figures, parsed.GetValue(frames));
            // Read once, after the rounds and before the growth run, so that the long play does
            // not raise it. The shift makes it whole megabytes.
            figures.Add("this process", Figure.Resident, Process.GetCurrentProcess().PeakWorkingSet64 / (1 << 20));
            var measured = parsed.GetValue(rounds) == 1
                ? "Of one round"
                : $"Each figure as min / median / max of {parsed.GetValue(rounds)} rounds";
            Console.WriteLine($"{measured}, on {Environment.ProcessorCount} cores{LoadNow()}.");
            figures.Print(Console.Out);
            if (parsed.GetValue(growth))
                CountGrowth();
        });
        return command;
    }

    /// <summary>The load of the machine over the last minute, where the system tells it: times mean little without it.</summary>
    private static string LoadNow() => File.Exists(LoadFile) ? $" at a load of {File.ReadAllText(LoadFile).Split(' ')[0]}" : "";

    /// <summary>From a new world to the first frame of the logo with all its art, as in the window's first second.</summary>
    private static void TimeStart(BenchScreen screen, BenchFigures figures, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            // The clock starts before the art is read, so the figure holds the preload, the
            // launch, the new renderer and each frame up to the first whole one.
            var start = Stopwatch.GetTimestamp();
            Artwork.Preload(new ArtLibrary(GameRun.ContentDirectory), "AppIcon", "Backdrops/Splash", "Logo");
            using var game = Rig.Launch();
            using var meter = new FrameMeter(game, screen, figures);
            if (round == 0)
            {
                Console.WriteLine(BenchScreen.HasDisplay
                    ? $"In a window of {screen.Width} × {screen.Height} through {meter.Renderer.Name}, each frame presented."
                    : $"With no display: drawn in memory at {screen.Width} × {screen.Height}, and nothing presented.");
            }
            figures.Add("logo", Figure.Logo, meter.UntilWhole(start));
        }
    }

    /// <summary>
    /// Takes one game through all the scenes. The order matters: each "first" figure needs a screen
    /// that this game has not shown yet, and each steady one needs the state left by the step
    /// before.
    /// </summary>
    private static void TimeScenes(BenchScreen screen, BenchFigures figures, int frames)
    {
        // As in the window, the art is read and the code compiled while the logo shows.
        CodePreload.Start().Join();
        Artwork.Preload(new ArtLibrary(GameRun.ContentDirectory)).Join();
        using var game = Rig.Start(Save.AtStage(day: 33, stage: 480).With(OwnTheBestOfEverything));
        using var meter = new FrameMeter(game, screen, figures);
        // With shopping and daily sets off, the player only clears the way to the lobby and leaves
        // the prepared save unspent.
        var player = new Autoplayer(game) { Shops = false, PlaysDaily = false };
        player.PlayUntil(() => player.IsInQuietLobby);
        meter.Steady("fullest lobby", frames);

        // The chefs' list comes last because it stays open for the scrolling scene, which needs a
        // list on top.
        PopupType[] popups =
        [
            PopupType.lobbyMenu, PopupType.option, PopupType.shop, PopupType.inventoryInterior, PopupType.inventoryZubel,
            PopupType.pastStage, PopupType.exitGame, PopupType.inventoryChef,
        ];
        foreach (var popup in popups)
        {
            // Closes the popup of the previous pass outside the measured action, so that only the
            // opening counts. On the first pass none of them is open, and FirstOrDefault gives the
            // enum's zero value.
            game.Manager.ClosePopupWithoutTween(popups.FirstOrDefault(game.IsOpen));
            meter.Hitch($"first {popup}", () => game.Manager.OpenPopup(popup));
        }
        // Counts the warm-up frames too. Frames 0 to 89 turn the wheel by -0.1 and frames 90 to
        // 179 by 0.1, so the list moves to and fro however many frames are asked for.
        var frame = 0;
        meter.Steady("scrolling list", frames, () =>
            game.World.Input.Post(
                new HostEvent(HostEventKind.Wheel, Vector2.Zero, Notches: frame++ / 90 % 2 == 0 ? -0.1f : 0.1f)));
        game.Manager.ClosePopupWithoutTween(PopupType.inventoryChef);

        // The tuple compares the area first, and the number of crates only between boards of equal
        // area.
        var largest =
            TableStage.instance.GetStageDatas(33).Select(stage => TablePuzzle.instance.GetNormalPuzzle(33, stage.StageID))
            .MaxBy(puzzle => (puzzle.Rows * puzzle.Cols, puzzle.GetAllCrateCount()))!;
        meter.Hitch("first stage start", () => game.Manager.ChangeToPastGame(33, largest.StageID));
        game.WaitForChef();
        meter.Steady("largest stage", frames);

        // Plays all but the last step untimed, so that the measured action is the single key press
        // that clears the stage. The hitch is then watched for 6 seconds in place of the usual
        // 1.5.
        game.KeySteps(game.RestOfSolution[..^1]);
        meter.Hitch("first clear",
            () => game.World.Input.Post(new HostEvent(HostEventKind.KeyDown, Key: Rig.KeyFor(game.RestOfSolution[0]))), 6);
        game.WaitForClearButtons(skip: false);
        meter.Steady("clear popup", frames);
    }

    /// <summary>
    /// Fills the save with tiers 01 to 04 of each furniture type and equips tier 04. Item IDs are
    /// built as the type, an underscore and two digits.
    /// </summary>
    private static void OwnTheBestOfEverything()
    {
        var items = TableFactoryItem.instance;
        items.Init();
        UserStorage.MyFactoryItems =
            [.. from type in items.GetItemTypes() from tier in Enumerable.Range(1, 4) select $"{type}_{tier:00}"];
        UserStorage.EquipedFactoryItems = [.. items.GetItemTypes().Select(type => $"{type}_04")];
    }

    /// <summary>
    /// Plays on with shopping left on, and compares what is alive at two stages. What belongs to
    /// the board is counted apart, since it varies with the stage and would hide growth elsewhere.
    /// </summary>
    private static void CountGrowth()
    {
        using var game = Rig.Launch();
        using var renderer = Renderer.Offscreen(Rig.ScreenshotWidth, DefaultHeight);
        var player = new Autoplayer(game) { PlaysDaily = false };
        Dictionary<string, int>? early = null;
        // The variable is the stage being cleared, and the game then stands in the next one: the
        // pass for 49 reports stage 50, and the last pass, 489, reports stage 490.
        for (var stage = 1; stage < LastStage; stage++)
        {
            player.ClearStages(1);
            // Draws only here and once the next stage can be played, so the texture figures
            // reflect these two moments of each stage.
            renderer.Render(game.World.Draw());
            player.PlayUntil(() => game.CanPlay);
            renderer.Render(game.World.Draw());
            if (stage + 1 is not (EarlyStage or LastStage))
                continue;
            var board = game.Manager.mainCamera;
            var nodes = game.World.Scenes.FindAll<Node>(includeInactive: true).ToList();
            var listeners = EventBusInternal.instance.Listeners.ToList();
            var (nodesOnBoard, listenersOnBoard) = (board.Subtree().Count(), listeners.Count(listener => IsOn(board, listener)));
            Console.WriteLine($"In stage {stage + 1}: {nodes.Count - nodesOnBoard} nodes and {nodesOnBoard} on the board, "
                + $"{listeners.Count - listenersOnBoard} listeners and {listenersOnBoard} on the board, "
                + $"{renderer.TextureCount} textures of {renderer.TextureBytes >> 20} MB, "
                + $"{GC.GetTotalMemory(forceFullCollection: true) >> 20} MB of managed memory");

            // Counted by owner, so that a change shows where it is: the board holds the stage's own things, a list makes
            // its cells when it is first shown, and a figure has the layers of whatever it shows.
            var counted = nodes.Where(node => !node.IsWithin(board)).CountBy(OwnerOf)
                .Concat(listeners.Where(listener => !IsOn(board, listener)).CountBy(ListenerOwner)).ToDictionary();
            // The first report is compared with itself and so lists no changes.
            early ??= counted;
            // The union keeps owners found in only one of the two counts; the missing side reads
            // as zero. With 12 early and 15 now, the line says "3 more".
            foreach (var what in counted.Keys.Union(early.Keys).Order())
            {
                var change = counted.GetValueOrDefault(what) - early.GetValueOrDefault(what);
                if (change != 0)
                    Console.WriteLine($"  {(change > 0 ? $"{change} more" : $"{-change} fewer")} {what}");
            }
        }
    }

    /// <summary>
    /// The number of cells is part of the key. When a list grows from 8 cells to 12, its nodes show
    /// as fewer under the old key and more under the new one, not as one difference.
    /// </summary>
    private static string OwnerOf(Node node)
    {
        var screen = node.FindAbove<PopupBase>()?.GetType().Name ?? "the screens";
        if (node.FindAbove<ScrollViewItemBase>() is { } cell && cell.Node.FindAbove<ScrollViewBase>() is { } list)
        {
            return $"nodes in {screen}, in the {list.Node.FindAll<ScrollViewItemBase>(includeInactive: true).Count()} cells "
                + $"of its {list.GetType().Name}";
        }

        return node.FindAbove<Figure>() is null ? $"nodes in {screen}" : $"nodes in {screen}, in its figures";
    }

    /// <summary>
    /// A static listener, or one whose target is no component, counts as off the board.
    /// </summary>
    private static bool IsOn(Node board, Delegate listener) => listener.Target is Component { Node: var node } && node.IsWithin(board);

    /// <summary>
    /// A static listener has no target, so its declaring type names it. The opening word keeps
    /// these keys apart from those of OwnerOf, as ToDictionary throws on a repeated key.
    /// </summary>
    private static string ListenerOwner(Delegate listener) =>
        $"listeners of {(listener.Target?.GetType() ?? listener.Method.DeclaringType)?.Name}.{listener.Method.Name}";
}
