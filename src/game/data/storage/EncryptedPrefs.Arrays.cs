namespace Zubel;

// An array is one packed text. A missing one reads as empty, or as so many default elements; a corrupt one is logged.
public static partial class EncryptedPrefs
{
    public static int[] GetIntArray(string key, int defaultValue = 0, int size = 0) =>
        GetArray(key, PackedArray.UnpackInts, defaultValue, size);

    public static float[] GetFloatArray(string key, float defaultValue = 0, int size = 0) =>
        GetArray(key, PackedArray.UnpackFloats, defaultValue, size);

    public static bool[] GetBoolArray(string key, bool defaultValue = false, int size = 0) =>
        GetArray(key, PackedArray.UnpackBools, defaultValue, size);

    public static string[] GetStringArray(string key, string defaultValue = "", int size = 0) =>
        GetArray(key, PackedArray.UnpackStrings, defaultValue, size);

    public static int[] SetIntArray(string key, int[] array) => SetArray(key, array, PackedArray.Pack);

    public static float[] SetFloatArray(string key, float[] array) => SetArray(key, array, PackedArray.Pack);

    public static bool[] SetBoolArray(string key, bool[] array) => SetArray(key, array, PackedArray.Pack);

    /// <summary>Refuses, with an error, an array with an element too long to pack; the old value then stays.</summary>
    public static string[] SetStringArray(string key, string[] array)
    {
        foreach (ref var element in array.AsSpan())
            element ??= "";
        if (array.All(element => element.Length <= PackedArray.MaxElementLength))
            return SetArray(key, array, PackedArray.Pack);
        Log.Error($"{key} was not saved: an element is longer than {PackedArray.MaxElementLength} characters.");
        return array;
    }

    private static T[] GetArray<T>(string key, Func<string, T[]?> unpack, T defaultValue, int size)
    {
        if (!HasKey(key))
            return [.. Enumerable.Repeat(defaultValue, size)];
        if (unpack(GetString(key)) is { } array)
            return array;
        Log.Error("Corrupt preference file for " + key);
        return [];
    }

    private static T[] SetArray<T>(string key, T[] array, Func<T[], string> pack)
    {
        SetString(key, pack(array));
        return array;
    }
}
