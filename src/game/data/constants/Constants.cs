using System.Text;

namespace Tavro;

/// <summary>The game's fixed values. Those that belong to an account or are secret come from the settings.</summary>
public static partial class Constants
{
    /// <summary>The id that stands for no chef.</summary>
    public const int NO_PLAYER = -1;

    public const int REWARD_COUNT_ATTENDANCE = 5;
    public const int COUNT_FOR_CRATE_LEVEL_UP = 20;
    public const int MAX_LEVEL_CRATE = 5;
    public const int MIN_STAGE_FOR_DAILY_PUZZLE_OPEN = 10;

    // Rewarded videos a day.
    public const int MAX_COUNT_SOLVE_AD = 5;
    public const int MAX_COUNT_ADD_FLOOR_AD = 10;
    public const int MAX_COUNT_ITEM_MOVE_AD = 10;
    public const int MAX_COUNT_SHOP_COIN_AD = 5;

    // Prices are in gems. A coin pack holds what the kitchen earns in so many days.
    public const int SHOP_COIN_1_DAY = 3, SHOP_COIN_1_PRICE = 35;
    public const int SHOP_COIN_2_DAY = 15, SHOP_COIN_2_PRICE = 100;
    public const int SHOP_COIN_3_DAY = 30, SHOP_COIN_3_PRICE = 155;
    public const int SHOP_SOLVE_1_AMOUNT = 1, SHOP_SOLVE_1_PRICE = 10;
    public const int SHOP_SOLVE_2_AMOUNT = 5, SHOP_SOLVE_2_PRICE = 48;
    public const int SHOP_SOLVE_3_AMOUNT = 10, SHOP_SOLVE_3_PRICE = 92;
    public const int SHOP_MOVE_1_AMOUNT = 1, SHOP_MOVE_1_PRICE = 5;
    public const int SHOP_MOVE_2_AMOUNT = 5, SHOP_MOVE_2_PRICE = 24;
    public const int SHOP_MOVE_3_AMOUNT = 10, SHOP_MOVE_3_PRICE = 46;
    public const int SHOP_ADD_FLOOR_1_AMOUNT = 1, SHOP_ADD_FLOOR_1_PRICE = 5;
    public const int SHOP_ADD_FLOOR_2_AMOUNT = 5, SHOP_ADD_FLOOR_2_PRICE = 24;
    public const int SHOP_ADD_FLOOR_3_AMOUNT = 10, SHOP_ADD_FLOOR_3_PRICE = 46;

    public static IReadOnlyDictionary<string, string> ANALYTIC_OPTIONS => Accounts.AnalyticOptions;
    public static IReadOnlyDictionary<string, string> AD_OPTIONS => Accounts.AdOptions;

    public static string REVIEW_URL_IOS => Accounts.ReviewUrlIos;
    public static string REVIEW_URL_AOS => Accounts.ReviewUrlAndroid;
    public static string GOOD_URL_IOS_CHINA => Accounts.SocialPageChina;
    public static string GOOD_URL_IOS => Accounts.SocialPage;
    public static string GOOD_URL_ANDROID => Accounts.SocialPage;

    public static byte[] ENC_SALT => Encoding.UTF8.GetBytes(SecuritySettings.Current.PassPhrase);

    private static AccountsSettings Accounts => World.Current.Settings<AccountsSettings>();
}
