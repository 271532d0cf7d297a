namespace Tavro;

/// <summary>A source of assets. It answers none for what it does not hold.</summary>
public interface IResourceAssetProviderImpl
{
    T? Load<T>(string name) where T : class;

    T? Load<T>(string name, string? path) where T : class;
}
