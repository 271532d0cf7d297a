/*
 * Flattens the threshold families in Constants into one list, pairing each family with the event
 * that announces its counter. AchievementControl groups the list by that event again to find what
 * a new count completes.
 */
namespace Zubel;

/// <summary>One achievement: the event that announces its counter, and the count that completes it.</summary>
public sealed record AchievementDescription(string GlobalId, GameEventType Counter, int Threshold)
{
    /// <summary>
    /// Ids must differ within one counter, because AchievementControl makes them dictionary keys
    /// and a duplicate would throw.
    /// </summary>
    public static readonly IReadOnlyList<AchievementDescription> All =
    [
        .. Series(GameEventType.PlayGames, Constants.ACHIEVEMENT_PLAY_GAMES),
        .. Series(GameEventType.ChangeTotalStar, Constants.ACHIEVEMENT_STARS),
        .. Series(GameEventType.PushBlock, Constants.ACHIEVEMENT_PUSH_TIMES),
        .. Series(GameEventType.ChangePlayDays, Constants.ACHIEVEMENT_PLAY_DAYS),
        .. Series(GameEventType.ChangeSkillUseTimes, Constants.ACHIEVEMENT_SKILL_USE_TIMES),
        .. Series(GameEventType.GetMyPlayer, Constants.ACHIEVEMENT_MY_PLAYER_NUM),
        .. Series(GameEventType.GetPerfect, Constants.ACHIEVEMENT_PERFECT),
    ];

    /// <summary>
    /// Thresholds 10 and 50 would give two entries with the same counter and separate ids.
    /// </summary>
    private static IEnumerable<AchievementDescription> Series(GameEventType counter, AchievementFamily family) =>
        family.Thresholds.Select(threshold => new AchievementDescription(family.IdOf(threshold), counter, threshold));
}
