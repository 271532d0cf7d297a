using static Zubel.PlayerInfos;

namespace Zubel;

/// <summary>A card with a chef's skill: its icon and what it does, and either the uses it allows or those left today.</summary>
/// <param name="hasGauge">Shows the uses left instead of the uses allowed.</param>
public sealed partial class PlayerSkillInfoUI(float width, bool hasGauge = false) : View
{
    public void Set(int playerID, SkillDescColorType wholeColor, SkillDescColorType abilityColor,
        bool addedValue, SkillDescColorType addedValueColor)
    {
        var game = GameManager.instance;
        var type = game.GetPlayerSkillType(playerID);
        skillIcon.Set(type);
        lblSkillTitle.Text = game.GetPlayerSkillTitle(playerID);
        lblSkillDesc.Text = game.GetPlayerSkillDesc(playerID, wholeColor, abilityColor, addedValue, addedValueColor);
        lblSkillCount?.Text = type == PlayerSkillType.none ? "" : game.GetPlayerSkillCountDesc(playerID);

        var (left, max) = (UserStorage.GetPlayerSkillCount(type), PlayerSkillMgr.GetMaxCount(type));
        skillCountGauge?.Active = type != PlayerSkillType.none;
        skillCountGauge?.Value = max == 0 ? 0 : (float)left / max;
        lblSkillCountGauge?.Text = $"{left}/{max}";
    }
}
