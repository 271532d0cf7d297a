namespace Zubel;

/// <summary>Names the picture of each plate. A plate is numbered like the user level that brings it.</summary>
public sealed class PlateImageStorage : SingletonMB<PlateImageStorage>
{
    private readonly Dictionary<int, string> plateSprites = [];

    /// <summary>Empty for a plate that has no picture.</summary>
    public string GetPlateSprite(int plateID)
    {
        if (plateSprites.TryGetValue(plateID, out var known))
            return known;
        var name = $"Plates/Plate_{plateID:D3}";
        return plateSprites[plateID] = System.IO.File.Exists(Resources.PathOf($"Art/{name}.svg")) ? name : "";
    }
}
