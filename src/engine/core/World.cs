using System.Collections.Concurrent;
using System.IO;
using System.Threading;
using Microsoft.Extensions.Configuration;

namespace Zubel.Engine;

/// <summary>
/// One run of a game. Everything that changes hangs off the world, so several can run side by side, and a new world on the
/// same data folder is a true restart. A host drives it with <see cref="Update"/>, <see cref="Draw"/> and
/// <see cref="EndFrame"/>.
/// </summary>
public sealed class World
{
    // Motion goes on being lively this long after it is last noted, so that the pace does not flicker between its moves.
    private const double LivelyAfterglow = 0.5;

    private static readonly AsyncLocal<World?> current = new();

    // Concurrent, since a listener of the log may look something up from a worker.
    private readonly ConcurrentDictionary<Type, object> locals = [];
    private readonly DrawList drawList = new();
    private readonly DisplayList display = new();
    private readonly DrawHistory drawHistory = new();
    private double lastMotion = double.NegativeInfinity;

    /// <summary>Creates a world and makes it the current one of the calling thread and of the workers it starts.</summary>
    public World(Host host)
    {
        MakeCurrent();
        Host = host;
        Random = new Random(host.Seed);
        CosmeticRandom = new Random(~host.Seed);
        Art = new ArtLibrary(host.ContentDirectory);
        Audio = new Mixer(new SoundBank(path => File.ReadAllText(Path.Combine(host.ContentDirectory, path))));
        Scenes = new SceneManager();
        Input = new Input(this);
    }

    public static World Current => current.Value ?? throw new InvalidOperationException("No world is running on this thread.");

    public Host Host { get; }

    public Logger Logger { get; } = new();

    public ArtLibrary Art { get; }

    public Mixer Audio { get; }

    public SceneManager Scenes { get; }

    public Input Input { get; }

    /// <summary>For looks only, so that adding a sparkle never changes what the game draws from <see cref="Rng"/>.</summary>
    public Random CosmeticRandom { get; }

    public bool IsInBackground { get; private set; }

    /// <summary>Set by the game to ask the host to end the run.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Why the game cannot go on, in words for the player. The host ends the run and says it.</summary>
    public string? FatalError { get; set; }

    /// <summary>
    /// Whether the last frame had motion that wants every frame the display can show: input, a one-off tween or clip, a
    /// scroll, a burst of particles, a scene on its way, or a video. Looping motion alone, such as breathing, is not.
    /// </summary>
    public bool IsLively => Clock.Real - lastMotion < LivelyAfterglow;

    /// <summary>Whether the last <see cref="Draw"/> gave a picture other than the one before it.</summary>
    public bool PictureChanged { get; private set; } = true;

    /// <summary>Where the last <see cref="Draw"/> differs from the one before, in the screen's units.</summary>
    public Damage Damage => drawHistory.Damage;

    /// <summary>How many components are receiving frames.</summary>
    public int RunningComponentCount => Components.Count;

    internal static World? CurrentOrNone => current.Value;

    internal Random Random { get; set; }

    internal FrameClock Clock { get; } = new();

    internal ComponentList Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal List<Trigger> Triggers { get; } = [];

    public void MakeCurrent() => current.Value = this;

    /// <summary>This world's one <typeparamref name="T"/>: the home of state that would otherwise be a static field.</summary>
    public T Local<T>() where T : class, new()
    {
        if (!locals.TryGetValue(typeof(T), out var local))
            locals[typeof(T)] = local = new T();
        return (T)local;
    }

    /// <summary>The section of the settings that is named after <typeparamref name="T"/>, less its "Settings" ending.</summary>
    public T Settings<T>() where T : class, new()
    {
        if (!locals.TryGetValue(typeof(T), out var bound))
            locals[typeof(T)] = bound = Host.Settings.GetSection(typeof(T).Name.Replace("Settings", "")).Get<T>() ?? new T();
        return (T)bound;
    }

    /// <summary>When the frame's <see cref="Update"/> began, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    public long FrameBegan { get; private set; }

    /// <summary>Runs the logic of one frame, <paramref name="seconds"/> after the last.</summary>
    public void Update(float seconds)
    {
        FrameBegan = System.Diagnostics.Stopwatch.GetTimestamp();
        Clock.Advance(seconds);
        if (Scenes.IsLoading || Input.IsBusy)
            NoteMotion();
        Scenes.Step();
        Input.Dispatch();
        Components.ForEach(static c => c.RunUpdate());
        Routines.Resume(Clock, endOfFrame: false);
        if (Tweens.Advance(Clock))
            NoteMotion();
        Components.ForEach(static c => c.OnAnimate());
        Trigger.FindOverlaps(Triggers);
        Components.ForEach(static c => c.RunLateUpdate());
    }

    /// <summary>What the screen shows now. The list is reused by the next call.</summary>
    /// <param name="ink">Narrows the <see cref="Damage"/> to the ink that the host has found in its pictures.</param>
    public DrawList Draw(IInkFinder? ink = null)
    {
        drawList.Clear();
        foreach (ref readonly var placed in Display())
        {
            if (!placed.IsOutOfSight)
                placed.Widget.Draw(drawList, placed.Placement);
        }
        var change = drawHistory.Follow(drawList, ink);
        PictureChanged = change != DrawChange.None;
        if (change == DrawChange.Played)
            NoteMotion();
        return drawList;
    }

    /// <summary>Resumes the routines that wait for the frame's end, then commits the frame's saved values together.</summary>
    public void EndFrame()
    {
        Routines.Resume(Clock, endOfFrame: true);
        Host.Preferences.Commit();
    }

    /// <summary>Every visible widget, from the back to the front.</summary>
    public DisplayList Display() => display.Rebuild(Scenes);

    /// <summary>Keeps the world <see cref="IsLively"/> for a while: something moves that a slower pace would make jerky.</summary>
    internal void NoteMotion() => lastMotion = Clock.Real;

    public void SetInBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        IsInBackground = inBackground;
        if (inBackground)
            Input.ReleaseAll();
        Components.ForEach(inBackground ? static c => c.OnApplicationPause(true) : static c => c.OnApplicationPause(false));
        Host.Preferences.Commit();
    }

    /// <summary>Runs the quit handlers and commits what they saved. The world takes no frame after this.</summary>
    public void Quit()
    {
        Components.ForEach(static c => c.OnApplicationQuit());
        Host.Preferences.Commit();
    }
}
