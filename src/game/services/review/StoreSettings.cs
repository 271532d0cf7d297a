namespace Zubel;

/// <summary>Where the game's page in a store is.</summary>
public sealed class StoreSettings
{
    private const string IdMark = "{0}";

    public static StoreSettings Current => World.Current.Settings<StoreSettings>();

    /// <summary>With "{0}" for an app's id it leads to the promoted apps as well; without, to this game alone.</summary>
    public string Address { get; set; } = "";

    /// <summary>Without a web address to open, nothing offers to open it.</summary>
    public bool HasPage => PageOf(EngineUtil.GetApplicationID()) is not null;

    /// <summary>The web address of an app's page; none when the settings give none.</summary>
    public string? PageOf(string appId)
    {
        var page = Address.Replace(IdMark, Uri.EscapeDataString(appId));
        var leadsToApp = Address.Contains(IdMark) ? appId.Length > 0 : appId == EngineUtil.GetApplicationID();
        return leadsToApp && Uri.TryCreate(page, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? page : null;
    }
}
