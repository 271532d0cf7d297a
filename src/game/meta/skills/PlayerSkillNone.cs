/*
 * CanUse refuses every event, so Handle can at most run the inherited announcement.
 */
namespace Zubel;

/// <summary>The first chef's skill: none.</summary>
public sealed class PlayerSkillNone(PlayerSkillBase.Setup setup) : PlayerSkillBase(setup)
{
    public override bool CanUse(GameEventType e) => false;

    public override void Use(Action onEnd) => onEnd();
}
