namespace Zubel.Desktop;

/// <summary>
/// How a software surface fills: the cores that it shares its bands out by, and whether it fills pictures itself where the
/// processor can, or leaves them all to Skia.
/// </summary>
internal readonly record struct FillSettings(int Cores, bool OwnFill = true)
{
    public static FillSettings OfThisMachine => new(Environment.ProcessorCount);
}
