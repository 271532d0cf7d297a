namespace Tavro;

/// <summary>The assets that are built into the game.</summary>
public sealed class ResourceAssetProviderEmbed : IResourceAssetProviderImpl
{
    public T? Load<T>(string name) where T : class => Resources.Load<T>(name);

    public T? Load<T>(string name, string? path) where T : class => Load<T>(string.IsNullOrEmpty(path) ? name : $"{path}/{name}");
}
