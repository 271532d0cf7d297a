using Row = Zubel.TablePlayer.Data;

namespace Zubel;

// A chef's skill. The chefs of one skill form a group, and each plays with the best figures among those that are owned.
public sealed partial class PlayerInfos
{
    public enum SkillDescColorType
    {
        none = 0,
        white = 1,
        color1 = 2,
        color2 = 3,
    }

    public PlayerSkillType GetPlayerSkillType(int id) => (PlayerSkillType)Table.GetData(id).SkillID;

    public int GetPlayerSkillValue(int id) => BestWith(id, row => row.SkillValue);

    public int GetPlayerSkillValue2(int id) => BestWith(id, row => row.SkillValue2);

    /// <summary>The uses a day that these chefs allow of a skill.</summary>
    public int GetSkillMaxCount(IEnumerable<int> ids, PlayerSkillType skillType) => Best(ids, skillType, row => row.SkillLimit);

    public int GetAddedSkillValue(int id) => Gain(id, row => row.SkillValue);

    public int GetAddedSkillCount(int id) => Gain(id, row => row.SkillLimit);

    public string GetPlayerSkillTitle(int id) => Localization.Get($"SKT_{(int)GetPlayerSkillType(id):D4}");

    /// <summary>What the skill does; with <paramref name="addedValue"/>, also what this chef adds to it.</summary>
    public string GetPlayerSkillDesc(int id, SkillDescColorType wholeColor, SkillDescColorType abilityColor,
        bool addedValue, SkillDescColorType addedValueColor)
    {
        var value = ApplyColorToDesc($"{GetPlayerSkillValue(id)}", abilityColor);
        if (addedValue)
            value = WithGain(value, id, GetAddedSkillValue(id), addedValueColor);
        return ApplyColorToDesc(Localization.Format($"SKD_{(int)GetPlayerSkillType(id):D4}", value), wholeColor);
    }

    public string GetPlayerSkillCountDesc(int id)
    {
        var count = WithGain($"{BestWith(id, row => row.SkillLimit)}", id, GetAddedSkillCount(id), SkillDescColorType.color2);
        return ApplyColorToDesc(Localization.Format("QD_0081", count), SkillDescColorType.white);
    }

    private static int Best(IEnumerable<int> ids, PlayerSkillType skillType, Func<Row, int> figure) =>
        Table.GetDatas(skillType).Where(row => ids.Contains(row.ID)).Select(figure).DefaultIfEmpty().Max();

    private static string WithGain(string value, int id, int gain, SkillDescColorType color) =>
        Table.GetData(id).Level > 0 && gain > 0 ? $"{value}({ApplyColorToDesc($"+{gain}", color)})" : value;

    private static string ApplyColorToDesc(string text, SkillDescColorType color) => color switch
    {
        SkillDescColorType.white => $"[ffffff]{text}[-]",
        SkillDescColorType.color1 => $"[04573e]{text}[-]",
        SkillDescColorType.color2 => $"[ffea00]{text}[-]",
        _ => text,
    };

    private Row GroupMember(int id, int level) => Table.GetDatas(GetPlayerSkillType(id)).First(row => row.Level == level);

    private int BestWith(int id, Func<Row, int> figure) => Best([.. UserStorage.MyPlayers, id], GetPlayerSkillType(id), figure);

    /// <summary>Measured against the owned chefs of the group, or with none of them against its first rank.</summary>
    private int Gain(int id, Func<Row, int> figure)
    {
        var without = Best(UserStorage.MyPlayers.Where(owned => owned != id), GetPlayerSkillType(id), figure);
        if (without == 0 && Table.GetData(id).Level > 0)
            without = figure(GroupMember(id, 0));
        return BestWith(id, figure) - without;
    }
}
