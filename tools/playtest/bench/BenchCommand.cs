using System.CommandLine;
using Tavro;
using Tavro.EventBusSystem;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>Measures the game at 540 × 960, drawn in memory. It judges nothing: times depend on the machine.</summary>
internal static class BenchCommand
{
    private const int EarlyStage = 50;
    private const int LastStage = 490;

    public static Command Create()
    {
        var frames = new Option<int>("--frames")
        {
            Description = "Frames to time in each scene",
            DefaultValueFactory = _ => 1500
        };
        var growth = new Option<bool>("--growth") { Description = "Also play every stage in one run, and count what is alive" };
        var command = new Command("bench", "Measures frame times, hitches, allocation and growth.") { frames, growth };
        command.SetAction(parsed =>
        {
            TimeScenes(parsed.GetValue(frames));
            if (parsed.GetValue(growth))
                CountGrowth();
        });
        return command;
    }

    private static void TimeScenes(int frames)
    {
        // As in the window, the art is read and the code compiled while the logo shows.
        CodePreload.Start().Join();
        Artwork.Preload(new ArtLibrary(GameRun.ContentDirectory)).Join();
        using var game = Rig.Start(Save.AtStage(day: 33, stage: 480).With(OwnTheBestOfEverything));
        using var meter = new FrameMeter(game);
        var player = new Autoplayer(game) { Shops = false, PlaysDaily = false };
        player.PlayUntil(() => player.IsInQuietLobby);
        meter.Steady("fullest lobby", frames);

        PopupType[] popups =
        [
            PopupType.lobbyMenu, PopupType.option, PopupType.shop, PopupType.inventoryInterior, PopupType.inventoryZubel,
            PopupType.pastStage, PopupType.exitGame, PopupType.inventoryChef,
        ];
        foreach (var popup in popups)
        {
            game.Manager.ClosePopupWithoutTween(popups.FirstOrDefault(game.IsOpen));
            meter.Hitch($"first {popup}", () => game.Manager.OpenPopup(popup));
        }
        var frame = 0;
        meter.Steady("scrolling list", frames, () =>
            game.World.Input.Post(
                new HostEvent(HostEventKind.Wheel, Vector2.Zero, Notches: frame++ / 90 % 2 == 0 ? -0.1f : 0.1f)));
        game.Manager.ClosePopupWithoutTween(PopupType.inventoryChef);

        var largest =
            TableStage.instance.GetStageDatas(33).Select(stage => TablePuzzle.instance.GetNormalPuzzle(33, stage.StageID))
            .MaxBy(puzzle => (puzzle.Rows * puzzle.Cols, puzzle.GetAllCrateCount()))!;
        meter.Hitch("first stage start", () => game.Manager.ChangeToPastGame(33, largest.StageID));
        game.WaitForChef();
        meter.Steady("largest stage", frames);

        game.KeySteps(game.RestOfSolution[..^1]);
        meter.Hitch("first clear",
            () => game.World.Input.Post(new HostEvent(HostEventKind.KeyDown, Key: Rig.KeyFor(game.RestOfSolution[0]))), 6);
        game.WaitForClearButtons(skip: false);
        meter.Steady("clear popup", frames);
    }

    private static void OwnTheBestOfEverything()
    {
        var items = TableFactoryItem.instance;
        items.Init();
        UserStorage.MyFactoryItems =
            [.. from type in items.GetItemTypes() from tier in Enumerable.Range(1, 4) select $"{type}_{tier:00}"];
        UserStorage.EquipedFactoryItems = [.. items.GetItemTypes().Select(type => $"{type}_04")];
    }

    private static void CountGrowth()
    {
        using var game = Rig.Launch();
        using var renderer = Renderer.Offscreen(Rig.ScreenshotWidth, FrameMeter.Height);
        var player = new Autoplayer(game) { PlaysDaily = false };
        Dictionary<string, int>? early = null;
        for (var stage = 1; stage < LastStage; stage++)
        {
            player.ClearStages(1);
            renderer.Render(game.World.Draw());
            player.PlayUntil(() => game.CanPlay);
            renderer.Render(game.World.Draw());
            if (stage + 1 is not (EarlyStage or LastStage))
                continue;
            var nodes = game.World.Scenes.FindAll<Node>(includeInactive: true).ToList();
            var onBoard = game.Manager.mainCamera.Subtree().Count();
            Console.WriteLine($"In stage {stage + 1}: {nodes.Count - onBoard} nodes and {onBoard} on the board, "
                + $"{EventBusInternal.instance.Listeners.Count()} listeners, {renderer.TextureCount} textures, "
                + $"{GC.GetTotalMemory(forceFullCollection: true) >> 20} MB of managed memory");

            var byOwner = nodes.CountBy(node => node.FindAbove<PopupBase>()?.GetType().Name ?? "the rest").ToDictionary();
            early ??= byOwner;
            foreach (var (owner, count) in byOwner.Where(entry => entry.Value > early.GetValueOrDefault(entry.Key)))
                Console.WriteLine($"  {count - early.GetValueOrDefault(owner)} more nodes in {owner}");
        }
    }
}
