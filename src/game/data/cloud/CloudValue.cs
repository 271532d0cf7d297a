using System.IO;
using System.Text.RegularExpressions;

namespace Zubel;

/// <summary>One saved value on its way to and from the cloud.</summary>
/// <param name="Save">Writes it to the cloud store.</param>
/// <param name="Read">
/// Reads and checks the cloud's value, changing nothing, and gives the step that stores it here. Throws
/// <see cref="InvalidDataException"/> at a value that no save can have written.
/// </param>
internal sealed record CloudValue(Action Save, Func<Action> Read)
{
    private static CloudControl Cloud => CloudControl.instance;

    public static CloudValue Of(string key, Func<bool> get, Action<bool> set) =>
        From(() => Cloud.SetBool(key, get()), () => Cloud.GetBool(Present(key)), set);

    public static CloudValue Of(string key, Func<int> get, Action<int> set) =>
        From(() => Cloud.SetLong(key, get()), () => GetInt(Present(key)), set);

    /// <summary>A counter, which no save leaves below 0.</summary>
    public static CloudValue Count(string key, Func<int> get, Action<int> set) =>
        From(() => Cloud.SetLong(key, get()), () => GetInt(Present(key)) is var count and >= 0 ? count : throw Damaged(key), set);

    public static CloudValue Of(string key, Func<string> get, Action<string> set) =>
        From(() => Cloud.SetString(key, get()), () => Cloud.GetString(Present(key))!, set);

    public static CloudValue Of(string key, Func<int[]> get, Action<int[]> set) =>
        From(() => Cloud.SetList(key, get()), () => LoadList_Int(key), set);

    public static CloudValue Of(string key, Func<bool[]> get, Action<bool[]> set) =>
        From(() => Cloud.SetList(key, get()), () => LoadList_Bool(key), set);

    /// <summary>A list of texts, each of the form that its owner writes.</summary>
    public static CloudValue Of(string key, Func<string[]> get, Action<string[]> set, Regex form) =>
        From(() => Cloud.SetList(key, get()), () => LoadList_String(key, form), set);

    public static int GetInt(string key) => Cloud.GetLong(key) is var value and >= int.MinValue and <= int.MaxValue
        ? (int)value
        : throw Damaged(key);

    public static int[] LoadList_Int(string key) => LoadList(key, StoredText.ToInt);

    public static bool[] LoadList_Bool(string key) => LoadList(key, bool.Parse);

    public static string[] LoadList_String(string key, Regex form) =>
        LoadList(key, text => text.Length <= PackedArray.MaxElementLength && form.IsMatch(text) ? text : throw Damaged(key));

    public static InvalidDataException Damaged(string key) => new($"The cloud's \"{key}\" is missing or damaged.");

    private static string Present(string key) => Cloud.Has(key) ? key : throw Damaged(key);

    private static CloudValue From<T>(Action save, Func<T> read, Action<T> set) => new(save, () =>
    {
        var value = read();
        return () => set(value);
    });

    private static T[] LoadList<T>(string key, Func<string, T> parse)
    {
        try
        {
            return [.. (Cloud.GetList(key) ?? []).Select(item => parse(item?.ToString() ?? throw Damaged(key)))];
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Damaged(key);
        }
    }
}
