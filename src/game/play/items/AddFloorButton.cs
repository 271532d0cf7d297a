namespace Zubel;

/// <summary>The item that adds a floor tile.</summary>
public sealed class AddFloorButton : SkillButtonBase
{
    public override SkillType GetSkillType() => SkillType.AddFloor;

    protected override GameEventType GetEvent_ChangeCount() => GameEventType.ChangeAddFloorCount;
}
