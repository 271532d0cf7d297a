/*
 * Groups the achievement descriptions by the counter they depend on and turns each group into a
 * cell with an icon, a goal, a gauge and a tally. ProfileScreen calls Rows while it builds its
 * dialog, and Rows hands the groups to Row. The percentages passed to the constructor decide what
 * counts as complete; the screen only reads them.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A row for each series of achievements: how many of it are complete, and the next to aim for.</summary>
public sealed class AchievementsScreen(IReadOnlyDictionary<string, double> percentages) : ProfileScreen("RECORD_ACHIEVEMENTS")
{
    /// <summary>
    /// Row indexes this without a fallback, so a counter that reaches the screen with no entry here
    /// throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<GameEventType, (string Icon, string Key)> Looks = new()
    {
        [GameEventType.PlayGames] = ("Check", "RECORD_STAGES"),
        [GameEventType.ChangeTotalStar] = ("Star", "RECORD_STARS"),
        [GameEventType.PushBlock] = ("Steps", "RECORD_MOVES"),
        [GameEventType.ChangePlayDays] = ("Calendar", "RECORD_DAYS"),
        [GameEventType.ChangeSkillUseTimes] = ("ItemSolve", "RECORD_ITEMS"),
        [GameEventType.GetMyPlayer] = ("Heart", "RECORD_CHEFS"),
        [GameEventType.GetPerfect] = ("Crown", "RECORD_PERFECTS"),
    };

    protected override IEnumerable<Node> Rows() =>
    [
        Kit.Column(10, AchievementDescription.All
            .Where(CanBeEarned)
            .GroupBy(achievement => achievement.Counter)
            .Select((series, i) => Row([.. series]).PoppingIn(0.1f + 0.05f * i))),
    ];

    /// <summary>
    /// Drops goals that ask for more players than the table holds, so they do not count in the
    /// series' total either.
    /// </summary>
    private static bool CanBeEarned(AchievementDescription achievement) =>
        achievement.Counter != GameEventType.GetMyPlayer || achievement.Threshold <= TablePlayer.instance.GetAllDatas().Count;

    private Sprite Row(List<AchievementDescription> series)
    {
        // The first incomplete goal in the list's order, or the last one once all are complete.
        // GroupBy yields no empty group, so the index is valid.
        var next = series.Find(achievement => !IsComplete(achievement)) ?? series[^1];
        var (icon, key) = Looks[next.Counter];
        var completed = series.Count(IsComplete);
        var gauge = Kit.Gauge(480, Theme.Leaf);
        // With 2 of 5 complete the gauge stands at 0.4.
        gauge.Value = (float)completed / series.Count;
        return Kit.Cell(ListWidth, 164,
            Kit.Icon(icon, 104).At(-330, 6),
            Written(Localization.Format(key, Kit.Number(next.Threshold)),
                Theme.Heading with { Size = 42, Align = TextAlign.Left }, 630)
                .At(60, 36),
            gauge.At(-15, -26),
            Kit.Icon("Medal", 52).At(258, -26),
            Written($"{completed}/{series.Count}", Theme.Heading with { Size = 38 }, 110).At(338, -26));
    }

    private bool IsComplete(AchievementDescription achievement) =>
        percentages.GetValueOrDefault(achievement.GlobalId) >= Achievement.Whole;
}
