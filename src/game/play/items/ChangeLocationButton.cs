namespace Zubel;

/// <summary>The item that carries the chef to another cell.</summary>
public sealed class ChangeLocationButton : SkillButtonBase
{
    public override SkillType GetSkillType() => SkillType.Move;

    protected override GameEventType GetEvent_ChangeCount() => GameEventType.ChangeMoveItemCount;
}
