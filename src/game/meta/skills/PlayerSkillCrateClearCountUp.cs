/*
 * Leaves StartGame to the announcement alone: the use is spent on ReqSkillBonusCrateCount, and
 * AckSkillBonusCrateCount carries SkillValue.
 */
namespace Zubel;

/// <summary>Counts extra crates at the clear.</summary>
public sealed class PlayerSkillCrateClearCountUp(PlayerSkillBase.Setup setup) : PlayerSkillBase(setup)
{
    public override bool CanUse(GameEventType e) => e == GameEventType.ReqSkillBonusCrateCount && IsAvailable;

    public override void Use(Action onEnd) => Announce(GameEventType.AckSkillBonusCrateCount, onEnd);
}
