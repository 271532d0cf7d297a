using static Tavro.SafeData;

namespace Tavro;

/// <summary>A masked number kept in whole units of a precision, so that adding to it gathers no error.</summary>
public sealed class SafeFloat : SafeValue<float>
{
    private int precision = 100_000;
    private long fake;

    public SafeFloat(float n = 0, string? key = null, SyncMode syncMode = SyncMode.None)
        : base(key, syncMode, Set) => Init(SafeData.Get(this.key, n, syncMode));

    public SafeFloat(string? key, SyncMode syncMode = SyncMode.None)
        : this(0, key, syncMode)
    {
    }

    public override float Get() => (float)((double)(fake - rnd) / precision);

    public float Incr(float n)
    {
        var units = fake - rnd + UnitsOf(n);
        Reset((float)((double)units / precision));
        fake = units + rnd;
        return Get();
    }

    public bool Equal(float n) => fake - rnd == UnitsOf(n);

    /// <summary>Sets how many units make 1, and rounds the value to them.</summary>
    public void SetPrecision(int precision)
    {
        var value = Get();
        this.precision = precision;
        Reset(value);
    }

    protected override void Hold(float n) => fake = UnitsOf(n) + rnd;

    private long UnitsOf(float n) => (long)Math.Round((double)n * precision);
}
