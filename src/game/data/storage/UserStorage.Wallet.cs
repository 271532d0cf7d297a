/*
 * Stores the player's currencies and items, with the remaining video allowances beside them.
 * Currencies and items go through SetCounter, which clamps and announces changes, while the
 * allowances go through StoreCount and stay silent. Rewards are read and added by PuzzleRewardType
 * on top of the same properties, so they follow the same rules.
 */
using static Tavro.Constants;
using Prefs = Zubel.EncryptedPrefs;

namespace Zubel;

// Coins, gems, in-stage items, and what rewarded videos may still give today.
public static partial class UserStorage
{
    /// <summary>
    /// The maximum is the starting count, not a ceiling for the setter. It is passed as the
    /// fallback too, so that Count measures the difference from the same number the getter gave.
    /// </summary>
    public static int SolveAD { get => Prefs.GetInt(KEY_SOLVE_AD, MAX_COUNT_SOLVE_AD); set => StoreCount(KEY_SOLVE_AD, value, MAX_COUNT_SOLVE_AD); }
    public static bool AdCoinFirst { get => Prefs.GetBool(KEY_AD_COIN_FIRST); set => Prefs.SetBool(KEY_AD_COIN_FIRST, value); }

    public static int AddFloorAD
    {
        get => Prefs.GetInt(KEY_ADD_FLOOR_AD, MAX_COUNT_ADD_FLOOR_AD);
        set => StoreCount(KEY_ADD_FLOOR_AD, value, MAX_COUNT_ADD_FLOOR_AD);
    }

    public static int ItemMoveAD
    {
        get => Prefs.GetInt(KEY_ITEM_MOVE_AD, MAX_COUNT_ITEM_MOVE_AD);
        set => StoreCount(KEY_ITEM_MOVE_AD, value, MAX_COUNT_ITEM_MOVE_AD);
    }

    public static int ShopCoinAd
    {
        get => Prefs.GetInt(KEY_SHOP_COIN_AD, MAX_COUNT_SHOP_COIN_AD);
        set => StoreCount(KEY_SHOP_COIN_AD, value, MAX_COUNT_SHOP_COIN_AD);
    }

    public static int TitleCoinRewardAdBtnState
    {
        get => Prefs.GetInt(KEY_TITLE_COIN_REWARD_AD_BTN_STATE);
        set => Prefs.SetInt(KEY_TITLE_COIN_REWARD_AD_BTN_STATE, value);
    }

    public static int Coin
    {
        get => Prefs.GetInt(KEY_COIN);
        // The event carries no amount, so listeners read Coin. Taking 150 from 100 stores 0;
        // taking more from 0 changes nothing and sends no event.
        set => SetCounter(KEY_COIN, value, GameEventType.ChangeMoney);
    }

    public static int Dia
    {
        get => Prefs.GetInt(KEY_DIA);
        set => SetCounter(KEY_DIA, value, GameEventType.ChangeGem);
    }

    public static int Solve
    {
        get => Prefs.GetInt(KEY_SOLVE);
        set => SetCounter(KEY_SOLVE, value, GameEventType.ChangeSolveCount);
    }

    public static int AddFloor
    {
        get => Prefs.GetInt(KEY_ADD_FLOOR);
        set => SetCounter(KEY_ADD_FLOOR, value, GameEventType.ChangeAddFloorCount);
    }

    public static int ItemMove
    {
        get => Prefs.GetInt(KEY_ITEM_MOVE);
        set => SetCounter(KEY_ITEM_MOVE, value, GameEventType.ChangeMoveItemCount);
    }

    public static bool NoAds
    {
        get => Prefs.GetBool(KEY_NO_ADS);
        set
        {
            // False is the answer while nothing is stored, so setting false then neither writes,
            // logs nor announces.
            if (value == NoAds)
                return;
            Prefs.SetBool(KEY_NO_ADS, value);
            Log.Info($"NoAds: {value}");
            EventBus.Dispatch(GameEventType.ChangeNoAds);
        }
    }

    public static int GetRewardCount(PuzzleRewardType kind) => kind switch
    {
        PuzzleRewardType.Coin => Coin,
        PuzzleRewardType.Hint => Solve,
        PuzzleRewardType.AddFloor => AddFloor,
        PuzzleRewardType.Move => ItemMove,
        PuzzleRewardType.Dia => Dia,
        _ => 0,
    };

    /// <summary>
    /// The discard lets a switch expression serve as a statement. Each arm adds through its
    /// property, so clamping and events apply: 2147483640 coins plus 10 end at 2147483647. An
    /// unlisted kind changes nothing.
    /// </summary>
    public static void AddReward(PuzzleRewardType kind, int amount) => _ = kind switch
    {
        PuzzleRewardType.Coin => Coin += amount,
        PuzzleRewardType.Hint => Solve += amount,
        PuzzleRewardType.AddFloor => AddFloor += amount,
        PuzzleRewardType.Move => ItemMove += amount,
        PuzzleRewardType.Dia => Dia += amount,
        _ => 0,
    };

    /// <summary>Spends gems. The caller has checked that there are enough.</summary>
    public static void UseDia(int amount)
    {
        // ChangeGem is dispatched by this line, before the use counter below is raised; that
        // counter sends no event of its own.
        Dia -= amount;
        DiaUseCount += amount;
    }
}
