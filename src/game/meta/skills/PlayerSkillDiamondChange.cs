namespace Zubel;

/// <summary>Gives each coin on the board a chance to become a gem. A board without coins costs no use.</summary>
public sealed class PlayerSkillDiamondChange(PlayerSkillBase.Setup setup) : PlayerSkillBase(setup)
{
    public override bool CanPreActing(GameEventType e) => base.CanPreActing(e) && PlayerSkillMgr.BoardHasCoin;

    public override void Use(Action onEnd) => owner.PlaySkill_DiamondChange(SkillValue, hadCoin =>
    {
        if (hadCoin)
            ConsumeSkillCount();
        onEnd();
    });
}
