using System.Globalization;

namespace Zubel;

/// <summary>How the interior screens word things.</summary>
public static class InteriorText
{
    public static string NameKey(string itemName) => $"ITEM_NAME_{itemName}";

    public static string TypeKey(string itemType) => $"ITEM_TYPE_{itemType}";

    /// <summary>The coins an hour that a type earns.</summary>
    public static string Rate(float coins) => Localization.Format("INTERIOR_RATE", Rounded(coins));

    /// <summary>The coins an hour that an item adds.</summary>
    public static string Gain(float coins) => Localization.Format("INTERIOR_GAIN", Rounded(coins));

    private static string Rounded(float coins) =>
        Math.Round(coins, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}
