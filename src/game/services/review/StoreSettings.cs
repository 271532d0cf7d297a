namespace Zubel;

/// <summary>Where the game's page in a store is.</summary>
public sealed class StoreSettings
{
    public static StoreSettings Current => World.Current.Settings<StoreSettings>();

    public string Address { get; set; } = "";

    /// <summary>Without a web address to open, nothing offers to open it.</summary>
    public bool HasPage => Uri.TryCreate(Address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
