/*
 * Numbers the ways to earn a chef from 0 without gaps, with -1 kept for none.
 */
namespace Tavro;

/// <summary>The counter that earns a chef.</summary>
public enum PlayerGetType
{
    none = -1,
    playGames = 0,
    stars = 1,
    pushTimes = 2,
    playDays = 3,
    onlyCoin = 4,
    ad = 5,
    userLevel = 6,
    maxLevelCrateCount = 7,
    myPlayerNum = 8,
    interiorBuyCount = 9,
    diaUseCount = 10,
    zubelTotalCount = 11,
}
