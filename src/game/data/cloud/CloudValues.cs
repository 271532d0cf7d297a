/*
 * Ties each cloud key to the UserStorage property that it saves and restores, in groups built when
 * the class is first used. Saving runs an entry's getter and writes the result to CloudControl.
 * Reading checks the cloud's value and returns a step that calls the setter, so a caller can check
 * every entry before it stores any. Of takes its type from the getter, Count also refuses numbers
 * below 0, and lists of texts are matched against the patterns at the end.
 */
using System.Text.RegularExpressions;
using static Tavro.Constants;
using static Zubel.CloudValue;
using static Zubel.UserStorage;

namespace Zubel;

/// <summary>What goes to the cloud, in the order in which it is written and read. Settings stay on the device.</summary>
internal static partial class CloudValues
{
    /// <summary>
    /// Must stay above Etc, which holds this same object: static fields are initialised in the
    /// order they are written, so further down it would leave a null in the array.
    /// </summary>
    public static readonly CloudValue FirstCoinAd = Of(KEY_AD_COIN_FIRST, () => AdCoinFirst, value => AdCoinFirst = value);

    /// <summary>
    /// A single value whose key is absent makes Read throw instead of falling back to a default, so
    /// a key added here is refused in a cloud copy saved before it existed. Lists differ: an absent
    /// one reads as empty.
    /// </summary>
    public static readonly CloudValue[] Etc =
    [
        Of(KEY_FIRST_PLAY, () => FirstPlay, value => FirstPlay = value),
        Of(KEY_DAY_FLOW_FIRST, () => DayFlowFirst, value => DayFlowFirst = value),
        FirstCoinAd,
        Count(KEY_AD_WATCH_COUNT, () => AdWatchCount, value => AdWatchCount = value),
        Of(KEY_RT_FROM_TITLE, () => RewardedTimeFromTitle, value => RewardedTimeFromTitle = value),
        Of(KEY_TITLE_COIN_REWARD_AD_BTN_STATE, () => TitleCoinRewardAdBtnState, value => TitleCoinRewardAdBtnState = value),
        Count(KEY_PLAYER_REWARD_COUNT, () => PlayerRewardTotalCount, value => PlayerRewardTotalCount = value),
        Count(KEY_COIN, () => UserStorage.Coin, value => UserStorage.Coin = value),
        Count(KEY_SHOP_COIN_AD, () => ShopCoinAd, value => ShopCoinAd = value),
        Count(KEY_DIA, () => Dia, value => Dia = value),
        Count(KEY_INTERIOR_BUY_COUNT, () => InteriorBuyCount, value => InteriorBuyCount = value),
        Count(KEY_DIA_USE_COUNT, () => DiaUseCount, value => DiaUseCount = value),
        Of(KEY_REVIEW, () => Review, value => Review = value),
        Of(KEY_REVIEW_OPEN_DATE, () => ReviewOpenDate, value => ReviewOpenDate = value),
        Of(KEY_REVIEW_INDEX, () => ReviewIndex, value => ReviewIndex = value),
        Of(KEY_FIRST_ATTENDANCE, () => FirstAttendance, value => FirstAttendance = value),
        Of(KEY_RUN_TIME_YEAR, () => AttendanceYear, value => AttendanceYear = value),
        Of(KEY_RUN_TIME_DAY, () => AttendanceDay, value => AttendanceDay = value),
        Of(KEY_RECEIVED_ATTENDANCE_BONUS, () => ReceivedAttendanceBonus, value => ReceivedAttendanceBonus = value),
    ];

    /// <summary>
    /// The patterns are applied to each element on reading only; saving writes whatever the getter
    /// gives. If the text form of one of these lists changes, its pattern must change too, or the
    /// game will refuse its own saves. CrateCount here is the pattern below, not the number in
    /// GlobalData.
    /// </summary>
    public static readonly CloudValue[] GameInfo =
    [
        Of(KEY_FACTORY_DAY, () => FactoryDay, value => FactoryDay = value),
        Count(KEY_CLEAR_NUM, () => ClearNum, value => ClearNum = value),
        Of(KEY_USER_LEVEL, () => UserLevel, value => UserLevel = value),
        Of(KEY_CUR_STAGE, () => CurStageID, value => CurStageID = value),
        Of(KEY_CUR_PLAYER, () => UserStorage.CurPlayer, value => UserStorage.CurPlayer = value),
        Of(KEY_MY_PLAYERS, () => MyPlayers, value => MyPlayers = value),
        Count(KEY_TOTAL_PLAYING_GAMES, () => TotalPlayingGames, value => TotalPlayingGames = value),
        Count(KEY_TOTAL_STAR, () => TotalStar, value => TotalStar = value),
        Count(KEY_TOTAL_PERFECT, () => TotalPerfect, value => TotalPerfect = value),
        Count(KEY_PUSH_TIMES, () => PushTimes, value => PushTimes = value),
        Count(KEY_PLAY_DAYS, () => PlayDays, value => PlayDays = value),
        Count(KEY_SKILL_USE_TIMES, () => SkillUseTimes, value => SkillUseTimes = value),
        Of(KEY_MY_FACTORY_ITEMS, () => MyFactoryItems, value => MyFactoryItems = value, ItemName),
        Of(KEY_EQUIPED_FACTORY_ITEMS, () => EquipedFactoryItems, value => EquipedFactoryItems = value, ItemName),
        Of(KEY_CRATES, () => Crates, value => Crates = value, CrateCount),
        Of(KEY_CUSTOMER_DATAS, () => CustomerDatas, value => CustomerDatas = value, Customer),
        Of(KEY_FACTORY_ITEM_DATAS, () => FactoryItemDatas, value => FactoryItemDatas = value, Earnings),
    ];

    /// <summary>
    /// Nothing here goes through Count, so a negative number is not refused. The crate styles are
    /// texts, each of them a whole row of numbers that may be empty.
    /// </summary>
    public static readonly CloudValue[] Daily =
    [
        Of(KEY_DAILY_PUZZLE_ENTER, () => DailyPuzzleEnter, value => DailyPuzzleEnter = value),
        Of(KEY_DAILY_PUZZLE_OPEN, () => DailyPuzzleOpen, value => DailyPuzzleOpen = value),
        Of(KEY_CUR_DAILY_DAY, () => CurDailyDay, value => CurDailyDay = value),
        Of(KEY_CUR_DAILY_INDEX, () => CurDailyIndex, value => CurDailyIndex = value),
        Of(KEY_CUR_DAILY_CRATE_STYLES, () => CurDailyCrateStyles, value => CurDailyCrateStyles = value, Numbers),
        Of(KEY_CUR_DAILY_PLAYED, () => CurDailyPlayed, value => CurDailyPlayed = value),
    ];

    public static readonly CloudValue[] Tutorial =
    [
        Of(KEY_LOBBY_DESC_TUTORIAL, () => LobbyDescTutorial, value => LobbyDescTutorial = value),
        Of(KEY_HINT_TUTORIAL, () => HintTutorial, value => HintTutorial = value),
        Of(KEY_TUTORIAL_FIRST_CUSTOMER, () => TutorialFirstCustomer, value => TutorialFirstCustomer = value),
        Of(KEY_TUTORIAL_INTERIOR, () => UserStorage.TutorialInterior, value => UserStorage.TutorialInterior = value),
        Of(KEY_TUTORIAL_PAST_STAGE, () => UserStorage.TutorialPastStage, value => UserStorage.TutorialPastStage = value),
        Of(KEY_TUTORIAL_FIRST_GAME, () => TutorialFirstGame, value => TutorialFirstGame = value),
        Of(KEY_TUTORIAL_SOLVE, () => UserStorage.TutorialSolve, value => UserStorage.TutorialSolve = value),
    ];

    /// <summary>
    /// All of these are counters: 0 is accepted, while -1 makes Read throw and is not raised to 0.
    /// </summary>
    public static readonly CloudValue[] Item =
    [
        Count(KEY_SOLVE, () => Solve, value => Solve = value),
        Count(KEY_SOLVE_AD, () => SolveAD, value => SolveAD = value),
        Count(KEY_ADD_FLOOR, () => AddFloor, value => AddFloor = value),
        Count(KEY_ADD_FLOOR_AD, () => AddFloorAD, value => AddFloorAD = value),
        Count(KEY_ITEM_MOVE, () => ItemMove, value => ItemMove = value),
        Count(KEY_ITEM_MOVE_AD, () => ItemMoveAD, value => ItemMoveAD = value),
        Count(KEY_PS_PLAYER_CHANGE_FAIL_COUNT, () => PSPlayerChangeFailCount, value => PSPlayerChangeFailCount = value),
        Count(KEY_PS_CRATE_CLEAR_COUNT_UP, () => PSCrateClearCountUp, value => PSCrateClearCountUp = value),
        Count(KEY_PS_PLAYER_CHANGE, () => PSPlayerChange, value => PSPlayerChange = value),
        Count(KEY_PS_MAGNET, () => PSMagnet, value => PSMagnet = value),
        Count(KEY_PS_MOVE_LIMIT_UP, () => PSMoveLimitUp, value => PSMoveLimitUp = value),
        Count(KEY_PS_SOLVE, () => PSSolve, value => PSSolve = value),
        Count(KEY_PS_COIN_BONUS, () => PSCoinBonus, value => PSCoinBonus = value),
        Count(KEY_PS_DIA_CHANGE, () => PSDiaChange, value => PSDiaChange = value),
        Count(KEY_PS_CRATE_CHANGE, () => PSCrateChange, value => PSCrateChange = value),
        Count(KEY_PS_SPECIAL_MISSION, () => PSSpecialMission, value => PSSpecialMission = value),
    ];

    /// <summary>
    /// One to 64 letters, digits or underscores: "desk_2" passes, while "desk 2" and an empty text
    /// do not. The end is \z because $ would also let a final line break through. The patterns are
    /// properties, not fields, so the arrays above can use them although they come later.
    /// </summary>
    [GeneratedRegex(@"^\w{1,64}\z")]
    public static partial Regex ItemName { get; }

    /// <summary>
    /// Exactly two numbers without a sign, such as "12,3"; "12" and "-1,3" are refused. Nine digits
    /// at most keep each within an int, since 999,999,999 is below 2,147,483,647. [0-9] is used
    /// because \d would also match the digits of other scripts.
    /// </summary>
    [GeneratedRegex(@"^[0-9]{1,9},[0-9]{1,9}\z")]
    public static partial Regex CrateCount { get; }

    /// <summary>
    /// Either empty or exactly three numbers, each of which may be negative: "4,-1,20" passes,
    /// "4,-1" does not. The {2} counts the numbers after the first.
    /// </summary>
    [GeneratedRegex(@"^(-?[0-9]{1,9}(,-?[0-9]{1,9}){2})?\z")]
    private static partial Regex Customer { get; }

    /// <summary>
    /// An item name, a bar and a number in the form in which .NET writes a double with the
    /// invariant culture: "desk_2|1.5E+20" passes. A small e, an exponent without a sign or with
    /// three digits, a decimal comma, NaN and infinity are refused.
    /// </summary>
    [GeneratedRegex(@"^\w{1,64}\|-?[0-9]{1,20}(\.[0-9]{1,20})?(E[+-][0-9]{1,2})?\z")]
    private static partial Regex Earnings { get; }

    /// <summary>
    /// Empty, or any count of unsigned numbers with single commas between them: "3,0,12" passes,
    /// "3,,12" and "3," do not. The pattern sets no limit on the count; LoadList_String limits the
    /// length of the text.
    /// </summary>
    [GeneratedRegex(@"^([0-9]{1,9}(,[0-9]{1,9})*)?\z")]
    private static partial Regex Numbers { get; }
}
