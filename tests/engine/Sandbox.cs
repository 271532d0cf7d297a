/*
 * Builds a world without the rest of the game and plays the host's part for it: the same object is
 * its preferences, its device and its typesetter. Preferences live in a dictionary and the device
 * gives fixed answers, while settings and content come from the shipped folder and data goes to a
 * new temporary one. Tests reach the engine through World and move time on with Frames.
 */
using System.IO;
using Microsoft.Extensions.Configuration;
using Zubel.Engine;

namespace Zubel.Tests;

/// <summary>A world with an empty scene and its saved values in memory, for tests of the lowest layers.</summary>
public sealed class Sandbox : IPreferences, IDevice, ITypesetter
{
    /// <summary>
    /// Filled in before the constructor's body runs, so the world can already read preferences
    /// while it is being built.
    /// </summary>
    private readonly Dictionary<string, object> saved = [];

    public Sandbox()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        World = new World(new Host
        {
            Seed = 1,
            Clock = TimeProvider.System,
            Preferences = this,
            Device = this,
            Typesetter = this,
            Settings = new ConfigurationBuilder().AddJsonFile(Path.Combine(content, "settings.json")).Build(),
            ContentDirectory = content,
            DataDirectory = Directory.CreateTempSubdirectory("zubel").FullName,
        });
    }

    public World World { get; }

    public PlatformKind Platform => PlatformKind.Desktop;

    public string Model => "Sandbox";

    public string Name => "sandbox";

    public string Locale => "en-US";

    public string Country => "US";

    public string PackageName => "sandbox";

    public float Dpi => 480;

    public bool IsNetworkReachable => true;

    public bool KeepScreenAwake { get; set; }

    public int TargetFrameRate { get; set; }

    public bool VerticalSync { get; set; }

    /// <summary>
    /// Each frame is a fixed sixtieth of a second whatever the real time taken, so 60 frames are
    /// one second of the world's time.
    /// </summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.Update(1 / 60f);
            World.EndFrame();
        }
    }

    public bool Has(string key) => saved.ContainsKey(key);

    /// <summary>
    /// A value kept under another type counts as missing: after SetFloat("a", 2), GetInt("a", 5)
    /// gives 5. The other getters do the same.
    /// </summary>
    public int GetInt(string key, int fallback) => saved.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback) => saved.GetValueOrDefault(key) as float? ?? fallback;

    public string GetString(string key, string fallback) => saved.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => saved[key] = value;

    public void SetFloat(string key, float value) => saved[key] = value;

    public void SetString(string key, string value) => saved[key] = value;

    public void Delete(string key) => saved.Remove(key);

    public void DeleteAll() => saved.Clear();

    /// <summary>
    /// Setters change the dictionary at once, so nothing is left to write.
    /// </summary>
    public void Commit() { }

    public void OpenUrl(string url) => throw new NotSupportedException();

    /// <summary>
    /// Answers before it returns, so a caller's callback runs inside its own request.
    /// </summary>
    public void RequestAdvertisingId(Action<string, bool, string> answer) => answer("", false, "");

    /// <summary>
    /// No text can be set here; a test that lays out text fails at this point, although CanDraw
    /// accepts any string.
    /// </summary>
    public TextBlock Set(in TextRequest request) => throw new NotSupportedException();

    public bool CanDraw(string text) => true;
}
