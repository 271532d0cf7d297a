/*
 * Holds the number as its sum with the mask; addition and subtraction are both unchecked, so a sum
 * that wraps past int.MaxValue in Hold wraps back exactly in Get.
 */
using static Tavro.SafeData;

namespace Tavro;

/// <summary>A masked whole number.</summary>
public sealed class SafeInt : SafeValue<int>
{
    private int fake;

    public SafeInt(int n = 0, string? key = null, SyncMode syncMode = SyncMode.None)
        : base(key, syncMode, Set) => Init(SafeData.Get(this.key, n, syncMode));

    public SafeInt(string? key, SyncMode syncMode = SyncMode.None)
        : this(0, key, syncMode)
    {
    }

    public override int Get() => unchecked(fake - rnd);

    public int Incr(int amount) => Reset(Get() + amount);

    protected override void Hold(int n) => fake = unchecked(n + rnd);
}
