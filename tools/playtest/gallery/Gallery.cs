using System.Text.Json;

namespace Zubel.Playtest;

/// <summary>All the pages there are, and the languages to see them in.</summary>
public static class Gallery
{
    /// <summary>For each language, the locale of a device that speaks it.</summary>
    public static readonly IReadOnlyDictionary<string, string> Locales = new Dictionary<string, string>
    {
        ["en"] = "en-US",
        ["ko"] = "ko-KR",
        ["ja"] = "ja-JP",
        ["zh-cn"] = "zh-CN",
        ["zh-tw"] = "zh-TW",
        ["th"] = "th-TH",
        ["ru"] = "ru-RU",
        ["vi"] = "vi-VN",
    };

    private static readonly Dictionary<string, Type> PageTypes = typeof(Gallery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryPage)))
        .ToDictionary(type => JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Page", "")));

    public static IEnumerable<string> PageNames => PageTypes.Keys.Order(StringComparer.Ordinal);

    public static IGalleryPage Page(string name) => (IGalleryPage)Activator.CreateInstance(PageTypes[name])!;
}
