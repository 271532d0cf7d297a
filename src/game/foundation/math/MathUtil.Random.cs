namespace Tavro;

// Three sources: GetRandom draws from the engine's generator, SeedRandomRange from a sequence that callers can restart, and
// all the rest from the library's own generator.
public static partial class MathUtil
{
    private const int SeedMultiplier = 9301;
    private const int SeedIncrement = 49297;
    private const int SeedModulus = 233280;

    private static Generators Sources => World.Current.Local<Generators>();

    private static Random rnd => Sources.Library;

    /// <summary>From min up to, but not including, max.</summary>
    public static int GetRandom(int min, int max) => Rng.Range(min, max);

    /// <summary>valueOffset + i, with a chance in proportion to the rate at i.</summary>
    public static int GetRandom(IReadOnlyList<int> randomRates, int valueOffset) =>
        valueOffset + IndexAtCount(randomRates, Rng.Range(0, randomRates.Where(rate => rate > 0).Sum()));

    /// <summary>An index, with a chance in proportion to its weight.</summary>
    public static int GetRandom(IReadOnlyList<float> probs)
    {
        var rest = probs.Sum() * Rng.Value;
        for (var i = 0; i < probs.Count; i++)
        {
            if (rest < probs[i])
                return i;
            rest -= probs[i];
        }
        return probs.Count - 1;
    }

    public static float Random() => rnd.NextSingle();

    public static float Uniform(float min, float max) => (max - min) * Random() + min;

    /// <summary>Both ends included, in either order.</summary>
    public static int RandomRange(int min, int max) =>
        min == max ? min : (int)rnd.NextInt64(Math.Min(min, max), Math.Max(min, max) + 1L);

    public static int RandomRange(int max) => RandomRange(0, max);

    /// <summary>From two ranges together, the second lying above the first.</summary>
    public static int RandomRange(int min1, int max1, int min2, int max2)
    {
        var value = RandomRange(min1, max1 + max2 - min2 + 1);
        return value <= max1 ? value : value - max1 - 1 + min2;
    }

    public static bool RandomBool() => RandomRange(0, 1) == 1;

    public static bool RandomBool(float prob) => prob > 0 && Random() <= prob;

    public static int RandomPN() => RandomBool() ? 1 : -1;

    public static int RandomChoice(int[] nums) => nums[rnd.Next(nums.Length)];

    /// <summary>An index, with a chance of its weight in max. What the weights leave of max goes to the last.</summary>
    public static int RandomChoice(IReadOnlyList<int> weight, int max) => IndexAtCount(weight, rnd.Next(max));

    public static float RandomRangeFloat(float min, float max) => Uniform(MathF.Min(min, max), MathF.Max(min, max));

    public static float RandomRangeFloat(float max) => RandomRangeFloat(0, max);

    public static float RandomRangeFloat(float min1, float max1, float min2, float max2)
    {
        var value = Uniform(min1, max1 + max2 - min2);
        return value <= max1 ? value : value - max1 + min2;
    }

    public static float Triangular(float min, float max, float center) => Triangular(Random(), min, max, center);

    /// <summary>The p-quantile of the triangular distribution that peaks at the centre.</summary>
    public static float Triangular(float p, float min, float max, float center) => p <= (center - min) / (max - min)
        ? min + MathF.Sqrt((max - min) * (center - min) * p)
        : max - MathF.Sqrt((1 - p) * (max - min) * (max - center));

    public static int TriangularRandomRange(int min, int max, float center = 0.25f, float tmin = 0, float tmax = 1) =>
        (int)MathF.Floor(Triangular(tmin, tmax, center) * (max - min + 1) + min);

    public static int SeedRandomRange(int min, int max)
    {
        var next = ((long)Sources.Seed * SeedMultiplier + SeedIncrement) % SeedModulus;
        Sources.Seed = (int)(next < 0 ? next + SeedModulus : next);
        return min + (int)MathF.Floor((float)Sources.Seed / SeedModulus * (max - min + 1));
    }

    public static int SeedRandomRange(int max) => SeedRandomRange(0, max);

    public static int SeedRandomRange(int min, int max, int seed)
    {
        Sources.Seed = seed;
        return SeedRandomRange(min, max);
    }

    /// <summary>With the positive weights laid end to end, the index that the count falls on; past the end, the last.</summary>
    private static int IndexAtCount(IReadOnlyList<int> weights, int count)
    {
        var index = -1;
        for (var i = 0; i < weights.Count && count >= 0; i++)
        {
            if (weights[i] > 0)
                (index, count) = (i, count - weights[i]);
        }
        return index >= 0 ? index : throw new ArgumentException("No weight is positive.", nameof(weights));
    }

    private sealed class Generators
    {
        public Random Library { get; } = new(unchecked(World.Current.Host.Seed + 1));

        public int Seed { get; set; } = 6;
    }
}
