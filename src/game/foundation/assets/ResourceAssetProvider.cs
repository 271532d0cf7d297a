/*
 * Both Load overloads go through LoadOrReport, which asks the provider only when there is a name,
 * and which logs an error and returns null when no asset comes of it.
 */
namespace Tavro;

/// <summary>Loads assets by name, and logs an error for each that is missing.</summary>
public static partial class ResourceAssetProvider
{
    private static readonly IResourceAssetProviderImpl impl = new ResourceAssetProviderEmbed();

    public static T? Load<T>(string? name) where T : class => LoadOrReport(name, $"name={name}", impl.Load<T>);

    public static T? Load<T>(string? name, string? path) where T : class =>
        LoadOrReport(name, $"path={path}, name={name}", given => impl.Load<T>(given, path));

    private static T? LoadOrReport<T>(string? name, string request, Func<string, T?> load) where T : class
    {
        var asset = string.IsNullOrEmpty(name) ? null : load(name);
        // A name that finds nothing gives "not loaded, path=UI, name=Star"; an empty one gives
        // just "path=UI, name=".
        if (asset is null)
            Log.Error($"[KELPO::ResourceAssetProvider] Load:: {(string.IsNullOrEmpty(name) ? "" : "not loaded, ")}{request}");
        return asset;
    }
}
