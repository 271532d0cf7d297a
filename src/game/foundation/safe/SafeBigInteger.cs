/*
 * Holds a BigInteger as its sum with the mask and gets it back by subtraction; SafeValue draws a
 * new mask just before it calls Hold, so the two stay in step.
 */
using static Tavro.SafeData;

namespace Tavro;

/// <summary>A masked whole number of any size.</summary>
public sealed class SafeBigInteger : SafeValue<BigInteger>
{
    private BigInteger fake;

    public SafeBigInteger(BigInteger n = default, string? key = null, SyncMode syncMode = SyncMode.None)
        : base(key, syncMode, Set) => Init(SafeData.Get(this.key, n, syncMode));

    public SafeBigInteger(string? key, SyncMode syncMode = SyncMode.None)
        : this(0, key, syncMode)
    {
    }

    public override BigInteger Get() => fake - rnd;

    public BigInteger Incr(BigInteger amount) => Reset(Get() + amount);

    protected override void Hold(BigInteger n) => fake = n + rnd;
}
