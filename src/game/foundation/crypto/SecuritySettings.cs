namespace Tavro;

/// <summary>The keys that ship with a build. What was stored under one value cannot be read under another.</summary>
public sealed class SecuritySettings
{
    public static SecuritySettings Current => World.Current.Settings<SecuritySettings>();

    /// <summary>Mixed into the check value of every saved value.</summary>
    public string IntegrityKey { get; init; } = "";

    /// <summary>32 ASCII characters.</summary>
    public string AesKey { get; init; } = "";

    /// <summary>16 ASCII characters.</summary>
    public string AesIv { get; init; } = "";

    /// <summary>16 ASCII characters.</summary>
    public string PassPhrase { get; init; } = "";
}
