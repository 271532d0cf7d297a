/*
 * Holds the number as whole thousandths plus the mask, so 1.2346 is kept as 1235 units and read
 * back as 1.235.
 */
using static Tavro.SafeData;

namespace Tavro;

/// <summary>A masked number with three decimals.</summary>
public sealed class SafeDouble : SafeValue<double>
{
    private const double Thousandths = 1000;

    private long fake;

    public SafeDouble(double n = 0, string? key = null, SyncMode syncMode = SyncMode.None)
        : base(key, syncMode, Set) => Init(SafeData.Get(this.key, n, syncMode));

    public SafeDouble(string? key, SyncMode syncMode = SyncMode.None)
        : this(0, key, syncMode)
    {
    }

    public override double Get() => (fake - rnd) / Thousandths;

    /// <summary>
    /// Returns the unrounded sum but holds the rounded one: adding 0.0004 to 1 returns 1.0004,
    /// while Get still gives 1.
    /// </summary>
    public double Incr(double n) => Reset(Get() + n);

    public bool Equal(double n) => Get() == n;

    protected override void Hold(double n) => fake = (long)Math.Round(n * Thousandths) + rnd;
}
