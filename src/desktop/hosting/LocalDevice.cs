using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>The device as both hosts report it. The window fills it in from the system, and a test as it pleases.</summary>
public sealed class LocalDevice : IDevice
{
    // The first step of a drag takes 66 pixels at 480 dpi. At twice that it takes 132, which is about one cell of the board.
    public const float Density = 960;

    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;

    public required string Model { get; init; }

    public required string Name { get; init; }

    public required string Locale { get; init; }

    public string Country => Locale.Split('-') is [_, .., { Length: 2 } region] ? region.ToUpperInvariant() : "";

    public string PackageName { get; set; } = "";

    public float Dpi { get; init; } = Density;

    /// <summary>True unless it is switched off: the services that the game reaches for stand on this machine.</summary>
    public bool IsNetworkReachable { get; set; } = true;

    public bool KeepScreenAwake { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Only noted: a window that did not wait for the display would tear.</summary>
    public bool VerticalSync { get; set; }

    /// <summary>Who opens links, by their scheme. Links of other schemes go nowhere.</summary>
    public Dictionary<string, Action<string>> UrlOpeners { get; } = [];

    public event Action<string>? UrlRequested;

    public void OpenUrl(string url)
    {
        UrlRequested?.Invoke(url);
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && UrlOpeners.TryGetValue(uri.Scheme, out var open))
            open(url);
        else
            Log.Warning($"Nothing here opens the link {url}");
    }

    /// <summary>A desktop has no advertising identifier, so it answers as a phone does whose owner refuses tracking.</summary>
    public void RequestAdvertisingId(Action<string, bool, string> answer) => answer("", false, "");
}
