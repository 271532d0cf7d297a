using Zubel;
using static Tavro.GameEventType;

namespace Tavro.EventBusSystem;

/// <summary>
/// The type of the parameter that each announcement carries, for the listeners read it by a cast. Announcements not listed
/// carry none. <see cref="EventBusInternal.Dispatch"/> checks each against this table, so that a wrong type is logged where it
/// is sent, and not found later as a listener's failed cast.
/// </summary>
public static class GameEventParameter
{
    private static readonly Type?[] TypeByEvent = Table(
        (typeof(ThemeBlock), [ChangeTheme]),
        (typeof(SceneType), [ChangeScene]),
        (typeof(Node?[,]), [CreateBoard, CreateBoardPreview]),
        (typeof(bool),
        [
            ChangeDailyPuzzleOpenFlag, Game_TryAddFloor, Game_TryAddFloorByAd, Game_TryChangeLocation,
            Game_TryChangeLocationByAd, Game_TrySolve, Game_ClickAddFloor, Game_ClickAddFloorByAd, Game_ClickChangeLocation,
            Game_ClickChangeLocationByAd, Game_Solve, ReqPlayTitleOpening,
        ]),
        (typeof(float), [RemainTimeToNextDailyPuzzleOpen, Game_ClickUp, Game_ClickDown, Game_ClickLeft, Game_ClickRight]),
        (typeof(int),
        [
            GetPlayerByCoin, PlayGames, ChangeTotalStar, PushBlock, ChangePlayDays, ChangeSkillUseTimes, GetPerfect, GetMyPlayer,
            AddNewPlayer, Game_ClickItemLobbyStageList, Game_ClickLockedItemLobbyStageList, Game_SelectPlayerInInven,
            Game_ClickChangePlayer, ReqClickPlayerSelectButton, ChangeTotalMove, PlayAniCrateClear, UseMagnet, ReqMoveLimitUp,
            AckSkillBonusCoin, AckSkillBonusCrateCount, EndPlayerSkill_CrateChange, StartingMoveAfterSolvingUndo, SelectDailyDay,
        ]),
        (typeof(Node), [TouchCoinInGame, TouchGemInGame]),
        (typeof(Vec2), [CrateStucked, CrateNotStucked]),
        (typeof(PopupType), [OpenPopup, ClosePopup]),
        (typeof(SkillType), [ClickItemSkillBTN]),
        (typeof(string),
        [
            CLICK_AD, AD_END, ACCUM_COIN_BY_INTERIOR, OverCoinForSilverAct, OverCoinForGoldAct, ReqActEquipFactoryItem,
            SelectInteriorTypeOfInven, ReqSkillPreAct, ReqPlaySound,
        ]),
        (typeof(Vector2), [Game_TouchDown]),
        (typeof(DirectionType),
            [StartMovingPlayer, StartMovingPlayerWithCrate, ReadyMovingPlayer, ReadyMovingPlayerWithCrate, CannotMove, CannotPush]),
        (typeof(PlayerFSM.StateType), [SettingPlayerState]),
        (typeof(TableFactoryItem.Data), [EquipFactoryItem, AddFactoryItem]));

    /// <summary>The type of the announcement's parameter, or none when it carries none.</summary>
    public static Type? Of(GameEventType action) => (uint)action < TypeByEvent.Length ? TypeByEvent[(int)action] : null;

    /// <summary>Logs an announcement sent with a parameter that its listeners do not expect. One sent without any is allowed.</summary>
    public static void Check(GameEventType action, object? param)
    {
        if (param is null)
            return;
        var expected = Of(action);
        if (expected is null)
            Log.Error($"{action} carries no parameter, and was sent with a {param.GetType().Name}.");
        else if (!expected.IsInstanceOfType(param))
            Log.Error($"{action} carries a {expected.Name}, and was sent with a {param.GetType().Name}.");
    }

    private static Type?[] Table(params (Type Type, GameEventType[] Actions)[] rows)
    {
        var table = new Type?[Enum.GetValues<GameEventType>().Max(action => (int)action) + 1];
        foreach (var (type, actions) in rows)
        {
            foreach (var action in actions)
                table[(int)action] = table[(int)action] is null ? type : throw new ArgumentException($"{action} is listed twice.");
        }
        return table;
    }
}
