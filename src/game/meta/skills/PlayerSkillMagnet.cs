namespace Zubel;

/// <summary>Pulls in the pickups around the chef. An attempt costs one use, from its first catch.</summary>
public sealed class PlayerSkillMagnet(PlayerSkillBase.Setup setup) : PlayerSkillBase(setup)
{
    private bool spent;

    public override bool CanUse(GameEventType e) => e is GameEventType.StartGame or GameEventType.PlayerMoveEnd && IsAvailable;

    public override bool CanPreActing(GameEventType e) => base.CanPreActing(e) && PlayerSkillMgr.BoardHasCoin;

    public override void Use(Action onEnd)
    {
        EventBus.Dispatch(GameEventType.UseMagnet, SkillValue);
        onEnd();
    }

    public override void OnGameEvent_NoParam(GameEventType e)
    {
        if (e != GameEventType.AppliedMoneyByMagnet || spent)
            return;
        spent = true;
        ConsumeSkillCount();
    }
}
