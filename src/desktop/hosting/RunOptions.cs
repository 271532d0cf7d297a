using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>What differs between a run in the window and a headless one.</summary>
public sealed record RunOptions
{
    public required int Seed { get; init; }

    public required TimeProvider Clock { get; init; }

    public required LocalDevice Device { get; init; }

    public required ITypesetter Typesetter { get; init; }

    /// <summary>The shipped files that the run reads: those beside the program, unless a test gives a copy of its own.</summary>
    public string ContentDirectory { get; init; } = GameRun.ContentDirectory;

    /// <summary>No player is watching: stand-ins must not reach the network or the desktop.</summary>
    public bool Headless { get; init; }

    /// <summary>Values laid over both settings files, by paths such as "Section:Key".</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Hears every log line, from the first on, on the thread that wrote it.</summary>
    public Logger.Handler? Listener { get; init; }
}
