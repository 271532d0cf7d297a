using System.IO;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A world on a data folder, with its settings, saved values, log and stand-ins: all that the two hosts share.</summary>
public sealed class GameRun : IDisposable
{
    public static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly Stack<IDisposable> owned = [];

    public GameRun(string dataDirectory, RunOptions options)
        : this(new DataFolder(dataDirectory), options)
    {
    }

    /// <summary>A run on a folder already held, which the run then owns.</summary>
    public GameRun(DataFolder held, RunOptions options)
    {
        Options = options;
        try
        {
            var folder = Own(held).FullPath;
            var settings = SettingsFile.Load(options.ContentDirectory, folder);
            foreach (var (key, value) in options.Settings)
                settings[key] = value;
            var log = Own(new LogFile(folder, options.Clock));
            Preferences = Own(new PreferenceStore(folder));
            World = new World(new Host
            {
                Seed = options.Seed,
                Clock = options.Clock,
                Preferences = Preferences,
                Device = options.Device,
                Typesetter = options.Typesetter,
                Settings = settings,
                ContentDirectory = options.ContentDirectory,
                DataDirectory = folder,
            });
            World.Logger.LoggedOnAnyThread += log.Write + options.Listener;
            HostServices.Provide(this);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised now and then while the game is in the background and gets no frames.</summary>
    public event Action? Idled;

    public RunOptions Options { get; }

    public PreferenceStore Preferences { get; }

    public World World { get; }

    /// <summary>Has the resource disposed when the run ends, before those that came earlier.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }

    public void Idle() => Idled?.Invoke();

    /// <summary>Ends the run as it stands. For an orderly end, call <see cref="World.Quit"/> first.</summary>
    public void Dispose()
    {
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }
}
