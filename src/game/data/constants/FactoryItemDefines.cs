namespace Tavro;

/// <summary>Fixed values of the kitchen and interior items.</summary>
public static class FactoryItemDefines
{
    /// <summary>The lock type of an item that is owned from the start.</summary>
    public const string LOCK_TYPE_DEFAULT = "D";

    public const string ITEM_PATH = "FactoryItem";
    public const string PREFIX_ITEM_TYPE = "F";
}
