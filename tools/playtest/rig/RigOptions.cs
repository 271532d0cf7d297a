using System.Globalization;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The device and the data that a <see cref="Rig"/> starts with.</summary>
public sealed record RigOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The device's date and time; its offset is the device's time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 3, 12, 10, 0, 0, TimeSpan.Zero);

    public string Locale { get; init; } = "en-US";

    /// <summary>
    /// The culture of the thread that plays, which the game must not depend on: the window sets the invariant one, but code that
    /// formats or parses by the thread's culture would read the player's own on another host.
    /// </summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public PlatformKind Platform { get; init; }

    public float Dpi { get; init; } = LocalDevice.Density;

    /// <summary>The shipped files, for a test of damaged ones.</summary>
    public string ContentDirectory { get; init; } = GameRun.ContentDirectory;

    /// <summary>Laid over the shipped settings: <c>Settings = { ["Device:NetworkReachable"] = "false" }</c>.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Parts of the error messages that are to be expected from the first frame on.</summary>
    public string[] AllowedErrors { get; init; } = [];

    /// <summary>Writes a saved game. It runs once, in a world of its own that is gone before the first start.</summary>
    public Action<World>? Save { get; init; }

    /// <summary>Runs in each new world before the game starts: the place to replace a stand-in or to listen.</summary>
    public Action<World>? BeforeStart { get; init; }
}
