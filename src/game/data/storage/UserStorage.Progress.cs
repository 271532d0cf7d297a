/*
 * Holds the counters, day, stage and level that mark progress. The counters are clamped on
 * writing; some only store, while others also announce a change so that watchers can react. The
 * day and stage are mirrored in GlobalData, by their setters and by ApplyProgress. Totals of stars
 * and perfects are recomputed from TableStage and stored through their properties, and
 * GetGameEventValue picks the figure that a kind of chef is earned by.
 */
using static Tavro.Constants;
using Prefs = Zubel.EncryptedPrefs;

namespace Zubel;

// How far the player has come, and the counters behind achievements and new chefs.
public static partial class UserStorage
{
    /// <summary>
    /// Written through StoreCount, which clamps to 0 and int.MaxValue and announces nothing: an
    /// increment at the top leaves the count at the top.
    /// </summary>
    public static int ClearNum { get => Prefs.GetInt(KEY_CLEAR_NUM); set => StoreCount(KEY_CLEAR_NUM, value); }
    public static int DiaUseCount { get => Prefs.GetInt(KEY_DIA_USE_COUNT); set => StoreCount(KEY_DIA_USE_COUNT, value); }
    public static int AdWatchCount { get => Prefs.GetInt(KEY_AD_WATCH_COUNT); set => StoreCount(KEY_AD_WATCH_COUNT, value); }
    public static string[] Crates { get => Prefs.GetStringArray(KEY_CRATES); set => Prefs.SetStringArray(KEY_CRATES, value); }

    public static int InteriorBuyCount
    {
        get => Prefs.GetInt(KEY_INTERIOR_BUY_COUNT);
        set => StoreCount(KEY_INTERIOR_BUY_COUNT, value);
    }

    /// <summary>
    /// The setter replaces the whole stored array, so it must be handed every item, not just the
    /// new one.
    /// </summary>
    public static string[] MyFactoryItems
    {
        get => Prefs.GetStringArray(KEY_MY_FACTORY_ITEMS);
        set => Prefs.SetStringArray(KEY_MY_FACTORY_ITEMS, value);
    }

    public static string[] EquipedFactoryItems
    {
        get => Prefs.GetStringArray(KEY_EQUIPED_FACTORY_ITEMS);
        set => Prefs.SetStringArray(KEY_EQUIPED_FACTORY_ITEMS, value);
    }

    public static string[] FactoryItemDatas
    {
        get => Prefs.GetStringArray(KEY_FACTORY_ITEM_DATAS);
        set => Prefs.SetStringArray(KEY_FACTORY_ITEM_DATAS, value);
    }

    public static string[] CustomerDatas
    {
        get => Prefs.GetStringArray(KEY_CUSTOMER_DATAS);
        set => Prefs.SetStringArray(KEY_CUSTOMER_DATAS, value);
    }

    public static int TotalStar
    {
        get => Prefs.GetInt(KEY_TOTAL_STAR);
        set
        {
            // An unchanged total stops here, so a recount that finds nothing new sends neither a
            // score nor an event.
            if (value == TotalStar)
                return;
            SetTotalStar(value);
            SocialControl.instance.SetScore(LEADERBOARD_TOTAL_STAR, value);
            EventBus.Dispatch(GameEventType.ChangeTotalStar, value);
        }
    }

    public static int TotalPerfect
    {
        get => Prefs.GetInt(KEY_TOTAL_PERFECT);
        // SetCounter compares the clamped count with the stored one, writes and announces only on
        // a difference, and sends the new count with the event.
        set => SetCounter(KEY_TOTAL_PERFECT, value, GameEventType.GetPerfect, withCount: true);
    }

    public static int TotalPlayingGames
    {
        get => Prefs.GetInt(KEY_TOTAL_PLAYING_GAMES);
        set => SetCounter(KEY_TOTAL_PLAYING_GAMES, value, GameEventType.PlayGames, withCount: true);
    }

    public static int PushTimes
    {
        get => Prefs.GetInt(KEY_PUSH_TIMES);
        set => SetCounter(KEY_PUSH_TIMES, value, GameEventType.PushBlock, withCount: true);
    }

    public static int PlayDays
    {
        get => Prefs.GetInt(KEY_PLAY_DAYS);
        set => SetCounter(KEY_PLAY_DAYS, value, GameEventType.ChangePlayDays, withCount: true);
    }

    public static int SkillUseTimes
    {
        get => Prefs.GetInt(KEY_SKILL_USE_TIMES);
        set => SetCounter(KEY_SKILL_USE_TIMES, value, GameEventType.ChangeSkillUseTimes, withCount: true);
    }

    public static int FactoryDay
    {
        get => Prefs.GetInt(KEY_FACTORY_DAY, 1);
        set
        {
            // Read before the write, because afterwards the getter would already give the new day
            // and no change could be seen.
            var before = FactoryDay;
            // Runs even for an unchanged day, so that GlobalData is brought into line. With
            // nothing stored, setting 1 stores 1 and fills GlobalData, but sends no event since
            // the getter already gave 1.
            GlobalData.CurFactoryDay = Prefs.SetInt(KEY_FACTORY_DAY, value);
            if (value != before)
                EventBus.Dispatch(GameEventType.ChangeFactoryDay);
        }
    }

    public static int CurStageID
    {
        get => Prefs.GetInt(KEY_CUR_STAGE, 1);
        // Sets the stored stage and its mirror in one go. No event is sent, unlike for the day.
        set => GlobalData.CurStageID = Prefs.SetInt(KEY_CUR_STAGE, value);
    }

    /// <summary>Puts the stored day and stage in play, as storing them does.</summary>
    public static void ApplyProgress() => (GlobalData.CurFactoryDay, GlobalData.CurStageID) = (FactoryDay, CurStageID);

    public static int UserLevel
    {
        get => Prefs.GetInt(KEY_USER_LEVEL, 1);
        set
        {
            // The old level is needed for the comparison below; it is 1 while nothing is stored,
            // so a first write of 1 stays silent.
            var before = UserLevel;
            Prefs.SetInt(KEY_USER_LEVEL, value);
            if (value != before)
                EventBus.Dispatch(GameEventType.ChangeUserLevel);
        }
    }

    // Unlike the properties, these tell nobody.
    public static void SetTotalStar(int value) => StoreCount(KEY_TOTAL_STAR, value);
    /// <summary>
    /// Clamped just as the property is, since both end in the same Count; only the event and the
    /// comparison are left out.
    /// </summary>
    public static void SetTotalPerfect(int value) => StoreCount(KEY_TOTAL_PERFECT, value);
    public static void SetTotalPlayingGames(int value) => StoreCount(KEY_TOTAL_PLAYING_GAMES, value);
    public static void SetPushTimes(int value) => StoreCount(KEY_PUSH_TIMES, value);
    public static void SetPlayDays(int value) => StoreCount(KEY_PLAY_DAYS, value);
    public static void SetSkillUseTimes(int value) => StoreCount(KEY_SKILL_USE_TIMES, value);

    /// <summary>
    /// Adds up the stars for 1 through FactoryDay, both ends included: at day 3 it asks TableStage
    /// for 1, 2 and 3. FactoryDay must therefore be current before this is called. The assignment
    /// goes through the property, so a changed sum also reaches the leaderboard.
    /// </summary>
    public static void UpdateTotalMyStarNum() =>
        TotalStar = Enumerable.Range(1, FactoryDay).Sum(TableStage.instance.GetTotalMyStarNum);

    /// <summary>
    /// Goes through the property, so the GetPerfect event is sent if the recount differs from the
    /// stored total.
    /// </summary>
    public static void UpdateTotalMyPerfectCount() => TotalPerfect = TableStage.instance.GetTotalMyPerfectCount();

    /// <summary>Where the counter that earns chefs of that kind stands.</summary>
    public static int GetGameEventValue(PlayerGetType kind) => kind switch
    {
        PlayerGetType.playGames => TotalPlayingGames,
        PlayerGetType.stars => TotalStar,
        PlayerGetType.pushTimes => PushTimes,
        PlayerGetType.playDays => PlayDays,
        PlayerGetType.onlyCoin => Coin,
        PlayerGetType.ad => AdWatchCount,
        PlayerGetType.userLevel => UserLevel,
        PlayerGetType.maxLevelCrateCount => CrateManager.instance.GetMaxLevelCrateCount(),
        PlayerGetType.myPlayerNum => GetMyPlayerCount(),
        PlayerGetType.interiorBuyCount => InteriorBuyCount,
        PlayerGetType.diaUseCount => DiaUseCount,
        PlayerGetType.zubelTotalCount => CrateManager.instance.GetMyCrateTotalCount(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No counter earns this kind of chef."),
    };
}
