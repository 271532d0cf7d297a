namespace Zubel.Desktop;

/// <summary>
/// How a software surface fills: the cores that it shares its bands out by, and whether it fills pictures itself where the
/// processor can, or leaves them all to Skia.
/// </summary>
/// <param name="Bands">
/// How many bands fill every frame, whatever it draws anew, in place of as many as its pixels want: so that a test's small
/// frames are cut into strips whose edges cross what changed.
/// </param>
internal readonly record struct FillSettings(int Cores, bool OwnFill = true, int? Bands = null)
{
    public static FillSettings OfThisMachine => new(Environment.ProcessorCount);
}
