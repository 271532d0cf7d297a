/*
 * Spends its use when ReqSkillBonusCoin comes, not at StartGame, and sends SkillValue back with
 * AckSkillBonusCoin.
 */
namespace Zubel;

/// <summary>Adds coins at the clear.</summary>
public sealed class PlayerSkillCoinBonus(PlayerSkillBase.Setup setup) : PlayerSkillBase(setup)
{
    public override bool CanUse(GameEventType e) => e == GameEventType.ReqSkillBonusCoin && IsAvailable;

    public override void Use(Action onEnd) => Announce(GameEventType.AckSkillBonusCoin, onEnd);
}
