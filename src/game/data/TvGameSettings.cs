using System.Globalization;

namespace Zubel;

/// <summary>Build and store values, and the tuning of advertising, review prompts and cross-promotion.</summary>
public sealed class TvGameSettings : SingletonSO<TvGameSettings>
{
    private const string PromotionListNumber = "12";

    public bool TEST_DISABLE_ADS { get; init; }
    public bool TEST_FORCE_UPDATE_SECRET { get; init; }
    public bool TEST_DISABLE_TUTORIAL { get; init; }

    public string version { get; set; } = "1";
    public int buildNumber { get; set; } = 1;
    public string iosTrackId { get; init; } = "";
    public bool useDebugControls { get; init; }

    // The addresses are templates such as "https://host/common-m{0}.json". Without one, nothing is fetched.
    public bool useCrossPromotion { get; init; } = true;
    public string crossPromotionDataUri { get; init; } = "";
    public bool useCrossPromotionTest { get; init; }
    public string crossPromotionDataTestUri { get; init; } = "";
    public bool alwaysShowCrossPromotion { get; init; } = true;

    public int firstBannerDelay { get; init; } = 60;
    public int interstitialFailureCount { get; init; } = 2;
    public int interstitialCount { get; init; } = 2;
    public int interstitialScore { get; init; } = 10;

    public int reviewInitialCount { get; init; } = 1;
    public int reviewCount { get; init; } = 3;
    public int reviewIgnoireTime { get; init; } = 10800;

    public float timeLimitSceneToTitle { get; init; } = 600;

    /// <summary>Today's address of the promotion list, so that no cache keeps it longer; empty when there is none.</summary>
    public string crossPromotionDataUrl
    {
        get
        {
            var template = useCrossPromotionTest ? crossPromotionDataTestUri : crossPromotionDataUri;
            return useCrossPromotion && template != ""
                ? $"{string.Format(CultureInfo.InvariantCulture, template, PromotionListNumber)}?c={Tavro.TimeUtil.GetYYYYMMDD()}"
                : "";
        }
    }
}
