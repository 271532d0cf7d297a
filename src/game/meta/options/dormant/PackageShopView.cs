namespace Zubel;

/// <summary>The shop's place for packages. The game sells none, so there is nothing to set up or refresh.</summary>
public sealed class PackageShopView : Component
{
    public void Init() { }

    public void Refresh() { }
}
