namespace Zubel;

/// <summary>A chef's skill for one attempt at a stage. Unless a subclass says otherwise, it acts as the stage starts.</summary>
public abstract class PlayerSkillBase(PlayerSkillBase.Setup setup)
{
    public PlayerSkillType skillType => setup.SkillType;

    public int SkillValue => setup.SkillValue;

    public int SkillValue2 => setup.SkillValue2;

    protected PlayerSkillMgr owner => setup.Owner;

    protected bool IsAvailable => setup.NoLimit || GetSkillCount() > 0;

    public abstract void Use(Action onEnd);

    public virtual bool CanUse(GameEventType e) => e == GameEventType.StartGame && IsAvailable;

    public virtual bool CanPreActing(GameEventType e) => e == GameEventType.StartGame && IsAvailable;

    /// <summary>Has the game screen announce the skill.</summary>
    public virtual void DoPreActing(int playerID, Action onEnd)
    {
        EventBus.Dispatch(GameEventType.ReqSkillPreAct, StoredText.Of([playerID, (int)skillType]));
        onEnd();
    }

    public virtual void OnGameEvent_NoParam(GameEventType e) { }

    public virtual void OnGameEvent(GameEventType e, object param) { }

    public int GetSkillCount() => UserStorage.GetPlayerSkillCount(skillType);

    protected void ConsumeSkillCount()
    {
        if (!setup.NoLimit)
            UserStorage.SetPlayerSkillCount(skillType, GetSkillCount() - 1);
    }

    /// <summary>Spends a use and tells whoever applies the skill what it is worth.</summary>
    protected void Announce(GameEventType e, Action onEnd)
    {
        ConsumeSkillCount();
        EventBus.Dispatch(e, SkillValue);
        onEnd();
    }

    /// <summary>What every skill is made from.</summary>
    /// <param name="NoLimit">A borrowed skill needs no uses and spends none.</param>
    public sealed record Setup(PlayerSkillMgr Owner, PlayerSkillType SkillType, int SkillValue, int SkillValue2, bool NoLimit);
}
