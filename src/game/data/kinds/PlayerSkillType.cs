/*
 * Numbers the skills from 1 to 9, so that count is one past the last.
 */
namespace Tavro;

/// <summary>The chefs' skills.</summary>
public enum PlayerSkillType
{
    none = 0,
    crateClearCountUp = 1,
    playerChange = 2,
    magnet = 3,
    moveLimitUp = 4,
    solve = 5,
    coinBonus = 6,
    diamondChange = 7,
    crateChange = 8,
    specialMission = 9,
    count = 10,
}
