/*
 * Tells the country, language, time zone and currency of the player's device from one LocaleState
 * held by the current world. CheckLocale reads the first three together, when the one asked for is
 * still empty or the caller passes recheck; otherwise the stored values are returned. The currency
 * is never read from the device and stays empty until SetCurrencyCode is called. IsChina and
 * IsGDPRCountry work from the stored country.
 */
using System.Collections.Frozen;

namespace Tavro;

// The device's locale is read once a run, unless a caller asks for a fresh look.
public static partial class EngineUtil
{
    public const string SimplifiedChinese = "zh-cn";
    public const string TraditionalChinese = "zh-tw";

    /// <summary>
    /// The lookup is case-sensitive and relies on CheckLocale having put the country in upper case.
    /// An empty or unlisted code counts as outside.
    /// </summary>
    private static readonly FrozenSet<string> gdprCountryCodes =
    [
        "AD", "AI", "AL", "AN", "AO", "AT", "AW", "AZ", "BA", "BE", "BF", "BG", "BI", "BJ", "BL", "BM", "BQ", "BW", "CD",
        "CF", "CG", "CH", "CI", "CM", "CV", "CW", "CY", "CZ", "DE", "DJ", "DK", "DZ", "EE", "ER", "ES", "ET", "FI", "FK",
        "FO", "FR", "GA", "GB", "GE", "GF", "GG", "GH", "GI", "GL", "GM", "GN", "GP", "GR", "GS", "GW", "GY", "HR", "HT",
        "HU", "IE", "IM", "IO", "IS", "IT", "JE", "KE", "KM", "KY", "LI", "LR", "LS", "LT", "LU", "LV", "MA", "MC", "MD",
        "ME", "MF", "MG", "MK", "ML", "MQ", "MR", "MS", "MT", "MU", "MW", "MZ", "NA", "NC", "NE", "NG", "NL", "NO", "PF",
        "PL", "PM", "PN", "PT", "RE", "RO", "RS", "RW", "SB", "SC", "SE", "SH", "SI", "SJ", "SK", "SL", "SM", "SN", "SO",
        "SR", "ST", "SX", "SZ", "TC", "TD", "TF", "TG", "TL", "TN", "TZ", "UG", "VA", "VG", "WF", "YT", "ZM", "ZR", "ZW",
    ];

    private static LocaleState Locale => World.Current.Local<LocaleState>();

    /// <summary>
    /// Empty stands for "not read yet", so a device that reports an empty country is asked again at
    /// each call. A recheck here refreshes the language and time zone too.
    /// </summary>
    public static string GetCountryCode(bool recheck = false) => CheckLocale(recheck || Locale.Country == "").Country;

    /// <summary>The language alone, in lower case; only Chinese keeps a region, which stands for its script.</summary>
    public static string GetLanguageCode(bool recheck = false) => CheckLocale(recheck || Locale.Language == "").Language;

    public static string GetTimeZoneId(bool recheck = false) => CheckLocale(recheck || Locale.TimeZone == "").TimeZone;

    public static string GetCurrencyCode() => Locale.Currency;

    public static void SetCurrencyCode(string code) => Locale.Currency = code;

    public static bool IsChina() => GetCountryCode() is "CN" or "CHN";

    /// <summary>Whether advertising networks must be told the player's consent here.</summary>
    public static bool IsGDPRCountry() => gdprCountryCodes.Contains(GetCountryCode());

    /// <summary>
    /// The first case that fits wins, so the general "zh" case must come after the traditional
    /// ones. "zh-Hant-HK" gives "zh-tw", "zh_CN" gives "zh-cn", "en-US" gives "en", and the old
    /// Indonesian code "in" gives "id". The country decides only when the tag is a bare "zh".
    /// </summary>
    private static string NormaliseLanguage(string tag, string country) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["in", ..] => "id",
        ["zh"] when country == "TW" => TraditionalChinese,
        ["zh", "hant" or "ttw" or "tw" or "hk" or "mo", ..] => TraditionalChinese,
        ["zh", ..] => SimplifiedChinese,
        var parts => parts[0],
    };

    private static LocaleState CheckLocale(bool read)
    {
        var locale = Locale;
        if (read)
        {
            locale.Country = Device.Country.ToUpperInvariant();
            // The country must be stored before this line, because a bare "zh" is judged by it, in
            // upper case.
            locale.Language = NormaliseLanguage(Device.Locale, locale.Country);
            locale.TimeZone = World.Current.Host.Clock.LocalTimeZone.Id;
        }
        return locale;
    }

    private sealed class LocaleState
    {
        public string Country { get; set; } = "";
        public string Language { get; set; } = "";
        public string TimeZone { get; set; } = "";
        public string Currency { get; set; } = "";
    }
}
