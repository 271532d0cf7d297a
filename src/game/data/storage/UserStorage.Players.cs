/*
 * Tracks chefs as arrays of ids and skill uses as counters, all held in the encrypted preferences.
 * AddPlayer is the one path that extends the owned list: it refuses duplicates, stores, counts
 * rewards and then announces. The reveal queue is a separate first-in, first-out array, so
 * queueing a chef does not make it owned. Skill counts can be reached by property or by
 * PlayerSkillType through KeyOf; both ways use the same keys and the same clamping in StoreCount.
 */
using static Tavro.Constants;
using Prefs = Zubel.EncryptedPrefs;

namespace Zubel;

// The chefs that are owned, those waiting to be revealed, and the uses left of each skill.
public static partial class UserStorage
{
    public static int[] MyPlayers { get => Prefs.GetIntArray(KEY_MY_PLAYERS); set => Prefs.SetIntArray(KEY_MY_PLAYERS, value); }
    /// <summary>
    /// StoreCount holds the count between 0 and int.MaxValue and sends no event: taking one use
    /// from 0 leaves 0.
    /// </summary>
    public static int PSMagnet { get => Prefs.GetInt(KEY_PS_MAGNET); set => StoreCount(KEY_PS_MAGNET, value); }
    public static int PSSolve { get => Prefs.GetInt(KEY_PS_SOLVE); set => StoreCount(KEY_PS_SOLVE, value); }
    public static int PSCoinBonus { get => Prefs.GetInt(KEY_PS_COIN_BONUS); set => StoreCount(KEY_PS_COIN_BONUS, value); }
    public static int PSDiaChange { get => Prefs.GetInt(KEY_PS_DIA_CHANGE); set => StoreCount(KEY_PS_DIA_CHANGE, value); }
    public static int PSCrateChange { get => Prefs.GetInt(KEY_PS_CRATE_CHANGE); set => StoreCount(KEY_PS_CRATE_CHANGE, value); }

    public static int[] PlayerGetQueue
    {
        get => Prefs.GetIntArray(KEY_PLAYER_GET_QUEUE);
        set => Prefs.SetIntArray(KEY_PLAYER_GET_QUEUE, value);
    }

    public static int PlayerRewardTotalCount
    {
        get => Prefs.GetInt(KEY_PLAYER_REWARD_COUNT);
        set => StoreCount(KEY_PLAYER_REWARD_COUNT, value);
    }

    public static int PSCrateClearCountUp
    {
        get => Prefs.GetInt(KEY_PS_CRATE_CLEAR_COUNT_UP);
        set => StoreCount(KEY_PS_CRATE_CLEAR_COUNT_UP, value);
    }

    public static int PSPlayerChange
    {
        get => Prefs.GetInt(KEY_PS_PLAYER_CHANGE);
        set => StoreCount(KEY_PS_PLAYER_CHANGE, value);
    }

    public static int PSMoveLimitUp
    {
        get => Prefs.GetInt(KEY_PS_MOVE_LIMIT_UP);
        set => StoreCount(KEY_PS_MOVE_LIMIT_UP, value);
    }

    public static int PSSpecialMission
    {
        get => Prefs.GetInt(KEY_PS_SPECIAL_MISSION);
        set => StoreCount(KEY_PS_SPECIAL_MISSION, value);
    }

    /// <summary>
    /// Has a key of its own that KeyOf does not map, so it is reached only through this property,
    /// not by a skill type.
    /// </summary>
    public static int PSPlayerChangeFailCount
    {
        get => Prefs.GetInt(KEY_PS_PLAYER_CHANGE_FAIL_COUNT);
        set => StoreCount(KEY_PS_PLAYER_CHANGE_FAIL_COUNT, value);
    }

    public static int CurPlayer
    {
        get => Prefs.GetInt(KEY_CUR_PLAYER, 1);
        set
        {
            // Player 1 is the answer while nothing is stored, so setting 1 then returns here
            // without writing or calling GameManager.
            if (value == CurPlayer)
                return;
            Prefs.SetInt(KEY_CUR_PLAYER, value);
            // Called after the write, so that code reading CurPlayer from here on gets the new
            // one.
            GameManager.OnChangePlayer();
        }
    }

    /// <summary>
    /// NO_PLAYER counts as owned, which also keeps AddPlayer from ever putting it in the list.
    /// </summary>
    public static bool HasPlayer(int id) => id == NO_PLAYER || MyPlayers.Has(id);

    public static int GetMyPlayerCount() => MyPlayers.Length;

    public static void AddRewardPlayer(int id) => AddPlayer(id, PlayerGetType.playGames);

    public static void AddDefaultPlayer(int id) => AddPlayer(id, PlayerGetType.none);

    public static void AddPlayer(int id, PlayerGetType kind)
    {
        if (HasPlayer(id))
            return;
        // Stores a new array with the id at the end, so the list stays in the order of gaining:
        // [1, 4] and 6 give [1, 4, 6].
        MyPlayers = [.. MyPlayers, id];
        // Default chefs come with the kind none and are left out of the reward total.
        if (kind != PlayerGetType.none)
            PlayerRewardTotalCount++;
        // Both events follow the writes, so the count sent already includes the new chef.
        EventBus.Dispatch(GameEventType.GetMyPlayer, GetMyPlayerCount());
        EventBus.Dispatch(GameEventType.AddNewPlayer, id);
    }

    public static int GetPlayerQueueCount() => PlayerGetQueue.Length;

    public static bool HasPlayerQueue(int id) => PlayerGetQueue.Has(id);

    public static void PushPlayerQueue(int id)
    {
        // An id waits at most once. Ownership is not looked at here.
        if (!HasPlayerQueue(id))
            PlayerGetQueue = [.. PlayerGetQueue, id];
    }

    /// <summary>
    /// Takes the oldest id: [4, 7] stores [7] and returns 4. The queue must not be empty, or the
    /// slice throws before anything is stored; GetPlayerQueueCount tells beforehand.
    /// </summary>
    public static int PopPlayerQueue()
    {
        var queue = PlayerGetQueue;
        PlayerGetQueue = queue[1..];
        return queue[0];
    }

    public static int GetPlayerSkillCount(PlayerSkillType skill) => KeyOf(skill) is { } key ? Prefs.GetInt(key) : 0;

    public static void SetPlayerSkillCount(PlayerSkillType skill, int count)
    {
        if (KeyOf(skill) is { } key)
            StoreCount(key, count);
    }

    /// <summary>
    /// Null marks a skill without a counter: reading its count then gives 0, and setting it does
    /// nothing. A new skill with limited uses needs its line here.
    /// </summary>
    private static string? KeyOf(PlayerSkillType skill) => skill switch
    {
        PlayerSkillType.crateClearCountUp => KEY_PS_CRATE_CLEAR_COUNT_UP,
        PlayerSkillType.playerChange => KEY_PS_PLAYER_CHANGE,
        PlayerSkillType.magnet => KEY_PS_MAGNET,
        PlayerSkillType.moveLimitUp => KEY_PS_MOVE_LIMIT_UP,
        PlayerSkillType.solve => KEY_PS_SOLVE,
        PlayerSkillType.coinBonus => KEY_PS_COIN_BONUS,
        PlayerSkillType.diamondChange => KEY_PS_DIA_CHANGE,
        PlayerSkillType.crateChange => KEY_PS_CRATE_CHANGE,
        PlayerSkillType.specialMission => KEY_PS_SPECIAL_MISSION,
        _ => null,
    };
}
