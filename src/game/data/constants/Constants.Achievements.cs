/*
 * Gathers the IDs of the leaderboards and achievements. A single achievement has a constant of its
 * own, while those that follow a counter form a family, whose IdOf puts a threshold into the
 * format: 25 chefs give ACHIEVEMENT_MY_PLAYER_NUM_25.
 */
namespace Tavro;

// What the game services know the leaderboards and achievements by.
public static partial class Constants
{
    public const string LEADERBOARD_TOTAL_STAR = "total_stars";
    public const string LEADERBOARD_TOTAL_PERFECT = "total_perfect";

    /// <summary>
    /// The ID is the constant's own name, so renaming one of these four also changes the ID.
    /// </summary>
    public const string ACHIEVEMENT_UNLOCK_ADVANCED = nameof(ACHIEVEMENT_UNLOCK_ADVANCED);
    public const string ACHIEVEMENT_UNLOCK_MASTER = nameof(ACHIEVEMENT_UNLOCK_MASTER);
    public const string ACHIEVEMENT_UNLOCK_SUPER = nameof(ACHIEVEMENT_UNLOCK_SUPER);
    public const string ACHIEVEMENT_UNLOCK_ULTIMATE = nameof(ACHIEVEMENT_UNLOCK_ULTIMATE);

    public static readonly AchievementFamily ACHIEVEMENT_MY_PLAYER_NUM =
        new("ACHIEVEMENT_MY_PLAYER_NUM_{0}", [5, 10, 15, 25, 35, 45, 60, 75, 90]);

    /// <summary>
    /// The ID says HINT where the field says SKILL. Only the format reaches the ID, so 20 uses give
    /// ACHIEVEMENT_HINT_USE_TIMES_20.
    /// </summary>
    public static readonly AchievementFamily ACHIEVEMENT_SKILL_USE_TIMES =
        new("ACHIEVEMENT_HINT_USE_TIMES_{0}", [5, 10, 20, 30, 50, 100, 200, 300, 500, 1000, 2000, 3000, 5000, 7500, 10000]);

    public static readonly AchievementFamily ACHIEVEMENT_STARS =
        new("ACHIEVEMENT_STARS_{0}", [10, 20, 50, 100, 300, 500, 1000, 3000, 5000, 7500, 10000]);

    public static readonly AchievementFamily ACHIEVEMENT_PLAY_GAMES =
        new("ACHIEVEMENT_PLAY_GAMES_{0}", [10, 20, 50, 100, 300, 500, 1000, 3000, 5000, 7500, 10000]);

    public static readonly AchievementFamily ACHIEVEMENT_PUSH_TIMES =
        new("ACHIEVEMENT_PUSH_TIMES_{0}", [100, 200, 500, 1000, 5000, 10000, 30000, 50000, 70000, 90000, 120000]);

    /// <summary>
    /// Here the threshold stands inside the ID: 7 gives ACHIEVEMENT_PLAY_7_DAYS.
    /// </summary>
    public static readonly AchievementFamily ACHIEVEMENT_PLAY_DAYS =
        new("ACHIEVEMENT_PLAY_{0}_DAYS", [2, 4, 7, 20, 50, 100, 150, 200, 250, 300, 365]);

    public static readonly AchievementFamily ACHIEVEMENT_PERFECT =
        new("ACHIEVEMENT_PERFECT_{0}", [3, 5, 10, 50, 100, 200, 300, 500, 800, 1200]);
}
