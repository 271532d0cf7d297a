namespace Zubel;

/// <summary>The pictures of the restaurant's floors, by their rank from 0.</summary>
public sealed class FloorInteriorImageStorage : SingletonMB<FloorInteriorImageStorage>
{
    private readonly Dictionary<int, string> textures = [];

    public string GetTexture(int floorLevel) => textures.TryGetValue(floorLevel, out var known)
        ? known
        : textures[floorLevel] = FactoryItemThumbMgr.PictureOf($"F15_{floorLevel + 1:D2}");
}
