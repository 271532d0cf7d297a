namespace Zubel;

/// <summary>How the interior screens word things.</summary>
public static class InteriorText
{
    public static string NameKey(string itemName) => $"ITEM_NAME_{itemName}";

    public static string TypeKey(string itemType) => $"ITEM_TYPE_{itemType}";

    /// <summary>The coins an hour that a type earns, which every piece of it owned adds to, on show or not.</summary>
    public static string Rate(float coins) => Localization.Format("INTERIOR_RATE", Kit.Decimal(coins));

    /// <summary>The coins an hour that an item adds.</summary>
    public static string Gain(float coins) => Localization.Format("INTERIOR_GAIN", Kit.Decimal(coins));
}
