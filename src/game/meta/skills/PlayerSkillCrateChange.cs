namespace Zubel;

/// <summary>Swaps the stage's food for another that is owned: one of the dearest, if any sells for as much.</summary>
public sealed class PlayerSkillCrateChange(PlayerSkillBase.Setup setup) : PlayerSkillBase(setup)
{
    private const int Shortlist = 3;

    public override void Use(Action onEnd) => owner.PlaySkill_CrateChange(GetCrateIdForChange(PlayerSkillMgr.Stage.CrateID), () =>
    {
        ConsumeSkillCount();
        onEnd();
    });

    private static int GetCrateIdForChange(int current)
    {
        var worth = CrateManager.instance.LoadData(current).Coin;
        var others = CrateManager.instance.GetMyCrateDatas().FindAll(data => data.ID != current);
        var best = others.Where(data => data.Coin >= worth).OrderByDescending(data => data.Coin).Take(Shortlist).ToList();
        return (best.Count > 0 ? best : others).Choice(Rng.Generator)?.ID ?? current;
    }
}
