namespace Zubel;

/// <summary>The video for one use of an item. Each item has a few of them a day.</summary>
public sealed class SkillAdButton() : CountedAdButtonBase(showsRemainTime: true)
{
    private SkillType skillType;

    public void SetSkillType(SkillType type)
    {
        skillType = type;
        SetState(IsAdAvailable() && CanUse());
    }

    public override int GetAdCount() => ItemSkillManager.instance.GetAdSkillCount(skillType);

    public override float GetRemainTime() => ItemSkillManager.instance.GetAdSkillRegenRemainTime();

    public override string GetLog() => skillType.ToString();

    protected override void OnCompleteAD()
    {
        base.OnCompleteAD();
        ItemSkillManager.instance.PayAdCount(skillType);
    }
}
