using System.Diagnostics;
using SDL;
using Zubel.Engine;
using static SDL.SDL_EventType;
using static SDL.SDL3;
using Starting = System.Threading.Tasks.Task<Zubel.Desktop.GameRun>;

namespace Zubel.Desktop;

/// <summary>Plays the game in a window, on the real clock.</summary>
internal sealed unsafe class WindowHost(GameRun run, GameWindow window, Renderer renderer) : IDisposable
{
    // While minimised the loop sleeps on the window's events, and wakes this often to look for a signal.
    private const int BackgroundNapMilliseconds = 250;

    private static readonly TimeSpan longestHold = TimeSpan.FromSeconds(0.5);

    private readonly World world = run.World;
    private readonly EventTranslator translator = new(renderer.ToScreen);
    private readonly FramePacer pacer = new();
    private readonly bool displayPaces = window.SyncToDisplay();
    private readonly SaveGate saving = new(run.Preferences, run.World.Scenes.Persistent.FindAll<SaveNotice>(true).Single());
    private bool hasShownPicture;

    // Opened once the logo shows, which makes no sound: the sound card takes a few hundredths of a second to answer, or to
    // say that there is none.
    private AudioDevice? audio;

    // What the window shows may have been lost or resized behind the game's back, so the next frame is drawn whatever it holds.
    private bool mustDraw = true;

    // When the first of the frames that the window holds back, their backdrop still being painted, began, as a Stopwatch
    // timestamp; 0 while it shows them.
    private long heldSince;

    // The seconds that the last frame drawn waited for a late backdrop's stand-in.
    private float waited;

    /// <summary>
    /// Plays until the player quits. What keeps the game from starting or going on is thrown once the window has closed and
    /// the data folder is let go: the box that tells it may wait long for its OK, and a second start meanwhile would find
    /// this copy and no door.
    /// </summary>
    public static void Play(string dataDirectory, int seed)
    {
        NativeHeap.KeepSmall();
        Artwork.Preload(new ArtLibrary(GameRun.ContentDirectory), "AppIcon", "Backdrops/Splash", "Logo");
        if (HoldFolder(dataDirectory) is not { } folder)
            return;
        using (folder)
            PlayOn(folder, seed);
    }

    /// <summary>Plays on a folder that is held, until the player quits.</summary>
    private static void PlayOn(DataFolder folder, int seed)
    {
        // Taken only here, so that a signal ends the process at once wherever there is no game to end in order: such as
        // while a box waits for its OK.
        using var signals = new QuitSignals();

        // The saved game, the settings and the services start on a worker while the window and its graphics driver start
        // here: each takes a few tenths of a second, and the logo waits for both.
        var device = GameWindow.DescribeDevice();
        var starting = Starting.Run(() => new GameRun(folder, new RunOptions
        {
            Seed = seed,
            Clock = TimeProvider.System,
            Device = device,
            Typesetter = new Typesetter(GameRun.ContentDirectory),
        }));
        using var window = OpenWindow(starting);
        using var renderer = new Renderer(window.Handle);
        using var run = starting.GetAwaiter().GetResult();
        run.World.MakeCurrent();
        using var door = FrontDoor.Open(run.World.Host.DataDirectory);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            run.World.Logger.Write(LogType.Exception, $"{crash.ExceptionObject}");
        if (run.World.Art.Find("AppIcon") is { } icon)
            WindowIcon.Set(window.Handle, icon);
        Log.Info($"Started with seed {seed}, drawing through {renderer.Name}.");
        Game.Start(run.World);
        using var host = new WindowHost(run, window, renderer);
        host.Loop(signals, door);

        if (run.World.FatalError is { } reason)
            throw new HostException(reason);
        run.World.Quit();
        run.Preferences.Dispose();
        if (run.Preferences.WriteFailure is { } failure)
            throw new HostException($"The game could not be saved: {failure.Message}", failure);
        Log.Info("Quit.");
    }

    /// <summary>The data folder, held; none when another copy holds it and has come forward in its place.</summary>
    private static DataFolder? HoldFolder(string dataDirectory)
    {
        try
        {
            return new DataFolder(dataDirectory);
        }
        catch (HostException refused) when (refused.InnerException is FolderInUseException held && FrontDoor.Knock(held.Folder))
        {
            Console.WriteLine("The game is already running, and its window has come to the front.");
            return null;
        }
    }

    /// <summary>Opens the window. If it fails, the run that was starting beside it is ended first.</summary>
    private static GameWindow OpenWindow(Starting starting)
    {
        try
        {
            return new GameWindow();
        }
        catch
        {
            try
            {
                starting.GetAwaiter().GetResult().Dispose();
            }
            catch (Exception)
            {
                // The window's failure is the one to tell.
            }
            throw;
        }
    }

    public void Dispose() => audio?.Dispose();

    private void Loop(QuitSignals signals, FrontDoor? door)
    {
        signals.Heed();
        while (!signals.Raised && !world.QuitRequested && world.FatalError is null)
        {
            if (door?.TakeCall() == true)
                window.ComeForward();
            if (world.IsInBackground)
                SDL_WaitEventTimeout(null, BackgroundNapMilliseconds);
            for (SDL_Event e; SDL_PollEvent(&e);)
                Handle(e);
            if (world.IsInBackground)
                run.Idle();
            else
                Frame();
        }
    }

    private void Frame()
    {
        // A frame runs only once the one before is saved, so a kill costs at most the last. While the disk keeps it waiting,
        // the world stands still and its input queues, and the window shows the same picture with the notice over it.
        if (!saving.Opens())
        {
            renderer.FrameBegan = Stopwatch.GetTimestamp();
            Draw(world.Draw(renderer));
            pacer.RestUntilEvent();
            return;
        }
        // The game's time starts once its first picture is wholly shown: the logo's rasters come in over more frames in a
        // larger window, and its seconds are to be seen in full at any size.
        // The game's time also stands while the window holds back frames for a backdrop, and while a frame waits for one, so
        // that what moves, such as the blind that comes down before the first stage while its backdrop is painted, goes on
        // from where it was last shown instead of jumping ahead; for a while at most.
        var seconds = pacer.Begin();
        var isHeld = heldSince != 0 && Stopwatch.GetElapsedTime(heldSince) < longestHold;
        world.Update(hasShownPicture && !isHeld ? Math.Max(seconds - waited, 0) : 0);
        waited = 0;
        renderer.FrameBegan = world.FrameBegan;
        Draw(world.Draw(renderer));
        if (!hasShownPicture && renderer.IsComplete)
            OnFirstPicture();
        world.EndFrame();
        window.Follow(world);

        // Breathing and blinking need no more than the resting rate; anything else, any input, or a picture still waiting
        // for its rasters brings back every frame.
        if (world.IsLively || !renderer.IsComplete)
            pacer.Rest(world.Host.Device.TargetFrameRate, displayPaces);
        else
            pacer.RestUntilEvent();
    }

    /// <summary>Draws and shows the frame, unless the window shows it already.</summary>
    private void Draw(DrawList list)
    {
        if (!world.PictureChanged && !mustDraw && renderer.IsComplete)
            return;
        renderer.Render(list, mustDraw ? null : world.Damage);
        waited = (float)renderer.WaitedForBackdrops.TotalSeconds;
        if (renderer.Present())
        {
            // What the frames held back were to show came as late as one long frame.
            if (heldSince != 0)
                world.Scenes.Persistent.FindAll<FrameTrace>(true).FirstOrDefault()?.Held(Stopwatch.GetElapsedTime(heldSince));
            heldSince = 0;
        }
        else if (heldSince == 0)
        {
            heldSince = renderer.FrameBegan;
        }
        mustDraw = false;
    }

    private void OnFirstPicture()
    {
        hasShownPicture = true;
        pacer.Restart();
        Log.Info($"First whole frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s.");
        audio = new AudioDevice(world.Audio);
        CodePreload.Start();
    }

    private void Handle(in SDL_Event e)
    {
        if (e.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST
            or SDL_EVENT_RENDER_TARGETS_RESET or SDL_EVENT_RENDER_DEVICE_RESET)
        {
            mustDraw = true;
        }

        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                world.QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetInBackground(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetInBackground(false);
                break;
            default:
                if (translator.Translate(e) is { } input)
                    world.Input.Post(input);
                break;
        }
    }

    private void SetInBackground(bool inBackground)
    {
        if (inBackground == world.IsInBackground)
            return;
        Log.Info(inBackground ? "In the background." : "In the foreground.");
        world.SetInBackground(inBackground);
        audio?.SetPaused(inBackground);
    }
}
