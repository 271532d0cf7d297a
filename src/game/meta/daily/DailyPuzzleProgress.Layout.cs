/*
 * Lays out the day's set as a road with five prize stops and a trophy at its end. Everything takes
 * its place from PlaceOf, which counts steps from 0, so stops, rays, chef positions and trophy
 * stay in line when Pitch or RoadY changes.
 */
namespace Zubel;

public sealed partial class DailyPuzzleProgress
{
    private const int PuzzleCount = 5;
    private const float Pitch = 128;
    private const float RoadY = -50;

    private readonly Stop[] stops = [.. Enumerable.Range(0, PuzzleCount).Select(i => new Stop().At(PlaceOf(i)))];
    /// <summary>
    /// One more place than there are puzzles, the last being the trophy's; each lies 80 above the
    /// road.
    /// </summary>
    private readonly Vector2[] stepPos = [.. Enumerable.Range(0, PuzzleCount + 1).Select(i => PlaceOf(i) + new Vector2(0, 80))];
    private readonly CurPlayer chef = new(zoom: 0.72f);
    private List<Node> steps = null!;
    private ProgressBar road = null!;

    protected override void Build(Widget root)
    {
        steps = [.. Enumerable.Range(0, PuzzleCount + 1).Select(i => Effects.Rays(250).At(PlaceOf(i)))];
        // Wraps the last rays in a node with the twinkle and the all-clear text, so one switch
        // shows them together. It has to happen before the steps are added to the root, or the
        // bare rays would go in instead.
        steps[^1] = new Node("AllClear").Add(
            steps[^1].Add(Effects.Twinkle(80)),
            Kit.Text("DAILY_ALL_CLEAR", Theme.Title with { Color = Theme.Gold }, 700).At(0, 92).Pulsing());
        root.Sized(800, 330)
            .Add(Kit.Well(800, 330))
            .Add(steps)
            .Add(road = Kit.Gauge(Pitch * PuzzleCount, Theme.Leaf, 36).At(0, RoadY))
            .Add(stops)
            .Add(chef.Built().Node.PoppingIn(0.25f))
            .Add(Kit.Icon("Trophy", 124).At(PlaceOf(PuzzleCount) + new Vector2(0, 8)).Swaying(4));
    }

    /// <summary>
    /// Centres the road on 0: step 0 lies at -2.5 * 128 = -320 and step 5 at 320, which matches the
    /// gauge's width of 640. Dividing by 2 without the f would round 2.5 down to 2 and shift it all
    /// by 64.
    /// </summary>
    private static Vector2 PlaceOf(int step) => new((step - PuzzleCount / 2f) * Pitch, RoadY);

    /// <summary>One puzzle of the set: its prize, stamped once it is won.</summary>
    private sealed class Stop : Node
    {
        private readonly Sprite cell = Kit.Cell(104, 104);
        private readonly RewardIcon icon = new RewardIcon(76).At(0, 3);
        private readonly Label count = Kit.Label(Theme.Heading with { Size = 34 }, Pitch - 8).At(0, -80);
        private readonly Sprite stamp = Kit.Icon("Stamp", 76).At(22, 22).Turned(-10);

        public Stop() => this.Add(cell, icon, count, stamp);

        /// <summary>
        /// Sets every part both ways, so a stop can be shown again for another puzzle. A prize of 0
        /// leaves the count blank.
        /// </summary>
        public void Show(TablePuzzle.PuzzleInfoBase puzzle, bool isCleared)
        {
            cell.PictureName = isCleared ? "UI/CellLocked" : "UI/Cell";
            icon.Set(puzzle.RewardType);
            count.Text = puzzle.RewardNum > 0 ? $"x{Kit.Number(puzzle.RewardNum)}" : "";
            stamp.Active = isCleared;
        }
    }
}
