namespace Zubel.Engine;

/// <summary>What the game may ask about, and ask of, the machine it runs on.</summary>
public interface IDevice
{
    PlatformKind Platform { get; }

    string Model { get; }

    string Name { get; }

    /// <summary>The system's locale as a language tag, such as "en-GB" or "zh-Hant-TW".</summary>
    string Locale { get; }

    /// <summary>The system's two-letter country code in capitals; empty when it has none.</summary>
    string Country { get; }

    string PackageName { get; }

    /// <summary>Screen pixels to the inch, which drag thresholds scale by.</summary>
    float Dpi { get; }

    bool IsNetworkReachable { get; }

    bool KeepScreenAwake { get; set; }

    int TargetFrameRate { get; set; }

    bool VerticalSync { get; set; }

    void OpenUrl(string url);

    /// <summary>Whether an app is installed. A system without a list of apps knows only this one.</summary>
    bool IsInstalled(string package) => package == PackageName;

    /// <summary>Answers with the identifier, whether tracking is allowed, and an error text that is empty on success.</summary>
    void RequestAdvertisingId(Action<string, bool, string> answer);
}
