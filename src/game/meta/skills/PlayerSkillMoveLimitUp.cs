namespace Zubel;

/// <summary>Raises the stage's move target.</summary>
public sealed class PlayerSkillMoveLimitUp(PlayerSkillBase.Setup setup) : PlayerSkillBase(setup)
{
    public override void Use(Action onEnd) => Announce(GameEventType.ReqMoveLimitUp, onEnd);
}
