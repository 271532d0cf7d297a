using System.Globalization;
using System.IO;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>
/// The headless host: the real game, saved values and stand-ins on a temporary folder and a hand-stepped clock, played
/// through real input events. Any logged error that the script has not announced throws. Rigs may run side by side.
/// </summary>
public sealed partial class Rig : IDisposable
{
    private static readonly Typesetter Typesetter = new(GameRun.ContentDirectory);

    private readonly Action<World> start;
    private GameRun? run;

    private Rig(RigOptions options, Action<World> start)
    {
        CultureInfo.CurrentCulture = options.Culture;
        Options = options;
        Clock = new SteppedClock(options.Now);
        allowedErrors = [.. options.AllowedErrors];
        this.start = start;
        try
        {
            if (options.Save is { } save)
            {
                save(Open());
                Run.Preferences.Commit();
            }
            Relaunch();
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>May be replaced between runs: the next start reads it.</summary>
    public RigOptions Options { get; set; }

    public SteppedClock Clock { get; }

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("zubel-").FullName;

    /// <summary>The running world. Asking for it makes it the current one, as does all else done through the rig.</summary>
    public World World => Run.World;

    public PreferenceStore Preferences => Run.Preferences;

    public LocalDevice Device => Run.Options.Device;

    /// <summary>The names of the sounds and tunes played, in order.</summary>
    public List<string> Sounds { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    private GameRun Run
    {
        get
        {
            var running = run ?? throw new RigException("The game is not running.");
            running.World.MakeCurrent();
            return running;
        }
    }

    /// <summary>Starts the game as the window does. No frame has run yet.</summary>
    public static Rig Launch(RigOptions? options = null) => new(options ?? new(), Game.Start);

    /// <summary>A world with an empty scene and no game in it.</summary>
    public static Rig Empty(RigOptions? options = null) => new(options ?? new(), _ => { });

    /// <summary>Hangs a node in the scene.</summary>
    public T Add<T>(T node) where T : Node
    {
        node.SetParent(World.Scenes.Root);
        return node;
    }

    /// <summary>Closes the game as a player does, with its quit handlers.</summary>
    public void Quit()
    {
        World.Quit();
        Kill();
    }

    /// <summary>Ends the game without its quit handlers. What was saved since the end of the last frame is lost.</summary>
    public void Kill()
    {
        run?.Dispose();
        run = null;
        ThrowOnErrors();
    }

    /// <summary>Quits, unless the game has ended already, and after a time away starts a new world on the same folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        if (run is not null)
            Quit();
        Clock.Advance(away);
        Relaunch();
    }

    /// <summary>Sends the game to the background, where it gets no frames, and brings it back after a time.</summary>
    public void Minimise(TimeSpan away)
    {
        World.SetInBackground(true);
        Clock.Advance(away);
        Run.Idle();
        World.SetInBackground(false);
        Step(away + FrameTime);
    }

    public void Dispose()
    {
        Close();
        ThrowOnErrors();
    }

    private void Relaunch()
    {
        Kill();
        var world = Open();
        Options.BeforeStart?.Invoke(world);
        start(world);
        ThrowOnErrors();
    }

    private World Open()
    {
        var device = new LocalDevice
        {
            Model = "Headless",
            Name = "rig",
            Locale = Options.Locale,
            Platform = Options.Platform,
            Dpi = Options.Dpi,
        };
        device.UrlRequested += OpenedUrls.Add;
        run = new GameRun(DataDirectory, new RunOptions
        {
            Seed = Options.Seed,
            Clock = Clock,
            Device = device,
            Typesetter = Typesetter,
            Headless = true,
            Settings = Options.Settings,
            ContentDirectory = Options.ContentDirectory,
            Listener = OnLogged,
        });
        run.World.Audio.Played += Sounds.Add;
        return run.World;
    }

    private void Close()
    {
        run?.Dispose();
        run = null;
        if (Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);
    }
}
