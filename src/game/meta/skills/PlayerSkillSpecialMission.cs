namespace Zubel;

/// <summary>A skill that is announced at the start, changes nothing and is never used up.</summary>
public sealed class PlayerSkillSpecialMission(PlayerSkillBase.Setup setup) : PlayerSkillBase(setup)
{
    public override bool CanUse(GameEventType e) => IsAvailable;

    public override void Use(Action onEnd) => onEnd();
}
