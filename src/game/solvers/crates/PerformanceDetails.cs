namespace Zubel.CrateSolver;

/// <summary>The clock that slices the running search, and its counters. One search runs at a time.</summary>
public sealed class PerformanceDetails
{
    private readonly TimeProvider clock = World.Current.Host.Clock;
    private long startedAt;
    private long? stoppedAt;
    private double lastTime;

    public static PerformanceDetails Current => World.Current.Local<PerformanceDetails>();

    public int frameCount { get; private set; }

    public int recursiveSolutions { get; set; }

    public int unrepeatedSolutions { get; set; }

    public int stuckSolutions { get; set; }

    public int pushes { get; set; }

    public int possibleSolutions { get; set; }

    public int currentSolution { get; set; }

    /// <summary>Milliseconds since the search began.</summary>
    public double elapsedTimeTotal => clock.GetElapsedTime(startedAt, stoppedAt ?? clock.GetTimestamp()).TotalMilliseconds;

    /// <summary>Milliseconds since the search last gave the frame back.</summary>
    public double elapsedTime => elapsedTimeTotal - lastTime;

    public void Intitialize()
    {
        (startedAt, stoppedAt, lastTime) = (clock.GetTimestamp(), null, 0);
        frameCount = recursiveSolutions = unrepeatedSolutions = stuckSolutions = pushes = possibleSolutions = currentSolution = 0;
    }

    public void Next()
    {
        frameCount++;
        lastTime = elapsedTimeTotal;
    }

    /// <summary>Starts a new slice, and gives what the search yields to end the old one.</summary>
    public Wait Wait()
    {
        Next();
        return RoutineUtil.waitForEndOfFrame;
    }

    public void Clear() => stoppedAt ??= clock.GetTimestamp();

    public IEnumerable<FormattableString> Report(int solutionLength) =>
    [
        $"solution.Length={solutionLength} , time:{elapsedTimeTotal / 1000:0.000}",
        $"  frameCount: {frameCount}",
        $"  recursiveSolutions: {recursiveSolutions}",
        $"  unrepeatedSolutions: {unrepeatedSolutions}",
        $"  stuckSolutions: {stuckSolutions}",
        $"  pushes: {pushes}",
        $"  possibleSolutions: {possibleSolutions}",
        $"  currentSolution: {currentSolution}",

        // Only the push search reports, and it plans no deliveries.
        $"  isDirectPath: False",
        $"  pathTime: 0.000",
    ];
}
