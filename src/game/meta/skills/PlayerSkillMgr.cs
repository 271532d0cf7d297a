namespace Zubel;

/// <summary>Holds the skill of the chef in charge, lets it act on one event at a time, and refills the uses.</summary>
public sealed partial class PlayerSkillMgr : SingletonMB<PlayerSkillMgr>
{
    private PlayerSkillBase? curSkill;
    private PlayerSkillBase? curSceneSkill;
    private bool isSkillHandling;

    /// <summary>The events that come too often to be worth passing on.</summary>
    public static bool FilterEvent(GameEventType e) => e is GameEventType.RemainTimeToNextDailyPuzzleOpen
        or GameEventType.ACCUM_COIN_BY_INTERIOR or GameEventType.OverCoinForSilverAct or GameEventType.OverCoinForGoldAct;

    /// <summary>The uses that a refill gives: the most that an owned chef of the skill allows.</summary>
    public static int GetMaxCount(PlayerSkillType type) =>
        GameManager.instance.GetPlayerSkillMaxCount(UserStorage.MyPlayers, type);

    public void Init()
    {
        SetSkills(UserStorage.CurPlayer, noLimit: false);
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
    }

    public void SetSkills(int playerID, bool noLimit)
    {
        var game = GameManager.instance;
        curSkill = CreateSkill(
            game.GetPlayerSkillType(playerID), game.GetPlayerSkillValue(playerID), game.GetPlayerSkillValue2(playerID), noLimit);
        EventBus.Dispatch(GameEventType.SetPlayerSkill);
    }

    public void SetCurSceneSkills() => curSceneSkill = curSkill;

    /// <summary>None for a type that is no skill.</summary>
    public PlayerSkillBase? CreateSkill(PlayerSkillType skillType, int skillValue, int skillValue2, bool noLimit)
    {
        var setup = new PlayerSkillBase.Setup(this, skillType, skillValue, skillValue2, noLimit);
        return skillType switch
        {
            PlayerSkillType.none => new PlayerSkillNone(setup),
            PlayerSkillType.crateClearCountUp => new PlayerSkillCrateClearCountUp(setup),
            PlayerSkillType.playerChange => new PlayerSkillPlayerChange(setup),
            PlayerSkillType.magnet => new PlayerSkillMagnet(setup),
            PlayerSkillType.moveLimitUp => new PlayerSkillMoveLimitUp(setup),
            PlayerSkillType.solve => new PlayerSkillSolve(setup),
            PlayerSkillType.coinBonus => new PlayerSkillCoinBonus(setup),
            PlayerSkillType.diamondChange => new PlayerSkillDiamondChange(setup),
            PlayerSkillType.crateChange => new PlayerSkillCrateChange(setup),
            PlayerSkillType.specialMission => new PlayerSkillSpecialMission(setup),
            _ => null,
        };
    }

    public PlayerSkillType GetCurPlayerSkillType() => curSkill?.skillType ?? PlayerSkillType.none;

    public void RestoreSkillCount()
    {
        for (var type = PlayerSkillType.none + 1; type < PlayerSkillType.count; type++)
            UserStorage.SetPlayerSkillCount(type, GetMaxCount(type));
        EventBus.Dispatch(GameEventType.RestoreSkillCount);
    }

    /// <summary>Lets the skill answer an event, unless it is still at work on another.</summary>
    public void HandleSkill(int playerID, GameEventType e)
    {
        if (!isSkillHandling && curSceneSkill is { } skill && (skill.CanPreActing(e) || skill.CanUse(e)))
            StartRoutine(Handle(skill, playerID, e));
    }

    /// <summary>Ends the skill's work, with all that it has started.</summary>
    public void StopHandlingSkill()
    {
        StopAllRoutines();
        isSkillHandling = false;
    }

    // The new uses can be had on the day that the chef is won.
    private static void OnAddNewPlayer(int id)
    {
        var type = GameManager.instance.GetPlayerSkillType(id);
        var added = GameManager.instance.GetAddedSkillCount(id);
        UserStorage.SetPlayerSkillCount(type, UserStorage.GetPlayerSkillCount(type) + added);
    }

    private IEnumerator Handle(PlayerSkillBase skill, int playerID, GameEventType e)
    {
        isSkillHandling = true;
        if (skill.CanPreActing(e))
            yield return Wait.ForCallback(done => skill.DoPreActing(playerID, done));
        if (skill.CanUse(e))
            yield return Wait.ForCallback(skill.Use);
        isSkillHandling = false;
    }

    private void BeginAttempt()
    {
        StopHandlingSkill();
        SetSkills(UserStorage.CurPlayer, noLimit: false);
        SetCurSceneSkills();
    }

    // Hears every event, with a parameter or without, so the skill is offered each one here only.
    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (FilterEvent(e))
            return;
        if (e is GameEventType.ChangeScene or GameEventType.ChangePlayer
            or GameEventType.Game_ClickRetry or GameEventType.Game_ClickReplay or GameEventType.ClearStage)
        {
            BeginAttempt();
        }
        if (e is GameEventType.UnlockDailyPuzzle)
            RestoreSkillCount();
        curSceneSkill?.OnGameEvent_NoParam(e);
        HandleSkill(UserStorage.CurPlayer, e);
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (FilterEvent(e))
            return;
        if (e is GameEventType.AddNewPlayer)
            OnAddNewPlayer((int)param);
        curSceneSkill?.OnGameEvent(e, param);
    }
}
