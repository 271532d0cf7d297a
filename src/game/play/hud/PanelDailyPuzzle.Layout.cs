/*
 * Builds a header with a row of numbered stops and one animation clip for each position in the
 * set. OnSetGameUI in the other half restarts the clip for the present puzzle, and that clip alone
 * decides which stops are stamped, lit and beating.
 */
namespace Zubel;

public sealed partial class PanelDailyPuzzle
{
    private const int PuzzleCount = 5;
    private const float Pitch = 124;
    private const float StopSize = 96;

    private readonly Animation progressAni = new();

    protected override Node BuildHeader()
    {
        var stops = Enumerable.Range(0, PuzzleCount).Select(index => new Stop(index)).ToArray();
        // Clips are named by ClipOf, which also finds them at restart. Index 2, for example,
        // stamps stops 0 and 1, lights stop 2 and swings its scale between 1.1 and 1.22.
        progressAni.Add(stops.Select((_, index) => KeyValuePair.Create(ClipOf(index), Progress(stops, index))));
        // A gap of 124 - 96 = 28 sets the stops' middles 124 apart, so a bar of 4 * 124 = 496 runs
        // from the first middle to the last.
        return new Node("Header").With(progressAni).Add(
            Kit.Text("GAME_DAILY", Theme.Title with { Size = 72, Outline = 9 }, 700, 116).At(0, 878),
            new Sprite("UI/GaugeBack", Pitch * (PuzzleCount - 1), 30).At(0, 750),
            Kit.Row(Pitch - StopSize, stops).At(0, 750));
    }

    // The puzzles before the present one are stamped, and the present one is lit and beats.
    private static Clip Progress(Stop[] stops, int present) => stops.Take(present)
        .Aggregate(new Clip(Wrap.PingPong), (clip, stop) => clip.Track(stop.Stamp, Channel.Visible, (0, true)))
        .Track(stops[present].Light, Channel.Visible, (0, true))
        .Track(stops[present], Channel.Scale, (0, 1.1f), (0.6f, 1.22f));

    /// <summary>One puzzle of the set.</summary>
    private sealed class Stop : Widget
    {
        public Stop(int index)
        {
            var number = Kit.Label(Theme.Heading, 70, 70).At(0, 4);
            number.Text = Kit.Number(index + 1);
            this.Sized(StopSize, StopSize).Add(Kit.Cell(StopSize, StopSize), Light, number, Stamp);
        }

        public Node Light { get; } = new Sprite("UI/CellSelected", StopSize, StopSize) { Hidden = true };

        public Node Stamp { get; } = new Sprite("UI/Icon/Stamp", 84, 84) { Hidden = true, Position = new Vector2(0, 3) };
    }
}
