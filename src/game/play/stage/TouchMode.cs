namespace Zubel;

/// <summary>What drags, keys and taps steer: the chef, or the marker of an item.</summary>
public enum TouchMode
{
    PlayGame = 0,
    ChangeLocation = 1,
    AddFloor = 2,
}
