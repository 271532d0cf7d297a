namespace Zubel;

/// <summary>How the interior screens word things.</summary>
public static class InteriorText
{
    public static string NameKey(string itemName) => $"ITEM_NAME_{itemName}";

    public static string TypeKey(string itemType) => $"ITEM_TYPE_{itemType}";

    /// <summary>
    /// The coins an hour that a type earns: those of the item on show, then those that the type's other owned items add,
    /// for every owned item earns, on show or not.
    /// </summary>
    public static string Rate(float inUse, float others) => Localization.Format(
        "INTERIOR_RATE", Math.Round(others, 2) > 0 ? $"{Kit.Decimal(inUse)} + {Kit.Decimal(others)}" : Kit.Decimal(inUse));

    /// <summary>The coins an hour that an item adds.</summary>
    public static string Gain(float coins) => Localization.Format("INTERIOR_GAIN", Kit.Decimal(coins));
}
