namespace Zubel;

// Kept, though nothing in the game reaches it or tries it; README.md beside it says why.
/// <summary>The shop's place for packages. The game sells none, so there is nothing to set up or refresh.</summary>
public sealed class PackageShopView : Component
{
    public void Init() { }

    public void Refresh() { }
}
