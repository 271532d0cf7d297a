namespace Zubel;

/// <summary>The way of one move. A jump carries the chef to another cell at once.</summary>
public enum DirectionType
{
    U = 0,
    R = 1,
    D = 2,
    L = 3,
    Jump = 4,
    None = 5,
}
