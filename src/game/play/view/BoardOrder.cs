namespace Zubel;

/// <summary>
/// The sorting orders of the board's templates. An object adds <see cref="PerRow"/> for each row, and takes its new row as a
/// step begins; so what lies flat is more than a row behind what stands, or a plate would cover the chef who is leaving it.
/// </summary>
public static class BoardOrder
{
    public const int PerRow = 10;
    public const int FloorShadow = -1;
    public const int FloorRim = 0;
    public const int FloorFace = 1;
    public const int Plate = 2;
    public const int Pickup = 13;
    public const int Dust = 20;
    public const int Crate = 24;
    public const int Chef = 25;
    public const int Mark = 200;
    public const int Guide = 201;
    public const int Air = 400;
}
