namespace Zubel;

/// <summary>By chance, and surely after a run of misses, lends the stage to a chef of another skill.</summary>
public sealed class PlayerSkillPlayerChange(PlayerSkillBase.Setup setup) : PlayerSkillBase(setup)
{
    public override void Use(Action onEnd)
    {
        ConsumeSkillCount();
        if (!PlayerSkillMgr.Draw(SkillValue) && ++UserStorage.PSPlayerChangeFailCount < SkillValue2)
        {
            onEnd();
            return;
        }

        UserStorage.PSPlayerChangeFailCount = 0;
        var game = GameManager.instance;
        var others = game.GetAllPlayerID().FindAll(id => id != UserStorage.CurPlayer && game.GetPlayerSkillType(id) != skillType);
        owner.PlaySkill_PlayerChange(others.Choice(Rng.Generator), onEnd);
    }
}
