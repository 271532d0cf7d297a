namespace Zubel.Engine;

/// <summary>The current world's shared random generator, seeded by the host.</summary>
public static class Rng
{
    /// <summary>The generator itself, for shuffles and random bytes.</summary>
    public static Random Generator => World.Current.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Generator.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    public static float Range(float min, float max) => Generator.Range(min, max);

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static void Seed(int seed) => World.Current.Random = new Random(seed);
}
